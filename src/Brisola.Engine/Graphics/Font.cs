using System.Reflection;
using SkiaSharp;

namespace Brisola.Engine.Graphics;

/// <summary>A weight of the game's typeface, Inter. Its measures are in ems: multiply by the text size.</summary>
public sealed class Font
{
    const float MeasuredAt = 256;

    static readonly Lazy<Dictionary<string, byte[]>> Files = new(Unpack);

    readonly Lazy<SKTypeface> _typeface;
    readonly Dictionary<char, float> _advances = [];

    Font(string file) => _typeface = new(() => SKTypeface.FromData(SKData.CreateCopy(Files.Value[file])));

    public static Font Medium { get; } = new("Inter-Medium.ttf");
    public static Font Bold { get; } = new("Inter-Bold.ttf");

    /// <summary>The height of a capital letter.</summary>
    public static float CapHeight => 0.727f;

    public SKTypeface Typeface => _typeface.Value;

    /// <summary>How far a character moves the pen. Main thread only.</summary>
    public float Advance(char character)
    {
        if (_advances.TryGetValue(character, out var advance))
            return advance;
        using var font = new SKFont(Typeface, MeasuredAt) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        return _advances[character] = font.MeasureText([character]) / MeasuredAt;
    }

    // The package holds one resource: the length of an index, the index (version, count, then path, offset and size of each file), the files.
    static Dictionary<string, byte[]> Unpack()
    {
        var pack = Assembly.Load(ReadResource(typeof(Font).Assembly, "Inter.pack"));
        var bytes = ReadResource(pack, pack.GetManifestResourceNames().Single());
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        var files = new Dictionary<string, byte[]>();
        for (var count = reader.ReadInt32(); count > 0; count--)
            files[Path.GetFileName(reader.ReadString())] = bytes.AsSpan(dataStart + reader.ReadInt32(), reader.ReadInt32()).ToArray();
        return files;
    }

    static byte[] ReadResource(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
