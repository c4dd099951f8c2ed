/*
 * Pictures the home screen and what can be reached from it, including the start-up promo, shop,
 * knockout and toasts. Most exhibits start with GoHome, which stores a player's progress and boots
 * the main menu. From there By clicks through the buttons as a player would, while Opened creates
 * a menu directly, after setting any static state it depends on.
 */
using Brisola.Resources.Screens;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>Home, and the screens from there to a kick-off.</summary>
sealed class MenuExhibits() : ExhibitGroup("menu")
{
    /// <summary>
    /// Stored by GoHome before the boot. Keys are plain strings, so a changed spelling here would
    /// go unnoticed and merely store a value under another key.
    /// </summary>
    static readonly (string Key, object Value)[] Veteran =
    [
        ("MyGameSession", 1), ("COINS_KEY", 1250), ("Stars", 12), ("BronzeTrophy", 1), ("MatchedWon", 3), ("newLevel9Completed", 1),
        ("HasClaimedWelcomeReward", 1), ("stadium2", 1), ("Is_unlockHair1", 1), ("Is_unlockOutfit1", 1), ("Is_unlockBeard2", 1), ("SelecetedHair1", 2),
        ("SelecetedSkin1", 3), ("SelecetedBeard1", 2), ("SelecetedHair2", 3), ("SelecetedSkin2", 1), ("SelecetedHair3", 4), ("SelecetedSkin3", 4),
        ("knockoutSave", 1), ("knockoutMatchNumber", 1), ("knockoutPlayingTeams0", "SEV"), ("knockoutPlayingTeams1", "NAP"), ("knockoutPlayingTeams2", "JUV"),
    ];

    public override IEnumerable<Exhibit> Exhibits =>
    [
        new("promo", studio =>
        {
            studio.Game.Boot(SceneNames.MainMenu);
            // Cleared after the boot and before the menu is loaded again, so that the second load
            // finds it false.
            StartUpGameListener.alreadyLoaded = false;
            Scene.Load(SceneNames.MainMenu);
            studio.Game.Wait(0.4f);
            studio.ShootStrip(3);
            studio.Game.Until("Continue");
            studio.Game.Wait(0.4f);
            studio.Shoot("title");
        }),
        new("promo-gag", studio =>
        {
            // Comes before the strip because the window size is the size of a cell: at 640 wide,
            // 1920 / 640 gives three columns.
            studio.Game.Resize(640, 360);
            studio.Game.Boot(SceneNames.MainMenu);
            StartUpGameListener.alreadyLoaded = false;
            Scene.Load(SceneNames.MainMenu);
            // Twelve frames over 2.2 s are 0.2 s apart, so the strip runs from about 0.95 s to
            // 3.15 s after the load.
            studio.Game.Wait(0.95f);
            studio.ShootStrip(2.2f, frames: 12);
        }),
        Still("first-home", game =>
        {
            game.Boot(SceneNames.MainMenu);
            game.Wait(1);
        }),
        Still("refusal", game =>
        {
            // Boots without GoHome, so this exhibit stores none of the Veteran values itself.
            game.Boot(SceneNames.MainMenu);
            game.Until("Penalties");
            Follow(game, ["Penalties"]);
        }),
        By("home"),
        By("settings", "Settings"),
        By("help", "Settings", "Help", "Next"),
        By("team", "OwnTeam"),
        By("team-change", "OwnTeam", "LIV", "Next"),
        By("settings-reset", "Settings", "ResetKnockout"),
        By("modes", "Career", "Training?"),
        By("coins-alert", "Career", "Knockout"),
        Still("knockout-offer", game =>
        {
            GoHome(game, ("COINS_KEY", 1500));
            Follow(game, ["Career", "Knockout"]);
        }),
        By("stadium", "Quick Match"),
        By("alert", "Quick Match", "ROCKING RED"),
        By("versus", "Quick Match", "Next"),
        By("shop-kit", "Challenges"),
        By("shop-hair", "Shop", "Hair"),
        By("shop-beard", "Shop", "StepForward", "Beard"),
        By("shop-skin", "Shop", "Skin"),
        Opened("knockout", MenuName.S_KnockOutLevelsMenus),
        Still("knockout-final", game =>
        {
            GoHome(game, ("knockoutMatchNumber", 2));
            InstantiateMenuManager.InstantiateMenu(MenuName.S_KnockOutLevelsMenus);
            game.Wait(2);
        }),
        Opened("welcome-gift", MenuName.S_WelcomeUserRewardMenu),
        Opened("mode-unlocked", MenuName.S_ModeUnlcoked, () => (GameModeManager.mode, GameConstants.winner) = (GameMode.PENALTIES, GameConstants.Winner.PLAYER)),
        Opened("cup-unlocked", MenuName.S_unlcokedItem, () => GameModeManager.mode = GameMode.WORLDMAP),
        Opened("toast", MenuName.S_Toast, () => ToastDialogManager.message = "Well played"),
        Opened("toast-success", MenuName.S_Toast, () => ToastDialogManager.message = "SUCCESS"),
        Opened("toast-failed", MenuName.S_Toast, () => ToastDialogManager.message = "FAILED"),
        Still("rate", game =>
        {
            GoHome(game);
            Scene.Add(ShellDialogs.RateUs());
            game.Wait(0.5f);
        }),
    ];

    static void GoHome(GameDriver game, params (string Key, object Value)[] changes)
    {
        // Changes come last, so they win over a Veteran value with the same key: COINS_KEY is
        // stored as 1250 and then as 1500 for the knockout offer. All of it is stored before the
        // boot, so the menu starts up with it.
        foreach (var (key, value) in Veteran.Concat(changes))
            game.Store(key, value);
        game.Boot(SceneNames.MainMenu);
        game.Wait(1);
    }

    /// <summary>Clicks each in turn; one that ends in a question mark is only waited for.</summary>
    static void Follow(GameDriver game, string[] targets)
    {
        foreach (var target in targets)
        {
            // The mark is taken off before the wait: "Training?" waits for "Training" and is then
            // not clicked, which leaves the screen that shows it in the picture.
            game.Until(target.TrimEnd('?'));
            if (!target.EndsWith('?'))
                game.Click(target);
            game.Wait(0.8f);
        }
    }

    static Exhibit By(string name, params string[] clicks) => Still(name, game =>
    {
        GoHome(game);
        Follow(game, clicks);
    });

    static Exhibit Opened(string name, MenuName menu, Action? prepare = null) => Still(name, game =>
    {
        GoHome(game);
        // Runs once home is up but before the menu exists, so the menu can find the message, mode
        // or winner already set as it is created.
        prepare?.Invoke();
        InstantiateMenuManager.InstantiateMenu(menu);
        game.Wait(2);
    });
}
