namespace Brisola.Engine.Audio;

/// <summary>What holds for all speakers at once.</summary>
public static class MasterSound
{
    /// <summary>Whether anything listens; a headless game need not synthesise its sounds.</summary>
    public static bool IsHeard => World.Current.Mixer is not null;
}
