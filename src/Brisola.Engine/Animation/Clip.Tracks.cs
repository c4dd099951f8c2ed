namespace Brisola.Engine.Animation;

// Property tracks, for props, cameras and screens. They act on the animated object.
public sealed partial record Clip
{
    Action<SceneObject, float>[] Tracks { get; init; } = [];

    /// <summary>The general track: sets whatever it likes from the share.</summary>
    public Clip Track(Action<SceneObject, float> apply) => this with { Tracks = [.. Tracks, apply] };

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

    public Clip Scale(params (float At, float Scale)[] keys)
    {
        var curve = new Curve(keys) { Ends = CurveEnds.Resting };
        return Track((node, share) => node.LocalScale = new Vector3(curve.At(share)));
    }

    internal void ApplyTracks(SceneObject node, float progress)
    {
        foreach (var apply in Tracks)
            apply(node, ShareAt(progress));
    }
}
