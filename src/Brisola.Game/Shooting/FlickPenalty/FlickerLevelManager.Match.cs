namespace Brisola.Game.Shooting;

// The match: always ten shots, the player's first. The sides change and the ball is put back while the screen is black.
public sealed partial class FlickerLevelManager
{
    public const int maxTurn = 10;

    const float TimeToSwitch = 5;
    const float BlackAfter = 3, BlackFor = 2, FadePerSecond = 3;

    /// <summary>Longer than a challenge takes to leave the scene.</summary>
    const float NoMoreTurns = 60;

    public required Picture BlackScreen { get; init; }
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
        // Nobody has picked an opponent for a ladder level's penalty match.
        if (IsChallenge)
        {
            ChallengeController.DrawRival();
            penaltyHandler.Opponent.Represent(ControllerScript.team2);
        }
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
