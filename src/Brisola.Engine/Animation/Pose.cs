namespace Brisola.Engine.Animation;

/// <summary>
/// One attitude of a skeleton: each bone's rotation against its parent, and how far the first bone is from its rest position.
/// </summary>
public sealed class Pose(int bones)
{
    public Quaternion[] Rotations { get; } = Enumerable.Repeat(Quaternion.Identity, bones).ToArray();
    public Vector3 HipOffset { get; set; }

    public void ApplyTo(Skeleton skeleton)
    {
        var bones = skeleton.Bones;
        for (var i = Math.Min(bones.Count, Rotations.Length) - 1; i >= 0; i--)
            bones[i].LocalRotation = Rotations[i];
        bones[0].LocalPosition = skeleton.Rig[0].RestPosition + HipOffset;
    }

    internal void CopyFrom(Pose other)
    {
        other.Rotations.CopyTo(Rotations, 0);
        HipOffset = other.HipOffset;
    }

    /// <summary>Becomes a mix of two poses, either of which may be this one.</summary>
    internal void Mix(Pose from, Pose to, float share)
    {
        Quaternion[] mixed = Rotations, first = from.Rotations, second = to.Rotations;
        for (var i = Math.Min(mixed.Length, Math.Min(first.Length, second.Length)) - 1; i >= 0; i--)
        {
            var (a, b) = (first[i].AsVector4(), second[i].AsVector4());
            mixed[i] = Vector4.Normalize(Vector4.Lerp(a, Vector4.Dot(a, b) < 0 ? -b : b, share)).AsQuaternion();
        }

        HipOffset = Vector3.Lerp(from.HipOffset, to.HipOffset, share);
    }
}
