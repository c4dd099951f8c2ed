namespace Brisola.Engine.Graphics;

/// <summary>A band through a row of points that turns its face to the camera. Its texture runs along it from left to right.</summary>
public abstract class Ribbon : LiveGeometry
{
    public float Width { get; set; } = 0.1f;

    private protected abstract int Count { get; }

    public override void Emit(List<Vertex> quads, in Matrix4x4 eye)
    {
        (Vertex Top, Vertex Bottom) last = default;
        for (var i = 0; i < Count; i++)
        {
            var (point, thickness, colour) = KnotAt(i);
            var heading = KnotAt(Math.Min(i + 1, Count - 1)).Point - KnotAt(Math.Max(i - 1, 0)).Point;
            var aside = Vector3.Cross(point - eye.Translation, heading).Unit * Width * thickness / 2;
            var along = (float)i / Math.Max(1, Count - 1);
            var top = new Vertex(point + aside, Vector3.UnitY, new Vector2(along, 0), colour);
            var bottom = new Vertex(point - aside, Vector3.UnitY, new Vector2(along, 1), colour);
            if (i > 0 && colour.A + last.Top.Colour.A > 0)
                quads.AddRange(last.Top, top, bottom, last.Bottom);
            last = (top, bottom);
        }
    }

    /// <returns>The thickness is a share of <see cref="Width"/>.</returns>
    private protected abstract (Vector3 Point, float Thickness, Colour Colour) KnotAt(int index);
}

/// <summary>A line through points of the world.</summary>
public sealed class Line : Ribbon
{
    public List<Vector3> Points { get; } = [];

    private protected override int Count => Points.Count;

    private protected override (Vector3 Point, float Thickness, Colour Colour) KnotAt(int index) => (Points[index], 1, Colour.White);
}
