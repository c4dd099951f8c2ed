/*
 * Drives a keeper's reflex saves, pick-ups and goal moods by setting animator parameters, without
 * moving him. Each step reads the match state and the ball's distance, and may call InterceptBall,
 * which withdraws its own trigger shortly afterwards. Separately, touching the ball makes the
 * user's keeper pass it to a team mate while the user is a beginner.
 */
using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

/// <summary>A keeper's reflexes and moods, which work through his animator alone, and the help that he gives a beginner.</summary>
public sealed class NewGoalKeeper : Component
{
    /// <summary>The user is a beginner until he has won more matches than this.</summary>
    const int BeginnerWins = 2;

    const float ReachAfterShot = 3, UsualReach = 1.2f, PickUpReach = 1;
    const float ReflexWindow = 0.25f;

    /// <summary>Kept, since a dive is asked for in every step that the ball is near.</summary>
    readonly Action _resetDive;

    public NewGoalKeeper() => (StartOrder, RunOrder, _resetDive) = (StartsAs.Keepers, RunsAs.Keepers, ResetDive);

    public required CoreGame coreGame { get; init; }

    /// <summary>Faces into the pitch from the goal where he starts.</summary>
    public required SceneObject pivot { get; init; }

    public bool DivesTheWrongWay => !IsUsers && !MatchKind.IsMatchLevel && IsBeginner;

    static bool IsBeginner => ControllerScript.totalNumberOfMatchesWon() <= BeginnerWins;

    Animator animator => field ??= Node.Get<Animator>();
    Ball Ball => coreGame.Ball;
    bool IsUsers => Node.Tag == Tags.GoalKeeper;

    /// <summary>
    /// Height is the ball's local Y held to 0..1, and side is 0 within a metre of his middle. A
    /// ball at X -1.4, Y 0.6 gives 0.6 and -1; diving the wrong way turns that into 0 and 1.
    /// </summary>
    public void InterceptBall(Ball ball)
    {
        var seen = Node.ToLocal(ball.Position);
        var (height, side) = (Numbers.Saturate(seen.Y), MathF.Abs(seen.X) < 1 ? 0 : MathF.Sign(seen.X));
        if (DivesTheWrongWay)
            (height, side) = (0, side == 1 ? -1 : 1);
        animator.Set(ReflexHeight, height);
        animator.Set(ReflexSide, (float)side);
        animator.Fire(Reflex);
        // A trigger still unused after this time is withdrawn, so that it can't start a dive once
        // the ball has gone.
        After(ReflexWindow, _resetDive);
    }

    public void ResetDive() => animator.ResetTrigger(Reflex);

    protected override void OnStep()
    {
        if (coreGame.state == InGameState.GOAL)
        {
            animator.Set(Mood, coreGame.scoredbylocal == IsUsers ? 0f : 1f);
            animator.Fire(Celebrate);
        }
        else if (coreGame.state == InGameState.PREPARE_TO_KICK_OFF)
            animator.ResetTrigger(Celebrate);

        var distance = Node.DistanceTo(Ball.Node);
        if (Ball.owner is null && distance < PickUpReach)
            animator.Fire(PickUp);
        if (coreGame.state == InGameState.PLAYING && distance < (coreGame.hasShooted ? ReachAfterShot : UsualReach))
            InterceptBall(Ball);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.IsBall && IsUsers && !GameConstants.isfirstTime && IsBeginner)
            LobToTeamMate();
    }

    void LobToTeamMate()
    {
        if (coreGame.OwnSide.NearestTo(Node.Position, static footballer => footballer.Node.IsActiveInScene) is not { } mate)
            return;
        var line = mate.Node.Position - Node.Position;
        var angle = MathF.Atan2(line.Y + mate.capsuleCollider.Height / 2, line.Length());
        // Keeps the sine below from being zero or negative, and makes sure that there is a
        // direction to send the ball in.
        if (angle <= 0 || line.Unit == Vector3.Zero)
            return;

        // Speed comes from the range formula, v = sqrt(distance * g / sin(2 * angle)), with the
        // angle taken to the middle of the mate's capsule. The angle sets only the speed; the
        // direction is the straight line to him.
        coreGame.ballvelocity = line.Unit * MathF.Sqrt(line.Length() * -Collisions.Gravity.Y / MathF.Sin(2 * angle));
        Ball.BallRigidbody.Velocity = coreGame.ballvelocity;
        Ball.BallRigidbody.Twist(GoalKeeper.RandomTwist());
        mate.SetState(Player_State.WAITING_FOR_PASS);
    }
}
