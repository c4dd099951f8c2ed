namespace Brisola.Engine.Animation;

/// <summary>A <see cref="Curve"/> in three dimensions, which sets off from its first key and comes to rest on its last.</summary>
public sealed class KeyPath(params (float Time, Vector3 Value)[] keys)
{
    readonly Curve[] _axes = [Along(0, keys), Along(1, keys), Along(2, keys)];

    public Vector3 At(float time) => new(_axes[0].At(time), _axes[1].At(time), _axes[2].At(time));

    static Curve Along(int axis, (float Time, Vector3 Value)[] keys) =>
        new([.. keys.Select(key => (key.Time, key.Value[axis]))]) { Ends = CurveEnds.Resting };
}
