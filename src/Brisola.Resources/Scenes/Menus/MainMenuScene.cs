using Brisola.Resources.Hall;
using Brisola.Resources.Screens;

namespace Brisola.Resources.Scenes;

/// <summary>Where every screen between matches lives. The hall is seen only by the screens that bring a camera of their own.</summary>
static class MainMenuScene
{
    const int GreensCourt = 1;

    public static IEnumerable<SceneObject> Build()
    {
        var (header, menus) = (HeaderBar.Build().Inactive(), new SceneObject("MenuManagement", new MenuManager()).Inactive());
        var camera = new Camera { Layers = 0, Background = Palette.Navy.BlendTo(Palette.Night, 0.3f) };
        var backdrop = Backdrop();
        return
        [
            new SceneObject("Camera", camera, new TimeHandler()).Tagged(Tags.MainCamera),
            Arena.Backdrop(GreensCourt),
            Screen(ScreenLayer.Scenery, backdrop, new Curtain(backdrop.Node, camera)).Named("Curtain"),
            header,
            menus,
            Promo.Title(menus, header),
        ];
    }

    public static void DirectStart()
    {
        Scenes.DirectStart.WithTeam();
        StartUpGameListener.alreadyLoaded = true;
    }

    /// <summary>Stands behind dialogs and between screens, and lifts for any other camera.</summary>
    sealed class Curtain(SceneObject backdrop, Camera blind) : Component
    {
        protected override void OnLateFrame() => backdrop.Active = Camera.Shown == blind;
    }
}
