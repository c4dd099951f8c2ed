/*
 * Turns a shot into a left or right tilt request. A loose, fast, nearby ball sets a latch, so that
 * one shot asks for one dive; when that dive is back at rest, OnAnimationEnd clears the latch and
 * the match's shot flag.
 */
using static Brisola.Game.Match.GoalkeeperAnimator;

namespace Brisola.Game.Match;

/// <summary>Watches a shot near a keeper who has no clips, and asks a <see cref="GoalkeeperAnimator"/> to tilt him toward it.</summary>
public sealed class GoalKeeperJumper : Component
{
    const float AlertDistance = 5, LeastSpeed = 2, BodyWidth = 0.2f;

    bool _isBallTriggered;

    CoreGame coreGame => field ??= Scene.Get<CoreGame>();

    public void OnAnimationEnd() => (_isBallTriggered, coreGame.hasShooted) = (false, false);

    protected override void OnFrame()
    {
        var (ball, keeper) = (coreGame.Ball, Node.Children[PivotIndex]);
        if (!coreGame.hasShooted || ball.owner is not null || _isBallTriggered)
            return;
        if (keeper.DistanceTo(ball.Node) >= AlertDistance || ball.BallRigidbody.Velocity.Length() <= LeastSpeed)
            return;

        var across = Save.Arrival(keeper, ball).X;
        keeper.LocalRotation = Rotations.Yaw(keeper.Angles.Y);
        _isBallTriggered = true;
        if (MathF.Abs(across) <= BodyWidth)
            return;
        onAnimationEnd = OnAnimationEnd;
        // The sides swap once gameTime passes 45: across = -0.8 asks for Right at 30 but for Left
        // at 60.
        Request(across < 0 == CoreGame.gameTime <= 45 ? AnimType.Right : AnimType.Left);
    }
}
