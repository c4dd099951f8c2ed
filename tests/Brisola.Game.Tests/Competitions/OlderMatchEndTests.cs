/*
 * Puts up the older match-end screens for the knockout and the league without playing a match: the
 * result is written into the game's statics first, and the screen is built afterwards and reads
 * it. The tests then check what the screen pays, shows and stores.
 */
using Brisola.Resources.Screens;
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

public sealed class OlderMatchEndTests : CompetitionTest
{
    /// <summary>
    /// Stars follow the margin (5 gives three, 1 gives one, 0 gives none), while the coins follow
    /// the winner alone: 400 for a win, 150 for a defeat. A win raises the stored round by one,
    /// except that the third, round 2, puts it back to 0; a defeat leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Yayy!!!... You won the Match by 5 Goals", "3_star", 400, 1)]
    [InlineData(1, 0, "Yayy!!!... You won the Match by 0 Goals", "0_star", 400, 2)]
    [InlineData(2, 1, "Yayy!!!... You won the knockout :)", "1_star", 400, 0)]
    [InlineData(1, -1, null, "0_star", 150, 1)]
    public void TheKnockoutsScreenPaysAndMovesOn(int round, int margin, string? summary, string stars, int coins, int storedRound)
    {
        Game.Boot(SceneNames.Match);
        GameModeManager.mode = GameMode.KNOCKOUT;
        GameModeManager.KnockoutRandomTeamSelection();
        GameConstants.knockoutMatchNumber = round;
        // Saving the round gives the store a starting value, so the defeat's row can show that it
        // stays at 1.
        GameConstants.SaveKnockoutStaticVariablesValue();
        (CoreGame.inGame!.score_local, CoreGame.inGame.score_visiting) = (1 + margin, 1);
        // The winner is set apart from the score, which is how a margin of 0 can still be a win
        // for the player.
        GameConstants.winner = margin < 0 ? GameConstants.Winner.AI : GameConstants.Winner.PLAYER;

        var screen = OlderMatchEndScreens.Knockout.Spawn().Get<KnockoutMatchEndMenuManager>();
        Game.Step(3);

        // A text without the cheer is read as null, so the defeat's row checks that no win is
        // announced and leaves the wording open.
        Assert.Equal(summary,
            screen.matchSummaryText.Text.StartsWith("Yayy", StringComparison.Ordinal) ? screen.matchSummaryText.Text : null);
        Assert.Equal((stars, coins, storedRound),
            (screen.starsSprite.Texture!.Name, GameConstants.getCoins(), Game.Stored("knockoutMatchNumber")));
        Assert.Equal(margin >= 0 && round < 2, screen.nextMatchButton.Exists());
        Assert.Equal(round == 2, Game.Shows("KNOCKOUT WON"));
    }

    [Fact]
    public void TheLeaguesScreenBooksTheMatchdayAndItsRestartChangesNothing()
    {
        Open(Competition.League).SetOut();
        GameConstants.winner = GameConstants.Winner.PLAYER;
        Game.Stage(() => [OlderMatchEndScreens.League.Build()]);

        // Restart is confirmed through its warning before Next is clicked, and the matchday must
        // still be booked once, as a single win.
        Game.Click("Restart");
        Game.Expect("100 coins will be deduct");
        Game.Click("OK");
        Game.Click("Next");
        Game.Until("Standings");

        Ledger.Audit(Competition.League, 1);
        Assert.Equal(((1, 0, 0), 500), (Ledger.OwnRecord(Competition.League), GameConstants.getCoins()));
    }
}
