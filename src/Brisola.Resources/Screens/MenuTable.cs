namespace Brisola.Resources.Screens;

/// <summary>The template of every screen that is opened by name.</summary>
public static class MenuTable
{
    public static IReadOnlyDictionary<MenuName, Template> All { get; } = new Dictionary<MenuName, Template>
    {
        // Loading and ads
        [MenuName.S_loadingMenu] = new("LoadingMenu", TitleScreens.Loading),
        [MenuName.S_MRECMenu] = new("MRECMenu", AdScreens.RectangleDialog),

        // The shell: alerts and toasts

        // Home, modes, teams and the shop

        // Around a match: pause, summaries and match ends

        // Cups and the league

        // Rewards, rank and trophies

        // Penalties

        // The challenge ladder
    };
}
