namespace Brisola.Engine.Cameras;

/// <summary>
/// A place for the camera that keeps an offset from a target. Its own object is that place; a <see cref="RigDriver"/> puts the real
/// camera there. It follows where the target is drawn, so the two never judder against each other.
/// </summary>
public sealed class FollowRig : Component
{
    /// <summary>The share of a gap that is left once the damping time has passed.</summary>
    const float Residue = 0.01f;

    Vector3? _anchor;

    public SceneObject? Follow { get; set; }

    /// <summary>From the target, along the world's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The seconds that it takes to all but catch up with its target along each of the world's axes; 0 is rigid.</summary>
    public Vector3 Damping { get; set; } = Vector3.One;

    /// <summary>However fast the target runs, the rig trails it by less than this on any axis, so that it stays in the picture.</summary>
    public float MaxLag { get; set; } = float.PositiveInfinity;

    /// <summary>The box that it stays in, wherever its target goes. It eases to a stop against the sides.</summary>
    public Bounds Confines { get; set; } = new(Vector3.NegativeInfinity, Vector3.PositiveInfinity);

    /// <summary>Where to frame, from the target. The rig eases there as after the target itself, within its confines.</summary>
    public Vector3 Lead { get; set; }

    public SceneObject? LookAt { get; set; }

    /// <summary>Whether it turns to <see cref="LookAt"/>. Without it, its object's rotation is the rules' to set.</summary>
    public bool Aims { get; set; }

    /// <summary>Drops the lag, for a cut.</summary>
    public void Snap() => _anchor = null;

    protected override void OnEnabled() => Snap();

    /// <summary>Moves the rigs and then the cameras that they drive; the last thing to move in a frame.</summary>
    internal static void AdvanceAll(World world)
    {
        foreach (var rig in world.Running<FollowRig>().Members)
            rig.Advance();
        foreach (var driver in world.Running<RigDriver>().Members)
            driver.Drive();
    }

    void Advance()
    {
        if (Follow.Exists())
        {
            var target = Vector3.Clamp(Follow.DrawnPosition + Lead, Confines.Min - Offset, Confines.Max - Offset);
            var lag = (_anchor ?? target) - target;
            _anchor = target + new Vector3(Shrink(lag.X, Damping.X), Shrink(lag.Y, Damping.Y), Shrink(lag.Z, Damping.Z));
            Node.Position = _anchor.Value + Offset;
        }

        if (Aims && LookAt.Exists())
            Node.Face(LookAt.DrawnPosition);
    }

    // The pull stiffens as the lag nears its limit, where a hard stop would jerk the picture.
    float Shrink(float lag, float damping)
    {
        if (damping <= 0)
            return 0;
        var strain = MathF.Min(MathF.Abs(lag) / MaxLag, 0.99f);
        return lag * MathF.Pow(Residue, Clock.Delta / damping / (1 - strain * strain));
    }
}
