namespace Brisola.Engine.Animation;

// Property tracks, for props, cameras and screens. They act on the animated object, or on the one named by the last For.
public sealed partial record Clip
{
    (string? Target, Action<SceneObject, float> Apply)[] Tracks { get; init; } = [];
    string? TrackTarget { get; init; }

    /// <summary>Aims the tracks that follow at the object of this name below the animated one.</summary>
    public Clip For(string objectName) => this with { TrackTarget = objectName };

    /// <summary>The general track: sets whatever it likes from the share.</summary>
    public Clip Track(Action<SceneObject, float> apply) => this with { Tracks = [.. Tracks, (TrackTarget, apply)] };

    /// <summary>Keys one number of a component: <c>Track&lt;Camera&gt;((camera, angle) => …, (0, 40), (1, 25))</c>.</summary>
    public Clip Track<T>(Action<T, float> set, params (float At, float Value)[] keys) where T : class
    {
        var curve = new Curve(keys) { Ends = CurveEnds.Resting };
        return Track((node, share) => set(node.Get<T>(), curve.At(share)));
    }

    public Clip Move(params (float At, Vector3 LocalPosition)[] keys)
    {
        var path = new KeyPath(keys);
        return Track((node, share) => node.LocalPosition = path.At(share));
    }

    /// <summary>Keys pitch, yaw and roll, which may run past a full turn.</summary>
    public Clip Turn(params (float At, Vector3 LocalAngles)[] keys)
    {
        var path = new KeyPath(keys);
        return Track((node, share) => node.LocalAngles = path.At(share));
    }

    /// <summary>Keeps the object looking at a moving point of the world. Put it after <see cref="Move"/>.</summary>
    public Clip Watch(params (float At, Vector3 Point)[] keys)
    {
        var path = new KeyPath(keys);
        return Track((node, share) => node.Face(path.At(share)));
    }

    public Clip Scale(params (float At, float Scale)[] keys)
    {
        var curve = new Curve(keys) { Ends = CurveEnds.Resting };
        return Track((node, share) => node.LocalScale = new Vector3(curve.At(share)));
    }

    public Clip Fade(params (float At, float Alpha)[] keys)
    {
        var curve = new Curve(keys) { Ends = CurveEnds.Resting };
        return Track((node, share) =>
        {
            if (node.Find<Box>() is { } box)
                box.Opacity = curve.At(share);
            else if (node.Find<Drawable>()?.Material is { } material)
                material.Colour = material.Colour.WithAlpha(curve.At(share));
        });
    }

    internal void ApplyTracks(SceneObject node, float progress)
    {
        foreach (var (target, apply) in Tracks)
            apply(target is null ? node : node.GetNamed(target), ShareAt(progress));
    }
}
