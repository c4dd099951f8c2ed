namespace Brisola.Game.State;

/// <summary>What the next match needs before its scene loads, the player's settings and records, and the ladder's progress.</summary>
public static partial class ControllerScript
{
    public enum ChallengeType { SHOOTING, DEFENDING, PASSING, PENALTY, JOYSTICK, MATCH, DEATHMATCH, FLICKPENALTY }

    /// <summary>Stays empty: the player's side is <see cref="GameConstants.mySelectedTeam"/>.</summary>
    public static string team1 = "";

    /// <summary>The code of the coming opponent.</summary>
    public static string team2 = "";

    public static string? team1Name, team2Name;

    public static bool canMove;
    public static bool sprintEnabled;
    public static bool playerPassEnabled;
    public static bool powerEnabled;
    public static bool matchDraw;
    public static string? winningTeam;

    /// <summary>Six leagues of five. One code stands twice.</summary>
    public static string[] getArrayOfTeams() =>
    [
        "RAM", "FCB", "ATM", "VEL", "SEV",
        "JUV", "NAP", "INM", "GRO", "ROM",
        "BVB", "FCB", "RBL", "SCF", "VFB",
        "MCU", "LIV", "ARS", "CHE", "EVR",
        "PSG", "RBU", "LYO", "MTP", "MON",
        "LAG", "FCD", "LAF", "DCU", "RSL",
    ];

    /// <summary>Any team of the table but the player's own.</summary>
    public static string DrawRival() => Dice.Rules.Pick(Array.FindAll(getArrayOfTeams(), team => team != GameConstants.mySelectedTeam));

    /// <summary>Sets out for a match, by way of the pre-match cut-scene.</summary>
    public static void LoadGamePlayScene()
    {
        InstantiateMenuManager.InstantiateMenu(MenuName.S_loadingMenu, true);
        Scene.Load(SceneNames.PreMatch);
    }

    public static string getSocialSharingMessage() =>
        $"Yeay..!!! I just beat {team2} in #Marrowick Soccer iPhone Game i.e. {ProviderSet.Current.Settings.StorePage}"
        + GameConstants.ratepopubUrl;

    public static MenuMusicController? getBGMController() => Scene.FindTagged(Tags.MenuMusic)?.Find<MenuMusicController>();
}
