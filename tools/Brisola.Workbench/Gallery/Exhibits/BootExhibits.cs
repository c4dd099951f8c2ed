/*
 * Walks the game through its start-up screens and photographs the service dialogs over the ad test
 * scene. Each exhibit writes a settings file into its game's folder before booting, which is how
 * it chooses the consent form or the kind of ads. The road is one continuous run whose waits and
 * clicks depend on the screen before, while OverTestPanel gives the other exhibits a fresh boot
 * and one action each.
 */
namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The boot road, and the screens of the ads and the other services.</summary>
sealed class BootExhibits() : ExhibitGroup("boot")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        new("road", studio =>
        {
            var game = studio.Game;
            // Must come before Boot, as this setting asks for the consent form that the first
            // picture shows and the first click answers.
            SettingsOf(game, new ProviderSettings { ConsentFormRequired = true });
            game.Boot();
            game.Wait(0.5f);
            studio.Shoot("consent");
            game.Click("Consent");
            game.Wait(1.5f);
            studio.Shoot("privacy");
            game.Click("Agree");
            game.Wait(0.8f);
            studio.Shoot("title");
            // Nothing is clicked on the title; the game moves on by itself, so the scene's name is
            // awaited rather than a fixed time.
            game.Until(() => Scene.Name == SceneNames.Boot, 5);
            game.Wait(1.5f);
            studio.Shoot("hall");
            game.Until(() => Scene.Name == SceneNames.OpeningCutScene, 6);
            studio.Shoot("opening");
        }),
        OverTestPanel("loading", _ => InstantiateMenuManager.InstantiateMenu(MenuName.S_loadingMenu)),
        OverTestPanel("rewarded", game => game.Click("Rewarded")),
        OverTestPanel("banners", game =>
        {
            game.Click("Show banner");
            game.Click("Show direct rectangle");
            PluginCallBacksManager.instance!.NoRewardedVideo();
        }),
        OverTestPanel("rectangle-dialog", _ => InstantiateMenuManager.InstantiateMenu(MenuName.S_MRECMenu)),
        OverTestPanel("rate", game =>
        {
            Resource.Get<Template>(NativeAndroidRateDialogListener.ResourcePath).Spawn();
            // Gives the spawned dialog time to appear before its third rating is clicked.
            game.Wait(0.3f);
            game.Click("3");
        }),
        OverTestPanel("no-internet", game =>
        {
            ((OfflineConnection)ProviderSet.Current.Connection).IsReachable = false;
            // The connection is cut while the game runs, so the picture has to wait until the game
            // has noticed and shows its message.
            game.Until("No internet", 6);
        }),
    ];

    static void SettingsOf(GameDriver game, ProviderSettings settings) =>
        File.WriteAllBytes(Path.Join(game.Folder, SettingsFile.Name), SettingsFile.Print(settings));

    Exhibit OverTestPanel(string name, Action<GameDriver> open) => Still(name, game =>
    {
        // Both ad settings are cards, so the banner and the rectangle are drawn by the game
        // itself.
        SettingsOf(game, new ProviderSettings { Mediation = { Banner = AdMode.Card }, Direct = { Rectangle = AdMode.Card } });
        game.Boot("AdTest");
        game.Wait(1.5f);
        open(game);
        // Time for the opened dialog to come up, on top of the settling that Still adds before its
        // picture.
        game.Wait(1);
    });
}
