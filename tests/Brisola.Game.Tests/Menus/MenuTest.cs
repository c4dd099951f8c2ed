/*
 * Gives the menu tests their common start and their ways of clicking. GoHome fills the store and
 * boots to the home screen, after which Follow and DoubleClick press controls by name.
 */
namespace Brisola.Game.Tests.Menus;

/// <summary>A game that starts on the home screen of a player who has been there before.</summary>
public abstract class MenuTest : GameTest
{
    protected const string Coins = "COINS_KEY";

    protected static readonly (string, object)[] CareerOpen = [("BronzeTrophy", 1), ("newLevel9Completed", 1)];

    protected static string HeaderCoins => HeaderBarListener.Current!.coinsLabel.Text;

    protected void GoHome(params (string Key, object Value)[] saved)
    {
        // The session count goes in before the caller's values, so a test may replace it with its
        // own.
        Game.Store("MyGameSession", 1);
        foreach (var (key, value) in saved)
            Game.Store(key, value);
        Game.Boot(SceneNames.MainMenu);
        Game.Until("Challenges");
    }

    protected void Follow(params string[] targets)
    {
        foreach (var target in targets)
        {
            // A target may belong to a screen that is still opening, so the click waits until it
            // can be found.
            Game.Until(() => Game.FindControl(target) is not null, what: target);
            Game.Click(target);
            Game.Wait(0.4f);
        }
    }

    protected void DoubleClick(string target)
    {
        // The pixel is taken once, up front, because the first click may remove the control.
        var pixel = Game.FindControl(target)!.Node.Get<Box>().WindowArea.Centre;
        Game.Wait(0.4f);
        Game.ClickAt(pixel);
        Game.Wait(0.1f);
        Game.ClickAt(pixel);
    }
}
