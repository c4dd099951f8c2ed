namespace Brisola.Engine.Animation;

/// <summary>A <see cref="KeyCurve"/> in three dimensions.</summary>
public sealed class KeyPath(params (float At, Vector3 Value)[] keys)
{
    readonly KeyCurve _x = new([.. keys.Select(key => (key.At, key.Value.X))]);
    readonly KeyCurve _y = new([.. keys.Select(key => (key.At, key.Value.Y))]);
    readonly KeyCurve _z = new([.. keys.Select(key => (key.At, key.Value.Z))]);

    public Vector3 this[float at] => new(_x[at], _y[at], _z[at]);
}
