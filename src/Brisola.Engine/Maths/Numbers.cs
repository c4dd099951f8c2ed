namespace Brisola.Engine.Maths;

/// <summary>Arithmetic on plain numbers. Angles are in degrees throughout the engine.</summary>
public static class Numbers
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="share"/> held to 0..1.</summary>
    public static float Blend(float from, float to, float share) => from + (to - from) * Saturate(share);

    /// <summary>Where <paramref name="value"/> lies between the two ends, held to 0..1.</summary>
    public static float ShareOf(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>An S-curve from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Smooth(float from, float to, float value)
    {
        var share = ShareOf(from, to, value);
        return share * share * (3 - 2 * share);
    }

    public static float Approach(float value, float target, float maxChange) => value + Math.Clamp(target - value, -maxChange, maxChange);

    /// <summary>The remainder in 0..<paramref name="length"/>, for negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => float.SinPi(degrees / 180);

    public static float Cos(float degrees) => float.CosPi(degrees / 180);

    public static float Atan2(float y, float x) => float.Atan2Pi(y, x) * 180;
}
