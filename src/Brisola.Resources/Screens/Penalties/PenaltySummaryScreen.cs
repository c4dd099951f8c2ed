/*
 * Lays out a shoot-out's result and gives a FlickPenaltySummary the labels, flags and two groups
 * of buttons. Both groups, the reward offer and the onward choices, are placed in the dialog and
 * neither is hidden here, so showing one at a time is left to the summary. Labels start at "0" or
 * empty until they are filled.
 */
namespace Brisola.Resources.Screens;

/// <summary>The end of a shoot-out: both sides' goals and misses, the coins, and then the offer to double them.</summary>
public static class PenaltySummaryScreen
{
    public static SceneObject Build()
    {
        var (verdict, coins) = (Text("", TextStyles.Title.In(Palette.Lime)), Text("0", TextStyles.Heading.In(Palette.Gold)));
        var (playerFlag, opponentFlag) = (Icon(null, 112), Icon(null, 112));
        var (playerGoals, opponentGoals, playerMisses, opponentMisses) = (Count(), Count(), Count(), Count());
        // This handler is static, so it can be tied before the summary exists. The button is kept
        // in a variable because it goes both into the reward column and to the summary by itself.
        var claim = AdButton("Claim 2x", FlickPenaltySummary.OnClick_Claim2x).FullWidth();
        var (next, noThanks) = (PrimaryButton("Next", glyph: Glyphs.Next).OnKeys(Key.Enter).FullWidth(), PlainButton("No thanks").FullWidth());
        var summary = new FlickPenaltySummary
        {
            Verdict = verdict,
            playerGoal_text = playerGoals,
            opponentGoal_text = opponentGoals,
            playerMiss_text = playerMisses,
            opponentMiss_text = opponentMisses,
            earnedCoins = coins,
            playerFlag = playerFlag,
            opponentFlag = opponentFlag,
            summaryOptions = Column(
                next,
                Row(PlainButton("Rematch", FlickPenaltyButton.OnClick_Rematch, Glyphs.Restart).Growing(),
                    PlainButton("Home", FlickPenaltyButton.OnClick_Home, Glyphs.Home).Growing()).FullWidth()).FullWidth().Named("Summary options").Node,
            rewardOptions = Column(claim, noThanks).FullWidth().Named("Reward options").Node,
            claim2xBtn = claim,
        };
        // These two handlers belong to the instance, so they wait until it has been made.
        next.OnClick(summary.OnClick_Next);
        noThanks.OnClick(summary.OnClick_NoThanks);
        // The title is left empty because the verdict label, whose text can change, heads the body
        // instead.
        return Dialog(ScreenLayer.Dialog, 960, "", summary,
            verdict,
            Plate(Palette.Sunken,
                Column(playerFlag, Text("You", TextStyles.Strong)).Spaced(4),
                Column(Line("GOALS", playerGoals, opponentGoals), Line("MISSES", playerMisses, opponentMisses)).Spaced(12).Growing(),
                Column(opponentFlag, Text("CPU", TextStyles.Strong)).Spaced(4)).Padded(32, 20).FullWidth(),
            Pill(Palette.Sunken, Icon(Icons.Coin, 64), coins).Padded(32, 8),
            summary.summaryOptions, summary.rewardOptions).Named("PenaltySummary");
    }

    /// <summary>
    /// The fixed width keeps goals and misses in columns however many digits they have. A line
    /// comes to 96 + 24 + 160 + 24 + 96 = 400.
    /// </summary>
    static Label Count() => Text("0", TextStyles.Heading).Wide(96);

    static Box Line(string caption, Label player, Label opponent) =>
        Row(player, Text(caption, TextStyles.Caption).Wide(160), opponent).Spaced(24);
}
