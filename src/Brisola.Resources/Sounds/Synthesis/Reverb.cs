namespace Brisola.Resources.Sounds;

/// <summary>A sports hall: eight delay lines that feed one another and lose their treble as they go.</summary>
sealed class Reverb
{
    /// <summary>Seconds until the echo is 60 dB down.</summary>
    const float Tail = 1.5f;
    const float Brightness = 0.55f;

    /// <summary>Walls give back little bass, and an echo with it only muddies the drums.</summary>
    const float BassCut = 0.025f;

    /// <summary>In samples; primes, so that no echoes coincide.</summary>
    static readonly int[] Delays = [887, 1153, 1447, 1723, 2063, 2411, 2803, 3299];

    readonly float[][] _lines = [.. Delays.Select(delay => new float[delay])];
    readonly float[] _feedback = [.. Delays.Select(delay => MathF.Pow(0.001f, delay / (Tail * Sound.SampleRate)))];
    readonly float[] _echoes = new float[Delays.Length];
    readonly int[] _heads = new int[Delays.Length];
    float _bass;

    public static void Add(float[] stereo, float level, bool isLoop)
    {
        var hall = new Reverb();

        // A loop's first sample must already ring with its last.
        var warmUp = isLoop ? Math.Min(stereo.Length, (int)(2 * Tail * Sound.SampleRate) * Sound.Channels) : 0;
        for (var i = stereo.Length - warmUp; i < stereo.Length; i += Sound.Channels)
            hall.Next(stereo[i] + stereo[i + 1]);

        for (var i = 0; i < stereo.Length; i += Sound.Channels)
        {
            var (left, right) = hall.Next(stereo[i] + stereo[i + 1]);
            stereo[i] += left * level;
            stereo[i + 1] += right * level;
        }
    }

    (float Left, float Right) Next(float input)
    {
        _bass += (input - _bass) * BassCut;
        var (echoes, sum) = (_echoes, 0f);
        for (var i = 0; i < echoes.Length; i++)
            sum += echoes[i] += (_lines[i][_heads[i]] * _feedback[i] - echoes[i]) * Brightness;

        // Taking this from every line is a reflection: it mixes them and neither gains nor loses energy.
        var shared = 2 * sum / echoes.Length;
        for (var i = 0; i < echoes.Length; i++)
        {
            _lines[i][_heads[i]] = echoes[i] - shared + (input - _bass) / 4;
            if (++_heads[i] == _lines[i].Length)
                _heads[i] = 0;
        }

        return (echoes[0] - echoes[2] + echoes[5] - echoes[7], echoes[1] - echoes[3] + echoes[4] - echoes[6]);
    }
}
