/*
 * Lists the older map screens and the figure scene as entries whose objects are built only when
 * their lambda or method is called. The figure scene sets a resting player beside a pair of
 * figures that share one MenuPlayerFadeControl, which is given the materials of both.
 * AddMenuFigureKits registers the kit textures under the paths that control defines.
 */
using Brisola.Resources.Hall;
using Brisola.Resources.Screens;

namespace Brisola.Resources.Scenes;

/// <summary>A small scene for each of the older map screens, and one for the older menu figures.</summary>
public static class MapScenes
{
    public const string Continents = "MapSelection";
    public const string Countries = "CountrySelection";
    public const string TwoTeams = "TeamPicker";
    public const string Figures = "MenuFigures";

    const int Europe = 5;

    internal static IEnumerable<SceneEntry> All =>
    [
        new(Continents, () => [Progress(), MapScreens.Map.Build()], DirectStart.WithTeam),
        new(Countries, () => [Progress(), MapScreens.Countries.Build()], DirectStart.QuickMatch),
        new(TwoTeams, () => [MapScreens.TwoTeams.Build(), MapScreens.SidePanel()], DirectStart.WithTeam),
        new(Figures, BuildFigures),
    ];

    internal static void AddMenuFigureKits(this ContentCatalog catalog)
    {
        // Teams and kits are paired by position, so the order of both matters, and Zip stops at
        // the shorter: a team beyond the last kit gets no resource.
        foreach (var (team, kit) in MenuPlayerFadeControl.Teams.Zip(Kits.Numbered))
            catalog.AddResource(MenuPlayerFadeControl.KitPath(team), () => kit.Texture);
    }

    static SceneObject Progress() => new("MapProgress", new LevelSelectionManager { selectedMapNumber = Europe });

    static IEnumerable<SceneObject> BuildFigures()
    {
        var (front, behind) = (Fading("Front"), Fading("Behind"));
        var camera = new SceneObject("Camera", new Camera { FieldOfView = 32 })
            .At(0, 1.3f, 5).Turned(pitch: 4, yaw: 180).Tagged(Tags.MainCamera);
        front.Node.Add(new MenuPlayerFadeControl { Figure = front, backGuy = behind });
        return [Arena.Backdrop(), camera, Resting().At(0.9f, 0, 0), front.Node.At(-0.9f, 0, 0), behind.Node];
    }

    static SceneObject Resting()
    {
        Clip[] rests = [.. FootballerClips.Idles, ShowClips.ArmsCrossed];
        // Clip names count from 1, so the first idle is ClipName(1) and the crossed arms come
        // last.
        var player = new ClipPlayer([.. rests.Select((clip, index) => (idlePlayerAnimations.ClipName(index + 1), clip.Looping(false)))]);
        return new Figure("Resting", new(Kits.Outfield[2], Skin: 3, Hair: 2)).With(player, new idlePlayerAnimations()).Node;
    }

    static MenuPlayerFadeControl.Look Fading(string name)
    {
        var figure = new Figure(name, new(Kits.Outfield[0], Skin: 1, Hair: 1)).Playing(ShowClips.LineUp);
        // Each figure gets a hair material of its own, so that changing one leaves the other's
        // hair alone. The index 1 below matches the Hair: 1 chosen above.
        var hair = new Material();
        figure.Wardrobe.Hair[1].Get<Model>().Material = hair;
        return new(figure.Node, [figure.KitMaterial, figure.SkinMaterial, hair]);
    }
}
