namespace Brisola.Game.Shooting;

// The levels that are whole matches.
public sealed partial class ChallengeController
{
    public enum MATCH_TYPE { GOLDENGOAL, CLEANSHEET, CLASSIC }

    const int LevelMatchLength = 3;
    const int FullTime = 90;

    public static MATCH_TYPE matchType;

    /// <summary>A classic match is lost with fewer goals than this, whatever the score.</summary>
    public int targetGoals;

    public bool userVictorous;

    /// <summary>Decides the match, if its kind says that the moment has come.</summary>
    public void MatchModeHandler()
    {
        if (matchType == MATCH_TYPE.GOLDENGOAL)
            Decide(coreGame.scoredbylocal);
        if (matchType == MATCH_TYPE.CLASSIC && CoreGame.gameTime >= FullTime && coreGame.bFirstHalf == CoreGame.SecondHalf)
            Decide(coreGame.score_local > coreGame.score_visiting && coreGame.score_local >= targetGoals);
    }

    /// <summary>Reaching the target wins a classic match level there and then; the other kinds are decided by their goal alone.</summary>
    public void OnCelebrationSkipped()
    {
        MatchModeHandler();
        if (matchType == MATCH_TYPE.CLASSIC && !toastShown && coreGame.score_local >= targetGoals)
            coreGame.ChallengeWin();
    }

    void Decide(bool isWon)
    {
        coreGame.state = InGameState.BREAK_TIME;
        coreGame.goalHud?.Active = false;
        userVictorous = isWon;
        if (isWon)
            Confetti();
        ShowToast(isWon);
        continueButton.Active = true;
        HidePlayHud();
    }

    void EndMatchLevel(bool isWon)
    {
        if (isWon)
            ChallengeEnd(true);
        else
            LoseLevel();
    }

    void Level8Handler() => MatchSettings(MATCH_TYPE.GOLDENGOAL, goals: 0);
    void Level16Handler() => MatchSettings(MATCH_TYPE.CLASSIC, goals: 2);
    void Level24Handler() => MatchSettings(MATCH_TYPE.CLASSIC, goals: 3);
    void Level32Handler() => Level24Handler();

    void MatchSettings(MATCH_TYPE type, int goals)
    {
        (matchType, targetGoals) = (type, goals);
        ControllerScript.setGamePlayTimeFactor(LevelMatchLength);
        Header.Active = false;
        isJoystickLevel = ownGoalTrigger!.Active = opponentGoalTrigger!.Active = true;

        DrawRival();
        Hud.team2flag.Node.GetBelow<HudScript>().UpdateTeamName();
    }

    /// <summary>A level's opponent is any team but the player's own.</summary>
    internal static void DrawRival()
    {
        var rivals = Array.FindAll(ControllerScript.getArrayOfTeams(), team => team != GameConstants.mySelectedTeam);
        ControllerScript.team2Name = ControllerScript.team2 = Dice.Rules.Pick(rivals);
    }
}
