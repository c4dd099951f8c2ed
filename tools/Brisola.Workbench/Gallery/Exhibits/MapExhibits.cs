/*
 * Boots each map scene and pictures it, with a click in between for the side panel of the two
 * teams.
 */
using Brisola.Resources.Scenes;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The older map screens and menu figures.</summary>
sealed class MapExhibits() : ExhibitGroup("map")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Still("continents", game => game.Boot(MapScenes.Continents)),
        Still("countries", game => game.Boot(MapScenes.Countries)),
        new("two-teams", studio =>
        {
            studio.Game.Boot(MapScenes.TwoTeams);
            studio.Shoot();
            studio.Game.Click("Knob");
            // The part name keeps this picture from taking the first one's file name.
            studio.Shoot("side-panel", settle: 1.5f);
        }),
        Strip("figures", seconds: 5, game => game.Boot(MapScenes.Figures)),
    ];
}
