using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Brisola.Engine.Audio.Sound;

namespace Brisola.Window;

/// <summary>Plays a world through the sound card, which pulls samples on a thread of its own, so a slow picture causes no gap.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int BitsPerSample = 32;

    static volatile Mixer? s_mixer;

    readonly AudioStream _stream;

    SoundOutput(World world)
    {
        s_mixer = new Mixer(world);
        _stream = Raylib.LoadAudioStream(Sound.SampleRate, BitsPerSample, Sound.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null where there is no sound card: the game then runs silently.</summary>
    public static SoundOutput? TryOpen(World world)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundOutput(world);
        Log.Info("There is no sound card; playing silently.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        s_mixer = null;
    }

    // While it looks for a card that is not there, ALSA fills the terminal with complaints.
    static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint frames) => s_mixer?.Read(new Span<float>(samples, (int)frames * Sound.Channels));
}
