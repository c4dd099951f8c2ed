namespace Brisola.Engine.Animation;

/// <summary>A clip's poses, worked out once for each frame that is ever shown, so that playing costs one blend of two neighbours.</summary>
sealed class BakedPoses(float seconds, Func<float, Pose> poseAt)
{
    /// <summary>Long clips are slow ones, and do with fewer frames to the second.</summary>
    const int MostFrames = 180;

    readonly Pose?[] _frames = new Pose[Math.Clamp((int)MathF.Round(seconds / Clock.FrameLength), 1, MostFrames) + 1];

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
