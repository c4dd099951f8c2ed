namespace Brisola.Engine.Audio;

/// <summary>
/// A piece of audio, held as the code that synthesises it: its length is known at once, but nothing is made until something listens.
/// Keep sounds in statics.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Lazy<float[]> _samples;
    int _isRequested;

    /// <param name="synthesise">Fills a silent buffer of the sound's length, left and right in turn. It may run on any thread.</param>
    public Sound(string name, float seconds, Action<float[]> synthesise)
    {
        (Name, Length) = (name, seconds);
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[(int)Math.Round((double)seconds * SampleRate) * Channels];
            synthesise(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Left and right in turn, each in -1..1. The first read waits for the synthesis.</summary>
    public float[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Begins the synthesis in the background, so that the first play is not late.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref _isRequested, 1) == 0)
            Task.Run(() => Samples);
    }

    /// <summary>Writes the sound as a 16-bit WAV file.</summary>
    public void WriteWav(Stream stream)
    {
        const short Pcm = 1, BytesPerFrame = Channels * sizeof(short);
        const int FormatSize = 16, HeaderSize = 36;
        var dataSize = Samples.Length * sizeof(short);

        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var sample in Samples)
            writer.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    public override string ToString() => Name;
}
