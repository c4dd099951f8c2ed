namespace Brisola.Game.State;

/// <summary>Makes screens and stadiums from their templates, and remembers the latest of each.</summary>
public sealed class AddressableLoader : Component
{
    public static AddressableLoader? instance;

    public required AssetDataAddressables assetDataAddressables { get; init; }

    public SceneObject? loadedStadium { get; private set; }
    public SceneObject? loadedMenu { get; private set; }

    /// <summary>Opens a screen in the next frame.</summary>
    /// <returns>The screen that opened before it.</returns>
    public SceneObject? LoadMenu(MenuName state)
    {
        if (assetDataAddressables.GetMenuAsset(state) is { } template)
            template.SpawnLater(menu => loadedMenu = menu);
        else
            Log.Error($"Load Failed! {state}");
        return loadedMenu;
    }

    // A stadium is raised at once, so that not even a scene's first picture shows the void.
    public void LoadStadium() => loadedStadium = assetDataAddressables.stadium.Spawn();

    public void LoadFlickPenaltyStadium() => loadedStadium = assetDataAddressables.flickPenaltyStadium.Spawn();

    public void UnloadStaium() => loadedStadium.IfExists()?.Destroy();

    public void UnloadMenu() => loadedMenu.IfExists()?.Destroy();

    protected override void OnCreated() => this.PublishOnce(ref instance);
}

/// <summary>The templates of the screens and of the two stadiums.</summary>
public sealed class AssetDataAddressables
{
    public required Template stadium { get; init; }
    public required Template flickPenaltyStadium { get; init; }
    public required IReadOnlyDictionary<MenuName, Template> menuData { get; init; }

    /// <summary>The template of the last lookup that found one.</summary>
    public Template? menuAsset { get; private set; }

    /// <summary>A name with no template, such as a number between the names, gets the template of the lookup before.</summary>
    public Template? GetMenuAsset(MenuName loadState)
    {
        if (menuData.TryGetValue(loadState, out var template))
            menuAsset = template;
        else
            Log.Warning($"No screen is called {loadState}; the last one found opens again.");
        return menuAsset;
    }
}
