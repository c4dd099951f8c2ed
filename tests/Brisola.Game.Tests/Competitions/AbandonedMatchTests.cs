/*
 * Walks out of a started match through the pause screen and checks that the competition books it
 * as a loss. The league test also compares coins and stars on the match-end screen with the stored
 * state, while the cup test follows the screens back to the main menu.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

public sealed class AbandonedMatchTests : CompetitionTest
{
    const int Rank = 3;

    [Fact]
    public void AnAbandonedLeagueMatchIsLostAndPaysTheStarsOfItsOwnGoals()
    {
        Game.Store("TeamRank", Rank);
        var road = Open(Competition.League);
        // A win first, so the record must end as one won and one lost, with the match number at 2.
        Play(road, "W");
        // Read after the win has been booked, so the difference is what the abandoned match alone
        // pays.
        var coins = GameConstants.getCoins();
        road.KickOff();
        Game.StartPlay();
        // With one own goal, the stars expected below equal the rank, 3.
        CoreGame.inGame!.score_local = 1;

        Game.Pause();
        Game.Click("End match");
        Game.Until(() => Scene.Find<MatchEndMenuManager>() is not null, 10);
        Game.Wait(1);

        var screen = Scene.Find<MatchEndMenuManager>()!;
        Assert.Equal(("50", $"{Rank}"), (screen.coinsEarn.Text, screen.starsEarn.Text));
        Assert.Equal(coins + 50, GameConstants.getCoins());
        Assert.Equal((1, 0, 1), Ledger.OwnRecord(Competition.League));
        Assert.Equal(2, GameConstants.tournamentMatchNumber);
        Ledger.Audit(Competition.League, 2);
    }

    /// <summary>Whatever has become of the mode meanwhile, a cup match walked out of takes the cup's road, and is lost there.</summary>
    [Fact]
    public void ACupMatchOfNoModeEndedFromThePauseIsLostInTheCup()
    {
        var road = Open(Competition.MiniCup);
        road.KickOff();
        Game.StartPlay();
        // Cleared only once play has begun, so leaving the match cannot depend on the mode still
        // naming the cup.
        GameModeManager.mode = GameMode.NONE;

        Game.Pause();
        Game.Click("End match");
        Game.Until(() => Scene.Find<MatchEndMenuManager>() is not null, 10);
        Game.Click("Continue");
        Game.Click("Next");
        Game.Until(() => Scene.Name == SceneNames.MainMenu, 10);
        Assert.Equal((0, 0, 1), Ledger.OwnRecord(Competition.MiniCup));
    }
}
