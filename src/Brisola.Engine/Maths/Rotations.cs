namespace Brisola.Engine.Maths;

/// <summary>Rotations in degrees. Positive yaw turns right and positive pitch looks down; roll is applied first, then pitch, then yaw.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

    /// <summary>Points +z along <paramref name="direction"/> with no roll.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        FromAngles(Numbers.Atan2(-direction.Y, direction.Flat.Length()), Numbers.Atan2(direction.X, direction.Z), 0);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit, to.Unit);
        if (axis.Unit == Vector3.Zero)
            axis = Vector3.Cross(from.Unit, MathF.Abs(from.Unit.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Around(axis, from.AngleTo(to));
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll as x, y and z, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var (yaw, roll) = level > 1e-4f
                    ? (Numbers.Atan2(m.M31, m.M33), Numbers.Atan2(m.M12, m.M22))
                    : (Numbers.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Positive(Numbers.Atan2(-m.M32, level)), Positive(yaw), Positive(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            2 * float.RadiansToDegrees(MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))));

        /// <summary>Interpolates along the shortest arc with <paramref name="share"/> held to 0..1.</summary>
        public Quaternion BlendTo(Quaternion target, float share) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Numbers.Saturate(share)));

        public Quaternion Approach(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle and > 0 ? rotation.BlendTo(target, maxDegrees / angle) : target;
    }

    static float Positive(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(0, degrees);
}
