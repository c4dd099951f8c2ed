/*
 * Plays one randomly picked menu track through a single speaker, unless the sound is off or a
 * track is still sounding.
 */
namespace Brisola.Game.State;

/// <summary>A jukebox of menu tracks. Its arrival also brings up the loading screen.</summary>
public sealed class MenuMusicController : Component
{
    public static MenuMusicController? mInstance;

    public static MenuMusicController? instance => mInstance;

    public required Sound[] menuMusicLoop { get; init; }
    public required Speaker Speaker { get; init; }

    public void play()
    {
        if (!ControllerScript.isSoundOn() || Speaker.IsPlaying)
            return;
        Speaker.Sound = Dice.Cosmetic.Pick(menuMusicLoop);
        Speaker.Play();
    }

    public void stop() => Speaker.Stop();

    protected override void OnCreated()
    {
        // Tied to publishing, so that a later copy does not open the loading menu again.
        if (this.PublishOnce(ref mInstance))
            InstantiateMenuManager.InstantiateMenu(MenuName.S_loadingMenu, true);
    }
}
