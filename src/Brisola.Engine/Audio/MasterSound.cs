namespace Brisola.Engine.Audio;

/// <summary>The controls over all speakers at once. They outlive a scene load.</summary>
public static class MasterSound
{
    /// <summary>Whether anything listens; a headless game need not synthesise its sounds.</summary>
    public static bool IsHeard => World.Current.Mixer is not null;

    /// <summary>0..1.</summary>
    public static float Volume { get => World.Current.MasterVolume; set => World.Current.MasterVolume = Numbers.Saturate(value); }

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused { get => World.Current.IsSoundPaused; set => World.Current.IsSoundPaused = value; }
}
