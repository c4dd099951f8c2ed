/*
 * Grows, moves and tests boxes, so that DrawList can skip models out of view and enclose those
 * that receive shadows.
 */
namespace Brisola.Drawing;

/// <summary>A box along the axes.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out on purpose: the first point included becomes both Min and Max.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 HalfSize => (Max - Min) / 2;
    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (centre, half) = (Vector3.Transform(Centre, matrix), HalfSize);
        // Absolute values add up the furthest reach along each axis. A half size of 1, 1, 0 turned
        // 45 degrees about Z reaches about 1.41 in X and Y.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }

    /// <summary>Whether any of the box may lie within the sides of the view that <paramref name="toClip"/> projects.</summary>
    public bool MayShowIn(in Matrix4x4 toClip)
    {
        // Vectors are rows here, so clip coordinates come from the matrix's columns. Each sum
        // below is one side, such as x >= -w; near and far are not tested.
        var axes = Matrix4x4.Transpose(toClip);
        return Reaches(axes.W + axes.X) && Reaches(axes.W - axes.X) && Reaches(axes.W + axes.Y) && Reaches(axes.W - axes.Y);
    }

    /// <summary>
    /// Tests the corner furthest along the plane's normal, so a box that straddles the plane
    /// passes.
    /// </summary>
    bool Reaches(Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), Centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), HalfSize) + plane.W >= 0;
}
