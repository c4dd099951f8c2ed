namespace Brisola.Game.Shooting;

/// <summary>Turns its object toward a target, while it has one.</summary>
public sealed class SmoothLookAt : Component
{
    public SceneObject? target { get; set; }
    public float damping { get; init; } = 6;
    public bool smooth { get; init; } = true;

    protected override void OnLateFrame()
    {
        if (target.Exists())
            Node.Rotation = Node.Rotation.BlendTo(Rotations.Facing(target.Position - Node.Position), smooth ? damping * Clock.Delta : 1);
    }
}
