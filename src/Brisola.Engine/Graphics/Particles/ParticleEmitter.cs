namespace Brisola.Engine.Graphics;

/// <summary>
/// Particles in the scene, on scaled time. Once born they stay behind when the emitter moves, and the falling ones settle on the floor.
/// Disabling it clears them.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : LiveGeometry, IParticles
{
    readonly ParticleCloud _cloud = new(style, isOnScreen: false);

    /// <summary>Destroys its object once neither it nor an emitter below it is playing.</summary>
    public bool RemovesItself { get; init; }

    /// <summary>Whether particles are still being born or still alive.</summary>
    public bool IsPlaying => _cloud.IsAlive;

    ParticleCloud IParticles.Cloud => _cloud;

    public void Play() => ParticleCloud.PlayAll(Node);

    public override void Emit(List<Vertex> quads, in Matrix4x4 eye)
    {
        var (right, up) = style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (eye.X.AsVector3().Unit, eye.Y.AsVector3().Unit);
        foreach (ref readonly var particle in _cloud.Particles)
        {
            var (size, colour) = _cloud.LookOf(particle);
            var heading = new Vector2(Numbers.Cos(particle.Angle), Numbers.Sin(particle.Angle));
            var travel = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up)) * style.Streak;
            if (travel.Length() is var length and > 1e-4f)
                (heading, size.X) = (travel / length, size.X + length);

            var along = (right * heading.X + up * heading.Y) * size.X / 2;
            var across = (up * heading.X - right * heading.Y) * size.Y / 2;
            quads.Add(new Vertex(particle.Position - along + across, Vector3.UnitY, new Vector2(0, 0), colour));
            quads.Add(new Vertex(particle.Position + along + across, Vector3.UnitY, new Vector2(1, 0), colour));
            quads.Add(new Vertex(particle.Position + along - across, Vector3.UnitY, new Vector2(1, 1), colour));
            quads.Add(new Vertex(particle.Position - along - across, Vector3.UnitY, new Vector2(0, 1), colour));
        }
    }

    protected override void OnEnabled() => _cloud.Play();

    protected override void OnLateFrame()
    {
        if (_cloud.IsAlive)
            _cloud.Advance(Clock.Delta, Node.Matrix);
        else if (RemovesItself && !IsAnyPlaying(Node))
            Node.Destroy();
    }

    protected override void OnDisabled() => _cloud.Clear();

    static bool IsAnyPlaying(SceneObject node)
    {
        var isPlaying = node.Find<ParticleEmitter>() is { IsPlaying: true };
        for (var i = 0; !isPlaying && i < node.Children.Count; i++)
            isPlaying = IsAnyPlaying(node.Children[i]);
        return isPlaying;
    }
}
