namespace Brisola.Game.Match;

// An owned ball is drawn along ahead of its owner; a free one is left to physics.
public sealed partial class Ball
{
    /// <summary>The share of the way to its place that the ball covers in a second.</summary>
    const float CatchUpRate = 10;

    protected override void OnStep()
    {
        if (owner is null || FollowAnimationBall)
            return;
        var dribbler = owner.Find<Player>();
        if (dribbler?.state == Player_State.TACKLE)
            return;

        // Its model rolls by the distance covered, so the body need not turn.
        BallRigidbody.Halt();
        if (ControllerScript.powerEnabled && owner.IsOwnFootballer)
            blobPlayerSelected.Active = false;
        var place = owner.Position + owner.Forward * Lead(dribbler);
        Position = Position.BlendTo(place with { Y = Radius }, Clock.Delta * CatchUpRate);
    }

    /// <summary>How far ahead the ball is aimed. It lags behind that by about a tenth of its owner's speed.</summary>
    static float Lead(Player? dribbler) => dribbler switch
    {
        { IsOwnSide: true } when ControllerScript.sprintEnabled => 1.4f,
        { IsOwnSide: true } when ControllerScript.powerEnabled => 3,
        { IsRunningPace: true } => 1.6f,
        _ => 1,
    };
}
