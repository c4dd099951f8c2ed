namespace Brisola.Game.Match;

/// <summary>Leaving a playing scene.</summary>
static class WayOut
{
    /// <summary>The menu scene opens on <paramref name="screen"/>, and puts the time scale right.</summary>
    public static void ToMenus(MenuState screen)
    {
        MenuManager.state = screen;
        Scene.Load(SceneNames.MainMenu);
    }

    public static void BehindLoadingScreen(string scene)
    {
        InstantiateMenuManager.InstantiateMenu(MenuName.S_loadingMenu, true);
        Scene.Load(scene);
    }
}
