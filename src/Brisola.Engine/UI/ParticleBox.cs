namespace Brisola.Engine.UI;

/// <summary>Particles on a screen, in real time. They are born around the box's centre. Disabling it clears them.</summary>
public sealed class ParticleBox(ParticleStyle style) : Box, IParticles
{
    readonly ParticleCloud _cloud = new(style, isOnScreen: true);

    /// <summary>Without one they are plain slips of paper.</summary>
    public Texture? Texture { get; init; }

    public bool PlaysWhenEnabled { get; init; } = true;

    ParticleCloud IParticles.Cloud => _cloud;

    public void Play() => ParticleCloud.PlayAll(Node);

    /// <summary>Ends the births, here and below; the living particles play out.</summary>
    public void Stop() => ParticleCloud.StopAll(Node);

    protected internal override void Draw(IUiSurface surface, in Matrix3x2 toWindow, Colour tint)
    {
        Span<UiVertex> corners = stackalloc UiVertex[6];
        foreach (ref readonly var particle in _cloud.Particles)
        {
            var (size, colour) = _cloud.LookOf(particle);
            var pose = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            pose.Translation = particle.Position.AsVector2();
            Picture.AddQuad(corners, Rect.Around(Vector2.Zero, size), new Rect(Vector2.UnitY, Vector2.UnitX));
            surface.Triangles(Texture, Canvas.Scale, corners, colour * tint, pose * toWindow);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            _cloud.Play();
    }

    protected override void OnLateFrame() => _cloud.Advance(Clock.FrameLength, Matrix4x4.Identity);

    protected override void OnDisabled() => _cloud.Clear();
}
