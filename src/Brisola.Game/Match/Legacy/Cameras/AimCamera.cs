namespace Brisola.Game.Match;

/// <summary>Makes whatever stands between the ball and the camera see-through, and gives it back its look when switched off.</summary>
public sealed class AimCamera : Component
{
    const float RayLength = 2000;

    /// <summary>A faded thing and the material that it had.</summary>
    public sealed record RendererEx(Drawable renderer, Material shader);

    readonly List<RayHit> _hits = [];

    public bool m_on { get; set; }
    public float rotateTowardsTime { get; init; } = 1;
    public float alphaColor { get; init; } = 0.3f;
    public float m_time { get; set; }
    public bool m_cleared;

    /// <summary>Everything faded so far, and what the last cast faded anew, by name.</summary>
    public Dictionary<string, RendererEx> m_renderers { get; } = [];
    public Dictionary<string, RendererEx> m_renderers2 { get; } = [];

    public bool isNotAiming() => m_time >= rotateTowardsTime;

    protected override void OnFrame()
    {
        if (!m_on)
            Clear();
        else if (m_time >= rotateTowardsTime)
            Cast();
    }

    void Cast()
    {
        m_renderers2.Clear();
        var from = Scene.FindTagged(Tags.Ball)?.Position ?? Vector3.Zero;
        Collisions.CastAll(new Ray(from, (Node.Position - from).Unit), RayLength, _hits);
        foreach (var hit in _hits)
        {
            if (m_renderers.ContainsKey(hit.Node.Name) || hit.Node.Find<Drawable>() is not { } renderer)
                continue;
            var faded = new RendererEx(renderer, renderer.Material);
            (m_renderers[hit.Node.Name], m_renderers2[hit.Node.Name]) = (faded, faded);
            var seeThrough = renderer.Material.Copy();
            (seeThrough.Blending, seeThrough.Colour) = (Blending.Alpha, seeThrough.Colour.WithAlpha(alphaColor));
            renderer.Material = seeThrough;
        }

        m_cleared = false;
    }

    void Clear()
    {
        if (m_cleared)
            return;
        foreach (var (name, faded) in m_renderers.Where(entry => !m_renderers2.ContainsKey(entry.Key)).ToList())
        {
            faded.renderer.Material = faded.shader;
            m_renderers.Remove(name);
        }

        m_cleared = true;
    }
}
