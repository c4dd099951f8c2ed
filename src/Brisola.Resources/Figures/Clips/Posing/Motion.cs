namespace Brisola.Resources.Figures;

/// <summary>A clip in the making: a posture for each share of its length. It turns into a <see cref="Clip"/> on assignment.</summary>
sealed record Motion(float Seconds, Func<float, Posture> At, bool Loops = false)
{
    /// <summary>The seconds by which head and forearms trail the body, so that not everything stops at once.</summary>
    const float FollowThrough = 0.035f;

    /// <summary>The root motion: how far the figure's origin has come at each share.</summary>
    public Func<float, Vector3>? Travel { get; init; }

    public Motion Mirrored => this with
    {
        At = share => At(share).Mirrored,
        Travel = Travel is null ? null : share => Travel(share) * new Vector3(-1, 1, 1),
    };

    public Motion InPlace => this with { Travel = null };

    public static implicit operator Clip(Motion motion)
    {
        var clip = Clip.Of(motion.Seconds, share => motion.At(share).ToPose()).Looping(motion.Loops);
        return motion.Travel is null ? clip : clip.Travelling(motion.Travel);
    }

    public static Motion Once(float seconds, params (float Share, Posture Posture)[] keys) => Keyed(seconds, keys, loops: false);

    /// <summary>Runs through the keys and back to the first, which is at 0.</summary>
    public static Motion Loop(float seconds, params (float Share, Posture Posture)[] keys) =>
        Keyed(seconds, [.. keys, (1, keys[0].Posture)], loops: true);

    /// <summary>A loop whose keys, all before 0.5, are followed by their mirror images.</summary>
    public static Motion SideToSide(float seconds, params (float Share, Posture Posture)[] keys) =>
        Loop(seconds, [.. keys, .. keys.Select(key => (key.Share + 0.5f, key.Posture.Mirrored))]);

    /// <summary>Changes every posture, given its share.</summary>
    public Motion With(Func<Posture, float, Posture> change) => this with { At = share => change(At(share), share) };

    /// <summary>Takes the arms from another motion, which plays <paramref name="times"/> times meanwhile.</summary>
    public Motion WithArmsOf(Motion other, int times = 1) => With((posture, share) => posture.WithArmsOf(other.At(share * times % 1)));

    public Motion Repeated(int times) => this with
    {
        Seconds = Seconds * times,
        At = share => At(share * times % 1),
        Travel = Travel is null ? null : share => Travel(1) * MathF.Floor(share * times) + Travel(share * times % 1),
    };

    /// <summary>For keys that were placed on the floor rather than around the origin: the origin follows this path under them.</summary>
    public Motion Rooted(params (float Share, Vector3 Origin)[] path)
    {
        var origin = new KeyPath(path);
        return With((posture, share) => posture.Shifted(-origin.At(share))) with { Travel = origin.At };
    }

    /// <summary>Eases out of one posture at the start and into it again at the end, each over a share of the length.</summary>
    public Motion Between(Posture rest, float ease) =>
        With((posture, share) => rest.BlendTo(posture, Numbers.Smooth(0, ease, MathF.Min(share, 1 - share)))) with { Loops = false };

    /// <summary>Lets the chest rise and fall a whole number of times.</summary>
    public Motion Breathing(int breaths, float depth = 1) => With((posture, share) =>
    {
        var breath = depth * Numbers.Sin(360 * breaths * share);
        return posture.Swayed(0, 0.004f * breath) with
        {
            TorsoAngles = posture.TorsoAngles - new Vector3(1.6f * breath, 0, 0),
            ArmL = posture.ArmL with { Spread = posture.ArmL.Spread + breath },
            ArmR = posture.ArmR with { Spread = posture.ArmR.Spread + breath },
        };
    });

    static Motion Keyed(float seconds, (float Share, Posture Posture)[] keys, bool loops)
    {
        var curves = new Lazy<Curve[]>(() => CurvesThrough(keys, loops ? CurveEnds.Looping : CurveEnds.Resting));
        return new Motion(seconds, Trailing, loops);

        Posture Exact(float share)
        {
            var posture = new Posture();
            var channels = Posture.Channels(ref posture);
            for (var i = 0; i < channels.Length; i++)
                channels[i] = curves.Value[i].At(share);
            return posture;
        }

        Posture Trailing(float share)
        {
            var earlier = share - FollowThrough / seconds;
            var (now, before) = (Exact(share), Exact(loops ? Numbers.Wrap(earlier, 1) : earlier));
            return now with
            {
                HeadAngles = before.HeadAngles,
                ArmL = now.ArmL with { Elbow = (now.ArmL.Elbow + before.ArmL.Elbow) / 2, Palm = before.ArmL.Palm },
                ArmR = now.ArmR with { Elbow = (now.ArmR.Elbow + before.ArmR.Elbow) / 2, Palm = before.ArmR.Palm },
            };
        }
    }

    static Curve[] CurvesThrough((float Share, Posture Posture)[] keys, CurveEnds ends)
    {
        float[][] rows = [.. keys.Select(key => Posture.Channels(ref key.Posture).ToArray())];
        return [.. rows[0].Select((_, channel) => new Curve([.. keys.Select((key, i) => (key.Share, rows[i][channel]))]) { Ends = ends })];
    }
}
