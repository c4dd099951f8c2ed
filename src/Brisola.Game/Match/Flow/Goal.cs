/*
 * Decides what happens when the ball enters a goal mouth. A pass-and-shoot challenge with no pass
 * made yet only shows a reminder, training and rehearsal bring the ball back, and otherwise a goal
 * is counted unless one already stands or the state is CORNER or BREAK_TIME.
 */
namespace Brisola.Game.Match;

/// <summary>The trigger inside a goal mouth.</summary>
public sealed class Goal : Component
{
    const float LatchSeconds = 2.1f;

    bool _isLatched;

    /// <summary>Who defends this goal; his side concedes here.</summary>
    public required SceneObject goalKeeper { get; set; }

    /// <summary>The burst that greets the ball.</summary>
    public required Template Blast { get; init; }

    public void Unlatch() => _isLatched = false;

    protected override void OnZoneEntered(Collider other)
    {
        if (_isLatched || !other.Node.IsBall || CoreGame.inGame is not { } match)
            return;
        if (MatchKind.IsChallenge && match.challengeController.IsPassAndShootMatch() && ChallengeController.passingCount == 0)
            match.challengeController.ShowCurrentCommand("Wrong command first pass the ball to your player");
        else if (MatchKind.IsTraining || match.IsRehearsal)
        {
            Blast.Spawn(Node);
            match.BringBallBack();
        }
        else if (match is { isGoalScored: false, state: not (InGameState.CORNER or InGameState.BREAK_TIME) })
            Score(match);
    }

    void Score(CoreGame match)
    {
        // Further entries are ignored for 2.1 seconds, or until Unlatch is called sooner.
        _isLatched = true;
        After(LatchSeconds, Unlatch);
        Blast.Spawn(Node);
        match.Ball.Node.Active = false;
        match.Ball.PutDown(Vector3.Zero);
        // The defending keeper decides the scorer: a goal kept by the user's keeper counts for the
        // opponents.
        match.CountGoal(goalKeeper.PlaysForUser ? CoreGame.GoalBy.Opponent : CoreGame.GoalBy.Player);
    }
}
