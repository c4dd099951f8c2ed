using Brisola.Resources.Effects;
using Brisola.Resources.Scenes;
using Brisola.Resources.Screens;
using Brisola.Resources.Sounds;

namespace Brisola.Resources;

/// <summary>Puts the game together. The window, the workbench and the tests all start it here.</summary>
public static class BrisolaGame
{
    /// <summary>The scenes that <see cref="LaunchOptions.Scene"/> may name, in build order.</summary>
    public static IReadOnlyList<string> SceneNames => [.. SceneTable.All.Select(scene => scene.Name)];

    /// <summary>A world whose first frame loads its first scene.</summary>
    public static World Start(LaunchOptions options)
    {
        var world = new World(new WorldOptions
        {
            Content = BuildCatalog(),
            DataFolder = options.SaveFolder,
            Seed = options.Seed,
            WallClock = options.WallClock,
            Logger = options.Logger,
            Device = options.Device,
            LastResort = options.LastResort,
        });
        Log.Info($"Starting with seed {options.Seed} on {Device.SystemText}.");
        DataFolder.WhenSavingFails(StorageNotice.Unsaved);
        DataFolder.WhenLost(PreferenceStore.FileName, StorageNotice.Lost);
        ProviderSet.Current = ProviderSet.Offline(new HouseAds());
        Survivors.UnlockAll = options.UnlockAll;

        // An earlier game of this process may have left it running.
        WarmUp.Finish();
        if (options.Scene is { } scene)
            DirectStart.Begin(scene);
        else
            Scene.Load(0);
        return world;
    }

    static ContentCatalog BuildCatalog()
    {
        var catalog = new ContentCatalog().AddSounds().AddEffects().AddBadges().AddResources();
        foreach (var scene in SceneTable.All)
            catalog.AddScene(scene.Name, scene.Build);
        return catalog;
    }
}
