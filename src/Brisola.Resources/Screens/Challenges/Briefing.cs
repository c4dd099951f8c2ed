/*
 * Lays out one level's card from its entry in the ladder: title, objective, an optional tip, and a
 * key cap for each control that the level uses. ChallengeRig makes it, hidden, and hands its panel
 * and objective label to the challenge controller, whose SkipText the close button calls.
 */
using Brisola.Resources.Levels;

namespace Brisola.Resources.Screens;

/// <summary>The panel that gives a level's objective and its controls. It sits low, so that the drill shows above it.</summary>
sealed class Briefing
{
    /// <summary>
    /// The order here is the order on the card. A key may stand twice, as Z does for Pass and
    /// Slide, because entries are chosen by control and not by key.
    /// </summary>
    static readonly (Controls Control, string Key, string Verb)[] Legend =
    [
        (Controls.Swap, "C", "Switch"),
        (Controls.Move, "WASD", "Move"),
        (Controls.Sprint, "Shift", "Sprint"),
        (Controls.Pass, "Z", "Pass"),
        (Controls.Slide, "Z", "Slide"),
        (Controls.Kick, "X", "Kick"),
        (Controls.Swipe, "Mouse", "Swipe up to shoot"),
        (Controls.KeepGoal, "← →", "Step across; you dive by yourself"),
        (Controls.Curl, "Mouse", "Drag to bend, let go to shoot"),
    ];

    /// <summary>
    /// The number counts from zero and must lie within the ladder, since it is used as an index
    /// unchecked; ChallengeRig clamps it first. The card shows it one higher, so 0 reads LEVEL 1.
    /// </summary>
    public Briefing(int number)
    {
        var level = Ladder.Levels[number];
        var words = Column(
            LeftText($"LEVEL {number + 1}  ·  {level.Title.ToUpperInvariant()}", TextStyles.Caption.In(Palette.Cyan)), Objective,
            level.Tip is { } tip ? Paragraph(tip, TextStyles.Note, Align.Start) : null);
        var keys = Legend.Where(entry => level.Controls.HasFlag(entry.Control)).Select(entry =>
            Plate(Palette.Sunken, KeyCap(entry.Key), Text(entry.Verb, TextStyles.Small)).Spaced(10).Padded(new Insets(12, 12, 16, 12)));
        Panel = ModalScreen(ScreenLayer.Page,
            Widgets.Panel(
                    Row(Icon(LevelArt.All[(int)level.Kind], 128), words.Spaced(4).Growing()).FullWidth(),
                    Row([.. keys, Spring(), Close]).Spaced(12).FullWidth())
                .Wide(1040).Padded(32).Spaced(16).Pinned(Anchor.Bottom, 100).Animated(Flourish.RiseIn)).Named("Briefing").Inactive();
    }

    public SceneObject Panel { get; }
    /// <summary>
    /// Blank when built: the controller holds this same label as its tutorialText.
    /// </summary>
    public Label Objective { get; } = Paragraph("", TextStyles.Heading with { Size = 42 }, Align.Start);
    public Button Close { get; } = PrimaryButton("Got it").OnKeys(Key.Enter, Key.Space).Arranged(box => box.MinWidth = 220);
}
