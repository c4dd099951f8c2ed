namespace Brisola.Game.Shooting;

// The match: always ten shots, the player's first. The sides change and the ball is put back under a card of the score so far.
public sealed partial class FlickerLevelManager
{
    public const int maxTurn = 10;

    const float TimeToSwitch = 5;
    const float BlackAfter = 3, BlackFor = 2, FadePerSecond = 3;

    /// <summary>Longer than a challenge takes to leave the scene.</summary>
    const float NoMoreTurns = 60;

    public required Picture BlackScreen { get; init; }

    /// <summary>What the black screen shows.</summary>
    public required TurnCover turnCover { get; init; }
    public required SceneObject playerOutline { get; init; }
    public required SceneObject opponentOutline { get; init; }

    public int currentTurn { get; private set; }

    /// <summary>The computer shoots and the player keeps goal.</summary>
    public bool gkTurn { get; private set; }

    public bool penaltyMatchIsOver { get; private set; }

    public void ChangeTurn()
    {
        penaltyMatchIsOver = ++currentTurn >= maxTurn;
        if (penaltyMatchIsOver && IsChallenge)
        {
            autoReset?.resetAfter = NoMoreTurns;
        }
        else
        {
            gkTurn = currentTurn % 2 == 1;
            ShowWhoseTurn();
            Run(ShowBlackScreen());
            After(TimeToSwitch, gkTurn ? SetGoalKeeperMode : SetShoot);
        }

        if (penaltyMatchIsOver)
            Run(penaltyHandler.SetSummanryMenu());
    }

    void StartMatch()
    {
        isPenaltyMatch = true;
        autoReset?.resetAfter = TimeToSwitch;
        (mainPenaltyHUD.Active, challengesHUD.Active, header.Active) = (true, !IsChallenge, false);
        FaceARival();
    }

    // The opponent is the last match's, and after a fresh start or a challenge there is none: never the player's own side.
    void FaceARival()
    {
        if (ControllerScript.team2 == "" || ControllerScript.team2 == GameConstants.mySelectedTeam)
            ControllerScript.team2 = ControllerScript.DrawRival();
        penaltyHandler.Opponent.Represent(ControllerScript.team2);
    }

    // The score strip stands where a challenge shows its objective, so the objective goes, as in the match levels.
    protected override void OnFirstFrame()
    {
        if (isPenaltyMatch && IsChallenge)
            ChallengeController.instance?.Header.Active = false;
    }

    void ShowWhoseTurn() => (playerOutline.Active, opponentOutline.Active) = (!gkTurn && !penaltyMatchIsOver, gkTurn);

    void SetShoot()
    {
        penaltyHandler.disableWinVFX();
        shootAI.onChange_TestForceGKAI(true);
        HandOverKeeper(toPlayer: false);
    }

    IEnumerable<Wait> ShowBlackScreen()
    {
        yield return Wait.Seconds(BlackAfter);
        // The last shot's celebration ends where the card comes up, not over it.
        penaltyHandler.disableWinVFX();
        turnCover.Show(currentTurn, penaltyHandler.Player, penaltyHandler.Opponent);
        BlackScreen.Node.Active = true;
        yield return Wait.For(Run(FadeTo(1)));
        yield return Wait.Seconds(BlackFor);
        yield return Wait.For(Run(FadeTo(0)));
        BlackScreen.Node.Active = false;
    }

    IEnumerable<Wait> FadeTo(float opacity)
    {
        while (BlackScreen.Opacity != opacity)
        {
            BlackScreen.Opacity = Numbers.Approach(BlackScreen.Opacity, opacity, FadePerSecond * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }
}
