namespace Brisola.Game.Match;

/// <summary>Throws its own body toward a target, once, as it appears.</summary>
#pragma warning disable CS8981 // The benches know it by this name.
public sealed class tester : Component
{
    public required SceneObject target { get; init; }

    /// <summary>The take-off speed that reaches a height against a gravity.</summary>
    public static float CalculateJumpSpeed(float jumpHeight, float gravity) => MathF.Sqrt(2 * jumpHeight * gravity);

    protected override void OnFirstFrame()
    {
        var gravity = Collisions.Gravity.Length();
        Node.Get<Body>().Push(MathF.Sqrt(20 * gravity) * (target.Position - Node.Position));
    }
}
#pragma warning restore CS8981
