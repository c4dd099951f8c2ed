namespace Vindle;

/// <summary>Flies the ball from marker to marker along the bent path, and lets it run on straight from the end.</summary>
public sealed class FollowPath : Component
{
    const float ArrivalDistance = 0.5f;

    /// <summary>The marker being approached.</summary>
    int i;

    public required SplineMarkers Sower { get; init; }

    /// <summary>The velocity is this many times the way still to go to the next marker.</summary>
    public required float speed { get; init; }

    public bool kicked { get; private set; }

    /// <summary>The ball has hit something and left the path.</summary>
    public bool collided { get; set; }

    public SceneObject PathHolder => Sower.Holder;

    Body rb => Node.Get<Body>();
    IReadOnlyList<SceneObject> children => PathHolder.Children;

    public void Shoot() => (kicked, collided) = (true, false);

    public void ReturnToStart()
    {
        (kicked, collided, i) = (false, false, 0);
        rb.Halt();
        rb.HasGravity = false;
        Node.Position = children[0].Position;
    }

    protected override void OnFrame()
    {
        if (!kicked || collided)
            return;
        if (i >= children.Count - 2)
        {
            (kicked, i) = (false, 0);
            rb.Velocity = speed * (children[^1].Position - children[^2].Position);
            return;
        }

        rb.Velocity = speed * (children[i].Position - Node.Position);
        if (Node.DistanceTo(children[i]) < ArrivalDistance)
            i++;
    }
}
