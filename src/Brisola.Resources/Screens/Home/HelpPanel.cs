/*
 * Builds the help dialog as a stack of sheets with one button to step through them. Sheet sets a
 * title and picture beside a column of tips, and Tip pairs an action with its keys. The
 * TutorialManager receives the sheets in reading order and handles the button.
 */
namespace Brisola.Resources.Screens;

/// <summary>The controls, page by page.</summary>
public static class HelpPanel
{
    public static Template Template { get; } = new("HelpPanel", Build);

    static SceneObject Build()
    {
        // The manager's nextButton is this arrow's node, not the button that carries it.
        var arrow = Icon(Glyphs.Next, 44, Palette.Night);
        var help = new TutorialManager
        {
            nextButton = arrow.Node,
            arrayOfTutorialItems =
            [
                Sheet("Getting about", Illustrations.Training,
                    Tip(Glyphs.Target, "Run", "Arrows", "WASD"), Tip(Glyphs.Sprint, "Sprint", "Shift"), Tip(Glyphs.Pause, "Pause", "Esc")),
                Sheet("With the ball", Illustrations.Challenges,
                    Tip(Glyphs.Pass, "Pass", "Z"), Tip(Glyphs.Kick, "Shoot", "X"), Tip(Glyphs.Bolt, "Hold, then let go, for power", "X")),
                Sheet("Without it", Illustrations.QuickMatch, Tip(Glyphs.Slide, "Slide tackle", "Z"), Tip(Glyphs.Switch, "Switch footballer", "C")),
                Sheet("Penalties", Illustrations.Penalties,
                    Tip(Glyphs.Hand, "Swipe the ball at the goal", "Mouse"), Tip(Glyphs.Glove, "In goal, move to meet the shot", "Mouse")),
            ],
        };
        // The dialog's own title is blank because each sheet brings one. The sheets lie on top of
        // each other and none is hidden here, so showing one at a time is left to the manager.
        // Enter and Escape both press Next.
        return Dialog(ScreenLayer.Popup, 1360, "", help, Stack(help.arrayOfTutorialItems).FullWidth(),
            PrimaryButton("Next", help.nextButtonClicked).With(Stack(arrow)).OnKeys(Key.Enter, Key.Escape).Pinned(Anchor.Right));
    }

    static SceneObject Sheet(string title, Texture picture, params Picture[] tips) => Column(
        Text(title, TextStyles.Title),
        Row(Image(Surfaces.CardFace(picture, 504, 360), 504), Column(tips).Spaced(12).Growing()).FullWidth()).FullWidth().Node;

    /// <summary>
    /// Each string in keys becomes a cap of its own, so "Arrows", "WASD" gives two. The growing
    /// caption pushes the caps to the right edge.
    /// </summary>
    static Picture Tip(Texture glyph, string action, params string[] keys) =>
        Plate(Palette.Raised.WithAlpha(0.6f), Icon(glyph, 60, Palette.Cyan), LeftText(action, TextStyles.Body).Growing())
            .With(keys.Select(KeyCap)).Tall(112).FullWidth();
}
