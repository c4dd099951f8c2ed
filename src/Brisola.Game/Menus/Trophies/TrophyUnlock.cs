/*
 * Fills the popup from the static trophyWon when enabled, so that has to be set beforehand. It
 * also stores what the trophy room reads later: the camera point and the new-trophy flag.
 * Collecting moves the game on according to its mode and then removes the popup. The static
 * instance keeps a second popup from staying beside an open one.
 */
namespace Brisola.Game.Menus;

/// <summary>The popup for a trophy that was just won: it is to be claimed in the trophy room.</summary>
public sealed partial class TrophyUnlock : Component
{
    const float CloseDelay = 1;

    /// <summary>
    /// One text per trophy in the order of TrophyName; the range check in OnEnabled has to match
    /// this length.
    /// </summary>
    static readonly string[] Texts =
    [
        "GREAT GOING! YOU HAVE WON VELITOR TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM",
        "AWESOME! YOU HAVE WON ILLUDO TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM",
        "GREAT WORK! YOU HAVE WON SOCCER STAR TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM",
        "GREAT GOING! YOU HAVE WON VICTORIA TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM",
        "GREAT! YOU HAVE WON LUX TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM",
        "AWESOME! YOU HAVE WON ROCKSTAR TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM",
        "GREAT GOING! YOU HAVE WON KNIGHT TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM",
        "AWESOME! YOU HAVE WON EVENTUM TROPHY. ClAIM THE TROPHY FROM TROPHY ROOM",
    ];

    /// <summary>The <see cref="TrophyCollection.TrophyName"/> that the next popup shows.</summary>
    public static int trophyWon = -1;

    public static TrophyUnlock? instance;

    int collectFlag;

    /// <summary>By trophy, in the order of their names.</summary>
    public required IReadOnlyList<Texture> trophySprites { get; init; }
    public required Label TextString { get; init; }
    public required Picture Icon { get; init; }

    public void OnClick_Collect()
    {
        // The popup stays for another second after the first press, so further presses must do
        // nothing.
        if (collectFlag++ > 0)
            return;
        MyHapticsCallbacks.Vibrate();
        // A challenge is ended through its controller, if there is one; in other modes the main
        // menu is created unless the scene already has one.
        if (GameModeManager.mode == GameMode.CHALLENGES)
            ChallengeController.instance.IfExists()?.CallbackEndChallenge(true, 1);
        else if (Scene.FindTagged(Tags.MainMenu) is null)
            InstantiateMenuManager.InstantiateMenu(MenuName.S_welcomeMenu);
        Node.Destroy(CloseDelay);
    }

    protected override void OnEnabled()
    {
        AdController.instance?.DestroyBannerAd(BannerAdTypes.MREC_ADMOB);
        if (instance.IfExists() is { } open && open != this)
        {
            Node.Destroy();
            return;
        }

        instance = this;
        // Outside 0 to 7, as with the initial -1, the text, picture and camera point stay as they
        // were.
        if (trophyWon is >= 0 and < 8)
        {
            (TextString.Text, Icon.Texture) = (Texts[trophyWon], trophySprites[trophyWon]);
            TrophyCollection.CameraPoint.Write(trophyWon);
        }

        TrophyCollection.NewTrophy.Write(true);
    }

    protected override void OnDestroyed()
    {
        // A duplicate that destroyed itself must not clear the reference to the popup still open.
        if (instance == this)
            instance = null;
    }
}
