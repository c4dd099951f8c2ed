using System.Runtime.InteropServices;

namespace Brisola.Engine;

/// <summary>What the host knows about the machine. The defaults describe a desktop on mains with no graphics card.</summary>
public sealed record DeviceFacts
{
    /// <summary>0..1.</summary>
    public float BatteryLevel { get; init; } = 1;

    public int MemoryMb { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>0 for a software rasteriser.</summary>
    public int GraphicsMemoryMb { get; init; }

    public string SystemText { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>Hands a web address to the browser.</summary>
    public Action<Uri>? OpenAddress { get; init; }

    /// <summary>Takes an amplitude and a frequency, each 0..1. A desktop has none.</summary>
    public Action<float, float>? Vibrate { get; init; }
}

/// <summary>The machine, as the rules see it.</summary>
public static class Device
{
    static DeviceFacts Facts => World.Current.DeviceFacts;

    public static float BatteryLevel => Facts.BatteryLevel;
    public static int MemoryMb => Facts.MemoryMb;
    public static int GraphicsMemoryMb => Facts.GraphicsMemoryMb;
    public static string SystemText => Facts.SystemText;

    public static void Vibrate(float amplitude, float frequency) => Facts.Vibrate?.Invoke(amplitude, frequency);

    /// <summary>Opens a web page. Only http and https get through: the system would just as soon start a program.</summary>
    public static void OpenAddress(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{address}\" is no web address and was not opened.");
            return;
        }

        try
        {
            Facts.OpenAddress?.Invoke(uri);
        }
        catch (Exception exception)
        {
            Log.Warning($"{uri} could not be opened: {exception.Message}");
        }
    }
}
