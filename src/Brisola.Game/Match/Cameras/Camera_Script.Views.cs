/*
 * Places the camera for two cases that ShowMatch picks in a late frame: open play in the back
 * view, and a goal. SmoothFollow eases from the camera's own last pose, so each frame builds on
 * the one before. ShowGoal takes its pose from who scored and in which half, and leaves the ball
 * without an owner.
 */
namespace Brisola.Game.Match;

// The view from behind the play, and the close-up of a scorer.
public sealed partial class Camera_Script
{
    const float BackDistance = 10, BackHeight = 5, HeightDamping = 2, RotationDamping = 30;

    /// <summary>Which side the back view last turned round for.</summary>
    string? _sideAhead;

    /// <summary>Stays behind the side in possession.</summary>
    public void SmoothFollow()
    {
        // A loose ball keeps the heading. Only an owner with a new tag turns the target, and the
        // first owner counts as new.
        if (Owner.IsFootballer && Owner!.Tag != _sideAhead)
        {
            _sideAhead = Owner.Tag;
            target.Turn(yaw: 180);
        }

        // At 60 frames a second the share is 30/60, half the remaining turn; at 30 or fewer it is
        // the whole turn.
        var yaw = Node.Angles.Y + Numbers.Turn(Node.Angles.Y, target.Angles.Y) * Numbers.Saturate(RotationDamping * Clock.Delta);
        var height = Numbers.Blend(Node.Position.Y, target.Position.Y + BackHeight, HeightDamping * Clock.Delta);
        Node.Position = (target.Position - Vector3.UnitZ.TurnedBy(Rotations.Yaw(yaw)) * BackDistance) with { Y = height };
        Node.Face(target.Position);
    }

    /// <summary>
    /// The first branch that fits wins, so their order matters.
    /// </summary>
    void ShowGoal()
    {
        var (controlled, lastOwner) = (coregame.Ball.lastInputPlayer, coregame.Ball.lastBallOwner);
        var (scorer, isSecondHalf) = (coregame.lastFootballer, coregame.isHalfTime);
        if (controlled.IsOwnFootballer && coregame.scoredbylocal)
            CloseUp(scorer, isSecondHalf ? -1 : 1, isSecondHalf ? 15 : 6.8f, isSecondHalf ? 0 : 107);
        else if (!lastOwner.IsOwnFootballer && !isSecondHalf && coregame.scoredbylocal)
            CloseUp(Scene.FindTagged(Tags.PlayerTeam), 1, 15, 180);
        else if (controlled.IsOpposingFootballer && coregame.scoredbyvisiting)
            CloseUp(scorer, -1, 15, isSecondHalf ? 0 : 180);
        else if (lastOwner.IsOpposingFootballer)
            CloseUp(scorer, isSecondHalf ? 1 : -1, 15, isSecondHalf ? 180 : 0);
        else if (scorer is not null)
            Node.Face(scorer.Position);
        coregame.Ball.owner = null;
    }

    /// <summary>
    /// With no footballer the camera keeps its pose.
    /// </summary>
    void CloseUp(SceneObject? footballer, float along, float pitch, float yaw)
    {
        if (footballer is not null)
            (Node.Position, Node.Angles) = (footballer.Position + new Vector3(-3, 1.5f, along), new Vector3(pitch, yaw, 0));
    }
}
