using Outcome = Brisola.Game.Services.FirebaseAnalyticsManager.Tutorial;

namespace Brisola.Game.Match;

// The final whistle, the booking of the result, and the road to the summary.
public sealed partial class CoreGame
{
    const int DeathsThatEndAMatch = 9;
    const int AchievementCount = 10, WinsToALevel = 5;

    static readonly StoredInt LastOwnScore = new("ScoreLocal"), LastOpposingScore = new("ScoreVisit");

    /// <summary>The result has been booked.</summary>
    public bool IsOver { get; private set; }

    Outcome ScoreOutcome => score_local > score_visiting ? Outcome.win : score_local < score_visiting ? Outcome.fail : Outcome.draw;

    public static void DisplaySummary() => InstantiateMenuManager.InstantiateMenu(MenuName.S_summaryMenu, true);

    void CallFullTime()
    {
        Whistle();
        IsOver = true;
        LastOwnScore.Write(score_local);
        LastOpposingScore.Write(score_visiting);
        if (!MatchKind.IsMatchLevel)
        {
            gamefinished();
            return;
        }

        (scoredbylocal, scoredbyvisiting, state) = (false, true, InGameState.BREAK_TIME);
        challengeController.MatchModeHandler();
    }

    void gamefinished()
    {
        showHudMenu("Time End");
        SaveCompetition();
        MatchAchievements.BookFullTime(score_local, score_visiting);
        After(1, StartEndCutScene);

        // A draw is booked as a win, and a loss does not count as played.
        if (ScoreOutcome == Outcome.fail)
            BookLoss();
        else
        {
            ControllerScript.recordAMatchComplete();
            BookWin();
            Run(AskForRating());
        }

        EndPlay();
    }

    void CheckDeaths()
    {
        var (own, opposing) = (GameStatsScript.totalOwnPlayerDeaths, GameStatsScript.totalOpponentDeaths);
        if (state != InGameState.PLAYING || own != DeathsThatEndAMatch && opposing != DeathsThatEndAMatch)
            return;
        IsOver = true;
        if (opposing > own)
            BookWin();
        else if (opposing < own)
            BookLoss();
        else
            GameConstants.winner = GameConstants.Winner.DRAW;
        EndPlay();
    }

    // The league is booked and saved on the match-end screen. Saved here, it would keep the opponent marked as met but the match
    // unbooked, and a crash in between would leave one match of the league that can never be played.
    void SaveCompetition()
    {
        if (GameModeManager.mode == GameMode.KNOCKOUT)
            GameConstants.SaveKnockoutStaticVariablesValue();
        CupMatch.Record(score_local, score_visiting);
    }

    /// <summary>Once the achievements have no more levels to give, every fifth win gives one.</summary>
    static void BookWin()
    {
        GameConstants.winner = GameConstants.Winner.PLAYER;
        ControllerScript.recordAMatchWon();
        if (AchievementManager.getTotalNumberOfAchievementsUnlocked() < AchievementCount || --GameConstants.matchesNeedToUpgradeLevel > 0)
            return;
        GameConstants.matchesNeedToUpgradeLevel = WinsToALevel;
        AchievementManager.SavePlayerLevel(AchievementManager.getPlayerLevel() + 1);
    }

    static void BookLoss()
    {
        GameConstants.winner = GameConstants.Winner.AI;
        ControllerScript.EndWinningStreak();
    }

    void EndPlay()
    {
        SoundEffectManager.mInstance?.stopFinalTimeSound();
        ShowKeepers(false);
        PublishScore();
        MatchOutcome.Note(score_local, score_visiting);
        state = InGameState.BREAK_TIME;
        BringBallBack();
        After(2, displayMatchEndMenu);
    }

    void PublishScore() => (GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals) = (score_local, score_visiting);

    void StartEndCutScene()
    {
        RemoveHud();
        var cutScene = Scene.Find<MatchEndCutScene>();
        switch (ScoreOutcome)
        {
            case Outcome.win: cutScene?.PlayPlayerWin(); break;
            case Outcome.fail: cutScene?.PlayPlayerLose(); break;
            default: cutScene?.PlayMatchLoseCutscene(); break;
        }
    }

    void displayMatchEndMenu()
    {
        StoreStamina();
        Scene.FindTagged(Tags.Referee)?.Active = false;
        RemoveHud();
        DoFirebaseAnalysis(ScoreOutcome);
        After(ScoreOutcome switch { Outcome.draw => 14, Outcome.win => 15, _ => 16 }, DisplaySummary);
    }
}
