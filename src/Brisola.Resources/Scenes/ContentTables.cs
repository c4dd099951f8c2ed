using Brisola.Resources.Hall;
using Brisola.Resources.Levels;
using Brisola.Resources.Screens;

namespace Brisola.Resources.Scenes;

/// <summary>The content that the rules reach through the surviving managers.</summary>
static class ContentTables
{
    public static InstantiateMenuManager MenuLoader(bool unlockAll) => new()
    {
        forTesting = unlockAll,

        // Teams and their looks
        Flages = [.. Badges.All],
        PlayerFbx = Footballers.OwnSide,
        OpponentFbx = Footballers.Opponents,
        GroundTextures = Courts.GroundTextures,
        kits = [.. Kits.Numbered.Select(kit => kit.Texture)],

        // Formations and position sets
        playerFormations = Formations.OwnKickOffs,
        opponentFormations = Formations.OpposingKickOffs,
        Set1PlayerTeamPositions = Formations.OwnAttack,
        Set1OppnentTeamPositions = Formations.OpposingAttack,
        DefendPlayerTeamPositions = Formations.OwnDefence,
        DefendOpponentTeamPositions = Formations.OpposingDefence,
        CornerKickPositionPlayers = Formations.CornerTakers,
        CornerKickPositionOpponents = Formations.CornerDefenders,

        // The challenge ladder and the time bomb
        levelInfos = Ladder.Infos(),
        bomb = TimeBomb.Mine,
        BombPrintsSprite = TimeBomb.Scorch,
    };

    public static AssetDataAddressables Assets() => new()
    {
        stadium = Arena.Match,
        flickPenaltyStadium = Arena.FlickPenalty,
        menuData = MenuTable.All,
    };

    /// <summary>What the rules ask for by path, beside the sounds and the effects.</summary>
    public static ContentCatalog AddResources(this ContentCatalog catalog)
    {
        // Services
        catalog.AddResource(PluginCallBacksManager.AlertToastPath, () => Notices.AlertToast);
        catalog.AddResource(NativeAndroidRateDialogListener.ResourcePath, () => RateDialog.Template);

        // Menus
        catalog.AddMenuFigureKits();
        catalog.AddResource(StartUpGameListener.PromoPath, () => Promo.Set);
        foreach (var ground in Enumerable.Range(1, GrassFieldTextures.Grounds))
        {
            catalog.AddResource(GrassFieldTextures.FloorPath(ground), () => Courts.GroundTextures[ground - 1]);
            catalog.AddResource(GrassFieldTextures.PicturePath(ground), () => Courts.Previews[ground - 1]);
        }

        // The match

        // Shooting modes

        return catalog;
    }
}
