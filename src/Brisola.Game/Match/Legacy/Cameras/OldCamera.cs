/*
 * Places the camera after each frame's movement, according to the match state. It first picks a
 * target, then either eases toward it or jumps behind a set piece's taker, still looking at the
 * target. At a goal, FrameScorer alone places the view, using the case that GoalFraming picks, and
 * the ball is taken from its owner.
 */
namespace Brisola.Game.Match;

/// <summary>An older match camera: eases after the ball's owner, frames each set piece from behind its taker, and shows the scorer.</summary>
public sealed class OldCamera : Component
{
    const float Ease = 0.07f;

    public SceneObject? target;
    public Vector3 oldPos;
    public SceneObject? PlayerScored;

    /// <summary>What it follows while nobody has the ball.</summary>
    public required SceneObject ballTarget { get; init; }

    public Vector3 targetOffsetPos { get; init; }
    public required Ball ball { get; init; }

    CoreGame coregame => field ??= Node.Get<CoreGame>();

    protected override void OnLateFrame()
    {
        // Holds the whole camera still, the goal shot included; with no cameraScript it runs as
        // usual.
        if (coregame.cameraScript is { isCamCanMove: false })
            return;
        var state = coregame.state;
        if (state == InGameState.GOAL)
        {
            FrameScorer();
            ball.owner = null;
        }

        var share = Ball.share;
        // The order matters: the break looks at the centre whoever has the ball, and a goal uses
        // the last owner because the current one has just been cleared.
        target = state == InGameState.BREAK_TIME ? coregame.center
            : share?.owner is null && state != InGameState.GOAL ? ballTarget
            : state == InGameState.GOAL ? share?.lastBallOwner : share?.owner;
        if (target is null)
            return;

        if (state is InGameState.PLAYING or InGameState.PREPARE_TO_KICK_OFF or InGameState.GOAL_KICK_RUNNING
            or InGameState.GOAL_KICK_KICKING or InGameState.BREAK_TIME)
        {
            oldPos = Node.Position;
            // Covers 7% of the remaining gap each frame: 10 m away, it moves 0.7 m.
            Node.Position = oldPos + (target.Position + targetOffsetPos - oldPos) * Ease;
            Node.Face(target.Position);
        }

        // A set piece is seen from behind whoever takes it.
        var (taker, back, up) = state switch
        {
            InGameState.CORNER_CHASING or InGameState.CORNER_DOING => (coregame.candidateToThrowIn, 15f, 3f),
            InGameState.THROW_IN_CHASING or InGameState.THROW_IN_DOING => (coregame.candidateToThrowIn, 10f, 5f),
            InGameState.GOAL_KICK or InGameState.GOAL_KICK_RUNNING or InGameState.GOAL_KICK_KICKING => (coregame.goalKeeper, 15f, 6f),
            _ => (null, 0f, 0f),
        };
        // While a goal kick is running or being kicked, this replaces the eased position set
        // above.
        if (taker is not null)
        {
            Node.Position = taker.Position - back * taker.Forward + up * taker.Up;
            Node.Face(target.Position);
        }
    }

    void FrameScorer()
    {
        var view = GoalFraming.Pick(coregame);
        // Case 8 means that no other framing matched, so a tagged footballer of the scoring side
        // stands in and is shown from the front.
        var scorer = view.Case == 8 ? Scene.FindTagged(coregame.scoredbyvisiting ? Tags.OpponentTeam : Tags.PlayerTeam) : view.Scorer;
        PlayerScored = scorer;
        if (scorer is null)
            return;
        if (view.Case == 8)
        {
            Node.Position = scorer.Position + 8.5f * scorer.Forward + 6.37f * scorer.Up;
            Node.Face(scorer.Position);
            return;
        }

        Node.Position = scorer.Position + new Vector3(0, 5.5f, view.Side * 9.68f);
        Node.Face(scorer.Position);
        // Case 1 keeps the aim at the scorer; the others replace it with a fixed pitch of 15 and
        // the case's yaw.
        if (view.Case != 1)
            Node.Angles = new Vector3(15, view.Yaw, 0);
    }
}
