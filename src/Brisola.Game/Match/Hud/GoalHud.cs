namespace Brisola.Game.Match;

/// <summary>The banner that names the side that scored. The goal fills in the statics just before it shows the banner.</summary>
public sealed class GoalHud : Component
{
    /// <summary>The trigger of the banner's grander entrance.</summary>
    public const string GoalScored = "GoalScored";

    const float DialRate = 1.5f;

    public static string? totalGoals, flag, teamName;

    public required Label countryNameLabel { get; init; }
    public required Label totalGoalsLabel { get; init; }
    public required Picture countryFlag { get; init; }
    public required Animator Celebration { get; init; }
    public required SceneObject confetti { get; init; }

    /// <summary>Fills up as the banner arrives.</summary>
    public required Picture ball { get; init; }

    /// <summary>Skips the celebration in a classic match level.</summary>
    public required SceneObject continueButton { get; init; }

    public void goalEffect()
    {
        if (CoreGame.inGame is not { scoredbylocal: true, score_local: < 2 })
            Celebration.Fire(GoalScored);
    }

    protected override void OnEnabled()
    {
        (countryNameLabel.Text, totalGoalsLabel.Text) = (teamName ?? "", totalGoals ?? "");
        countryFlag.Texture = InstantiateMenuManager.GetFlag(flag);
        confetti.Active = CoreGame.inGame is { scoredbylocal: true };
        After(0.02f, goalEffect);
    }

    protected override void OnFrame()
    {
        ball.Fill += DialRate * Clock.Delta;
        continueButton.Active = MatchKind.IsMatchLevel && ChallengeController.matchType == ChallengeController.MATCH_TYPE.CLASSIC
            && CoreGame.inGame?.state is InGameState.GOAL or InGameState.GOAL_CELEBRATION_DELAY;
    }

    protected override void OnDisabled() => (ball.Fill, confetti.Active) = (0, false);
}
