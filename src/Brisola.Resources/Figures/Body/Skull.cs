namespace Brisola.Resources.Figures;

/// <summary>The shape of the head, which the face is painted on and hair and beards are grown from.</summary>
static class Skull
{
    public const float Crown = 1.80f;
    public const float Chin = 1.518f;
    public const float Squareness = 2.25f;

    public static readonly Vector3 Centre = new(0, 1.67f, 0.005f);

    public static readonly Section[] Sections =
    [
        new(Crown, 0, 0, Z: -0.005f),
        new(1.792f, 0.040f, 0.046f, Z: -0.005f),
        new(1.772f, 0.072f, 0.081f, Z: -0.005f),
        new(1.740f, 0.093f, 0.103f, Z: -0.004f),
        new(1.700f, 0.100f, 0.111f, Z: -0.002f),
        new(1.665f, 0.100f, 0.108f),
        new(1.630f, 0.098f, 0.104f, Z: 0.005f),
        new(1.595f, 0.092f, 0.095f, Z: 0.013f),
        new(1.562f, 0.080f, 0.080f, Z: 0.024f),
        new(1.536f, 0.056f, 0.057f, Z: 0.043f),
        new(1.522f, 0.030f, 0.033f, Z: 0.056f, Shade: 0.9f),
        new(Chin, 0, 0, Z: 0.056f, Shade: 0.8f),
    ];

    /// <summary>A point that stands off the skin. The bearing is 0 at the nose and ±90 at the ears, positive on the figure's left.</summary>
    public static Vector3 At(float bearing, float y, float lift = 0)
    {
        var below = Math.Clamp(Array.FindIndex(Sections, section => section.Y <= MathF.Max(y, Chin)), 1, Sections.Length - 1);
        var (upper, lower) = (Sections[below - 1], Sections[below]);
        var point = upper.At(180 + bearing, Squareness).BlendTo(lower.At(180 + bearing, Squareness), Numbers.ShareOf(upper.Y, lower.Y, y));
        return point + (point - Centre).Unit * lift;
    }

    /// <summary>Reads a height off a line of (bearing, height) points that is the same on both sides of the head.</summary>
    public static Func<float, float> Contour(params (float Bearing, float Y)[] points) => bearing =>
    {
        var next = Array.FindIndex(points, point => point.Bearing >= MathF.Abs(bearing));
        return next < 0 ? points[^1].Y
            : next == 0 ? points[0].Y
            : Numbers.Blend(points[next - 1].Y, points[next].Y, Numbers.ShareOf(points[next - 1].Bearing, points[next].Bearing, MathF.Abs(bearing)));
    };
}
