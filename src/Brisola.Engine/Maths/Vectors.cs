namespace Brisola.Engine.Maths;

/// <summary>Space is in metres and left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The direction at length 1; zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector laid on the floor.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>Interpolates with <paramref name="share"/> held to 0..1.</summary>
        public Vector3 BlendTo(Vector3 target, float share) => Vector3.Lerp(vector, target, Numbers.Saturate(share));

        /// <summary>Interpolates around the origin: the direction turns while the length changes evenly.</summary>
        public Vector3 SwungTo(Vector3 target, float share) => share >= 1 || vector.Unit == Vector3.Zero || target.Unit == Vector3.Zero
            ? vector.BlendTo(target, share)
            : vector.Unit.TurnedBy(Quaternion.Identity.BlendTo(Rotations.Between(vector, target), share))
                * Numbers.Blend(vector.Length(), target.Length(), share);

        public Vector3 Approach(Vector3 target, float maxDistance) => vector + (target - vector).AtMost(maxDistance);

        public Vector3 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        /// <summary>The unsigned angle between two directions, 0..180.</summary>
        public float AngleTo(Vector3 other) => Numbers.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other));

        public Vector3 TurnedBy(Quaternion rotation) => Vector3.Transform(vector, rotation);
    }
}
