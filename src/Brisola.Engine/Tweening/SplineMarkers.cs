namespace Brisola.Engine.Tweening;

/// <summary>
/// Keeps evenly spaced markers along a spline that lies in this object's frame, the first on its start and the last on its end.
/// They are the children of <see cref="Holder"/>, in order, and follow the spline whether or not the holder is shown.
/// </summary>
public sealed class SplineMarkers : Component
{
    int _placedVersion = -1;

    public required Spline Spline { get; init; }

    /// <summary>Builds one marker.</summary>
    public required Func<SceneObject> Marker { get; init; }

    /// <summary>The gap on the spline as it first lies. Bending it stretches the gaps, so a marker that is held on to stays good.</summary>
    public float Spacing { get; init; } = 0.5f;

    /// <summary>A child of this object; reading it brings the markers up to date.</summary>
    public SceneObject Holder
    {
        get
        {
            field ??= Sow();
            Place(field);
            return field;
        }
    }

    protected override void OnCreated() => Place(Holder);

    protected override void OnLateFrame() => Place(Holder);

    SceneObject Sow()
    {
        var gaps = Math.Max(1, (int)MathF.Round(Spline.Length / Spacing));
        var holder = new SceneObject("Markers", Enumerable.Range(0, gaps + 1).Select(_ => Marker())) { Layer = Node.Layer };
        holder.AttachTo(Node);
        return holder;
    }

    void Place(SceneObject holder)
    {
        if (_placedVersion == Spline.Version)
            return;
        _placedVersion = Spline.Version;
        var markers = holder.Children;
        for (var i = 0; i < markers.Count; i++)
            markers[i].LocalPosition = Spline.PointAt(Spline.Length * i / (markers.Count - 1));
    }
}
