namespace Brisola.Engine.Animation;

/// <summary>A clip's poses, worked out once for each frame that is ever shown, so that playing costs one blend of two neighbours.</summary>
sealed class BakedPoses(float seconds, Func<float, Pose> poseAt)
{
    /// <summary>Long clips are slow ones, and do with fewer frames to the second.</summary>
    const int MostFrames = 180;

    readonly Pose?[] _frames = new Pose[Math.Clamp((int)MathF.Round(seconds / Clock.FrameLength), 1, MostFrames) + 1];

    /// <summary>A spline through key poses, which are in order.</summary>
    public static BakedPoses Through(float seconds, bool loops, (float At, Pose Pose)[] keys)
    {
        if (loops && keys[^1].At < 1)
            keys = [.. keys, (1, keys[0].Pose)];
        var (ends, bones) = (loops ? CurveEnds.Looping : CurveEnds.Resting, keys[0].Pose.Rotations.Length);
        var curves = new Lazy<Curve[][]>(() => [.. Enumerable.Range(0, bones).Select(bone => Spline(RotationsOf(bone)))]);
        var hips = new Lazy<Curve[]>(() => Spline([.. keys.Select(key => key.Pose.HipOffset.AsVector4())]));
        return new BakedPoses(seconds, share =>
        {
            var pose = new Pose(bones) { HipOffset = Read(hips.Value, share).AsVector3() };
            foreach (var (bone, curve) in curves.Value.Index())
                pose.Rotations[bone] = Vector4.Normalize(Read(curve, share)).AsQuaternion();
            return pose;
        });

        // A quaternion and its negative are one rotation; neighbours must agree in sign or the bone goes the long way round.
        Vector4[] RotationsOf(int bone)
        {
            Vector4[] values = [.. keys.Select(key => key.Pose.Rotations[bone].AsVector4())];
            for (var i = 1; i < values.Length; i++)
                values[i] *= Vector4.Dot(values[i - 1], values[i]) < 0 ? -1 : 1;
            return values;
        }

        Curve[] Spline(Vector4[] values) =>
            [.. Enumerable.Range(0, 4).Select(axis => new Curve([.. keys.Select((key, i) => (key.At, values[i][axis]))]) { Ends = ends })];

        static Vector4 Read(Curve[] axes, float share) => new(axes[0].At(share), axes[1].At(share), axes[2].At(share), axes[3].At(share));
    }

    public void Sample(float share, Pose into)
    {
        var place = share * (_frames.Length - 1);
        var frame = Math.Min((int)place, _frames.Length - 2);
        into.Mix(Frame(frame), Frame(frame + 1), place - frame);
    }

    public void BakeAll()
    {
        for (var frame = 0; frame < _frames.Length; frame++)
            Frame(frame);
    }

    Pose Frame(int index) => _frames[index] ??= poseAt(index / (_frames.Length - 1f));
}
