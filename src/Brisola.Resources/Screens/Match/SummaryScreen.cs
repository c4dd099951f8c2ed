/*
 * Lays out the match summary and hands its labels, flags, bars and buttons to a
 * SummaryMenuManager. The board and the continue button start inactive. Passes and attacks each
 * carry a Shares component, which reads the two labels when it is enabled and grows the bars to
 * match. The figures must therefore be in the labels before the board is shown.
 */
using static Brisola.Resources.Screens.ResultWidgets;

namespace Brisola.Resources.Screens;

/// <summary>Half time and full time: the score over bars that set the two sides' figures against each other.</summary>
static class SummaryScreen
{
    /// <summary>
    /// Shared by both sides' bars, so that equal fills have equal lengths.
    /// </summary>
    const float BarWidth = 360;

    public static SceneObject Build()
    {
        // Stamina goes through Figures without labels: the empty stacks still take 88 each, which
        // keeps its bars in line with the rows above. It has no Shares, and its bars go to the
        // manager instead.
        var board = Panel(
                Row(Team(out var ownFlag, out var ownName, 180),
                    Row(Text("0", Score).As(out var ownGoals), Text("-", Score), Text("0", Score).As(out var otherGoals)).Spaced(40).Wide(480),
                    Team(out var otherFlag, out var otherName, 180)),
                Contest("PASSES", Glyphs.Pass, out var ownPasses, out var otherPasses),
                Contest("ATTACKS", Glyphs.Kick, out var ownAttacks, out var otherAttacks),
                Figures("STAMINA", Glyphs.Bolt, null, null, out var ownStamina, out var otherStamina))
            .Spaced(12).Animated(Flourish.PopIn).Inactive();
        // The heading stays outside the inactive board, so it can show before the figures do.
        var summary = new SummaryMenuManager
        {
            heading = Text("", TextStyles.Hero with { Size = 104 }).Animated(Flourish.PopIn),
            content = board.Node,
            name_team1 = ownName,
            name_team2 = otherName,
            flag_team1 = ownFlag,
            flag_team2 = otherFlag,
            goals_team1 = ownGoals,
            goals_team2 = otherGoals,
            pass_team1 = ownPasses,
            pass_team2 = otherPasses,
            attacks_team1 = ownAttacks,
            attacks_team2 = otherAttacks,
            playerStamina = ownStamina,
            opponentStamina = otherStamina,
            ReviveStaminaBtn = AdButton("Refill stamina"),
            ContinueBtn = PrimaryButton("Continue", glyph: Glyphs.Next).Animated(Flourish.PopIn).Inactive(),
        };
        // The buttons get their handlers only here, because the handlers are methods of the
        // summary that had to be given the buttons first.
        return ModalScreen(ScreenLayer.Page, summary,
            Dimmer(0.66f),
            Column(summary.heading, board).Spaced(16).Shifted(0, 56),

            // Each keeps its place, so that the offer does not slide away from under the pointer.
            Footer(
                summary.ReviveStaminaBtn.OnClick(summary.OnClick_ReviveStamina),
                Stack(summary.ContinueBtn.OnClick(summary.continueButtonClicked)).Sized(310, ButtonHeight)));
    }

    /// <summary>
    /// The labels are assigned while the arguments to Figures are evaluated, so they are already
    /// set when Shares receives them.
    /// </summary>
    static Picture Contest(string what, Texture glyph, out Label own, out Label other) =>
        Figures(what, glyph, own = Text("0", TextStyles.Heading), other = Text("0", TextStyles.Heading), out var ownBar, out var otherBar)
            .With(new Shares(own, other, ownBar, otherBar));

    /// <summary>Two bars that grow outward from the middle.</summary>
    static Picture Figures(string what, Texture glyph, Label? own, Label? other, out Picture ownBar, out Picture otherBar) =>
        Plate(Palette.Raised.WithAlpha(0.5f),
            Stack(own).Wide(88),
            Bar(Palette.Cyan, BarWidth, out ownBar).Turned(yaw: 180),
            Row(Icon(glyph, 40, Palette.Muted), Text(what, TextStyles.Small)).Spaced(12).Wide(220),
            Bar(Palette.Coral, BarWidth, out otherBar),
            Stack(other).Wide(88)).Tall(88).Named(what);

    /// <summary>
    /// Works on enabling and not at build, when both labels still read "0".
    /// </summary>
    sealed class Shares(Label own, Label other, Picture ownBar, Picture otherBar) : Component
    {
        protected override void OnEnabled()
        {
            // Parsing throws on anything but a whole number, so the labels must hold bare figures.
            var (ours, theirs) = (int.Parse(own.Text), int.Parse(other.Text));
            // The larger figure fills its bar: 12 against 8 gives 1 and 0.67. The floor of 1 keeps
            // 0 against 0 from dividing by zero, and both bars stay empty.
            float most = Math.Max(1, Math.Max(ours, theirs));
            // Emptied first, so that a second enabling does not start from the old lengths.
            ownBar.Fill = otherBar.Fill = 0;
            Tween.Value(this, 0, 1, seconds: 0.8f, grown => (ownBar.Fill, otherBar.Fill) = (grown * ours / most, grown * theirs / most)).InRealTime();
        }
    }
}
