/*
 * Opens a screen that celebrates something and checks that its confetti is painted before the
 * words and pictures meant to lie over it. The test sets the game mode before it creates the menu,
 * lets a second pass, then flattens the canvas holding the confetti with DrawOrder and compares
 * positions in that list. Describe only names the offending box in the failure message.
 */
namespace Brisola.Game.Tests.Menus;

/// <summary>Confetti falls behind the words and the prize of the screen it celebrates, never over them.</summary>
public sealed class ConfettiTests : MenuTest
{
    public static TheoryData<string, GameMode, MenuName> Cases() => new()
    {
        { "CHAMPIONS", GameMode.KNOCKOUT, MenuName.S_VictoryMenu },
        { "TOURNAMENT WON", GameMode.TOURNAMENT, MenuName.S_VictoryMenu },
        { "New trophy", GameMode.NONE, MenuName.S_TrophyUnlock },
        { "New mode", GameMode.NONE, MenuName.S_ModeUnlcoked },
        { "Wheel of fortune", GameMode.NONE, MenuName.S_FortuneWheel },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Confetti_is_drawn_before_every_word_and_picture_over_it(string screen, GameMode mode, MenuName name)
    {
        GoHome();
        GameModeManager.mode = mode;
        InstantiateMenuManager.InstantiateMenu(name);
        Game.Wait(1);

        var canvas = Game.World.Ui.Canvases.Last(canvas => canvas.Node.AllBelow<ParticleBox>().Any(box => box.Node.Name == "Confetti"));
        var order = DrawOrder(canvas).ToList();
        var lastConfetti = order.FindLastIndex(box => box.Node.Name == "Confetti");
        // A picture 1000 or more wide does not count, so a wide one may lie beneath the confetti
        // without failing the test. Empty labels and pictures without a texture are passed over
        // too.
        var firstOver = order.FindIndex(box => box is Label { Text: not "" } || (box is Picture { Texture: not null } && box.Size.X < 1000));
        Assert.True(firstOver > lastConfetti, $"{screen}: \"{Describe(order[firstOver])}\" is drawn before the confetti, which falls over it.");
    }

    /// <summary>The running boxes of a canvas in the order they are painted, back to front.</summary>
    static IEnumerable<Box> DrawOrder(Box box)
    {
        yield return box;
        foreach (var child in box.Node.Children.Where(child => child.Active))
        {
            // A parent is yielded before its children, so a later place in the list means nearer
            // the viewer. A nested canvas is left out together with what hangs below it.
            if (child.Find<Box>() is { } inner and not Canvas)
            {
                foreach (var below in DrawOrder(inner))
                    yield return below;
            }
        }
    }

    static string Describe(Box box) => box is Label label ? label.Text : box.Node.Name;
}
