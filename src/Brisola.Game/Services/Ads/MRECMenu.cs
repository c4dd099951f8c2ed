/*
 * Freezes game time while enabled, and starts it again only when the player clicks to go on.
 */
namespace Brisola.Game.Services;

/// <summary>Holds the game behind a rectangle ad until the player goes on.</summary>
public sealed class MRECMenu : Component
{
    /// <summary>
    /// AdsAfterTimer reads both flags: its idle countdown keeps resetting while the menu is visible
    /// or may not be shown.
    /// </summary>
    public static bool isMrecMenuVisible;
    public static bool canShowMRECMenu = true;

    public void GameOnClicked()
    {
        Clock.Scale = 1;
        Node.Destroy();
    }

    protected override void OnEnabled() => (Clock.Scale, isMrecMenuVisible) = (0, true);

    protected override void OnFirstFrame()
    {
        AdController.instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);
        AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
    }

    protected override void OnDisabled()
    {
        isMrecMenuVisible = false;
        AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
    }
}
