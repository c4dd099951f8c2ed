using Brisola.Resources.Effects;
using Brisola.Resources.Sounds;

namespace Brisola.Resources;

/// <summary>Puts the game together. The window, the workbench and the tests all start it here.</summary>
public static class BrisolaGame
{
    /// <summary>The scenes that <see cref="LaunchOptions.Scene"/> may name, in build order.</summary>
    public static IReadOnlyList<string> SceneNames => [.. BuildCatalog().Scenes.Select(scene => scene.Name)];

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
        });
        Log.Info($"Starting with seed {options.Seed} on {Device.SystemText}.");
        DataFolder.WhenSavingFails(UnsavedNotice.Show);

        if (options.Scene is { } scene)
            Scene.Load(scene);
        else if (world.Content.Scenes.Count > 0)
            Scene.Load(0);
        return world;
    }

    static ContentCatalog BuildCatalog() => new ContentCatalog().AddSounds().AddEffects().AddBadges();
}
