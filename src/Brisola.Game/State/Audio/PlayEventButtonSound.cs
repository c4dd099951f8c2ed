namespace Brisola.Game.State;

/// <summary>Plays the button sound whenever its object is switched on.</summary>
public sealed class PlayEventButtonSound : Component
{
    protected override void OnEnabled() => SoundEffectManager.mInstance?.playEventSound();
}
