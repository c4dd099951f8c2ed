namespace Vindle;

/// <summary>A group that walks its path's points in turn, the path's own object first, and waits at each.</summary>
public sealed class DynamicEnemy : Component
{
    const float ArrivalDistance = 0.1f;

    SceneObject[] nodes = [];
    int i = -1;
    bool whatNextSpot;

    public required SceneObject path { get; init; }

    /// <summary>The seconds that it waits at each point.</summary>
    public required float Changespeed { get; init; }

    public required float CurrentSpeed { get; init; }

    protected override void OnFirstFrame()
    {
        nodes = [.. path.SelfAndDescendants()];
        ChangePoint();
    }

    protected override void OnFrame()
    {
        if (whatNextSpot || Node.DistanceTo(nodes[i]) > ArrivalDistance)
            return;
        whatNextSpot = true;
        After(Changespeed, ChangePoint);
    }

    protected override void OnStep() => Node.Position = Node.Position.Approach(nodes[i].Position, CurrentSpeed * Clock.Delta);

    void ChangePoint() => (i, whatNextSpot) = ((i + 1) % nodes.Length, false);
}

/// <summary>Tells a figure's animator which way its group is carrying it.</summary>
public class Pacer : Component
{
    public const string Horizontal = "Horizontal", Vertical = "Vertical", Speed = "Speed";

    const float SamplePeriod = 0.1f;

    Vector3 PreviousPosition, Difference;

    protected Animator anim => field ??= Node.GetBelow<Animator>();

    protected override void OnFirstFrame()
    {
        PreviousPosition = Node.Position;
        Repeat(0, SamplePeriod, UpdateAnimation);
    }

    protected override void OnFrame()
    {
        var (dx, dz) = (Difference.X, Difference.Z);
        if (dx > 0 ? dx > dz : dx < dz)
            anim.Set(Horizontal, 10 * dx);
        else
            anim.Set(Vertical, dx > 0 ? dz : 10 * dz);
        anim.Set(Speed, Difference.LengthSquared());
    }

    void UpdateAnimation() => (Difference, PreviousPosition) = (Node.Position - PreviousPosition, Node.Position);
}

/// <summary>A defender. The ball knocks him out of his group, and that fails the attempt.</summary>
public sealed class CoolEnemy : Pacer
{
    const float LimbMass = 3;
    const float LyingSeconds = 2;

    Body Body => Node.Get<Body>();

    public void DoRagDoll(bool isRagdoll) => Node.Get<Collider>().Enabled = Body.HasGravity = anim.Enabled = !isRagdoll;

    protected override void OnCreated()
    {
        foreach (var limb in Node.AllBelow<Body>().Skip(1))
            limb.Mass = LimbMass;
        DoRagDoll(false);
    }

    // His limbs report their contacts to their own objects, so this is the first hit only.
    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Name != Tags.Ball)
            return;
        Node.MoveUnder(GameController.instance?.Node);
        Body.Frozen = Axes.None;
        Body.Push(new Vector3(0, -20, 0));
        DoRagDoll(true);
        After(LyingSeconds, HideEnemy);
        GameController.ReportIfOpen(false);
    }

    void HideEnemy()
    {
        Node.Active = false;
        DoRagDoll(false);
        Body.Frozen = Axes.Rotation;
    }
}
