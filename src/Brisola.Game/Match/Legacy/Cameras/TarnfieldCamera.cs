namespace Brisola.Game.Match;

/// <summary>Slides along the length of the pitch with the ball's shadow, staying level with it between ±20.</summary>
public sealed class TarnfieldCamera : Component
{
    const float Reach = 20;

    public Vector3 lerpTheCameraPosition;

    CoreGame coregame => field ??= Camera.Main.Node.Get<CoreGame>();

    protected override void OnStep()
    {
        var shadow = coregame.Ball.shadowBall.Position;
        lerpTheCameraPosition = Node.Position with { Z = Math.Clamp(shadow.Z, -Reach, Reach) };
        Node.Position += (lerpTheCameraPosition - Node.Position) * Numbers.Saturate(5 * Clock.Delta);
    }
}
