/*
 * Collects the tag texts as constants, so that the code that sets a tag and the code that looks
 * for it can share one spelling. The value is what counts, not the constant's name, and the two
 * differ in several places. Changing a value here also means changing objects that carry the old
 * text.
 */
namespace Brisola.Game.State;

/// <summary>The tags by which objects find one another.</summary>
public static class Tags
{
    // Figures
    public const string PlayerTeam = "PlayerTeam1";
    /// <summary>
    /// Spelled with a single p in the value, so a search for the usual spelling would miss it.
    /// </summary>
    public const string OpponentTeam = "OponentTeam";
    public const string GoalKeeper = "GoalKeeper";
    public const string OpponentGoalKeeper = "GoalKeeper_Opponent";
    public const string Referee = "Referee";
    public const string Player = "Player";

    // The match scene
    public const string MainCamera = Camera.MainTag;
    public const string Ball = "Ball";
    /// <summary>
    /// The words stand in the opposite order to the constant's name.
    /// </summary>
    public const string BallShadow = "ShadowBall";
    public const string PlayerSelected = "PlayerSelected";
    public const string OwnGoalTrigger = "Goal_Trigger_Own";
    public const string OpponentGoalTrigger = "Goal_Trigger_Opponent";
    public const string OwnCorner = "Corner_own";
    public const string OpponentCorner = "Corner_opponent";
    public const string CutScene = "CutScene";

    // Position sets
    public const string InitialPlayersPositions = "InitialPlayersPositions";
    public const string InitialOpponentsPositions = "InitialOpponentsPositions";
    public const string KickOffPlayersPositions = "KickOffPlayersPositions";
    public const string KickOffOpponentsPositions = "KickOffOpponentsPositions";
    /// <summary>
    /// The two corner-kick tags put Position before the side and in the singular, unlike the other
    /// sets, so these texts cannot be built from a common pattern.
    /// </summary>
    public const string CornerKickPositionPlayers = "CornerKickPositionPlayers";
    public const string CornerKickPositionOpponents = "CornerKickPositionOpponents";
    public const string DefendPlayersPositions = "DefendPlayersPositions";
    public const string DefendOpponentsPositions = "DefendOpponentsPositions";

    // Shooting modes and challenges
    public const string Ground = "Ground";
    public const string Net = "Net";
    public const string Wall = "Wall";
    public const string Obstacle = "Obstacle";
    public const string Barrel = "Barrel";
    public const string ShootingTrigger = "ShootingTrigger";
    public const string LevelParent = "LevelParent";
    /// <summary>
    /// The value ends in "ary", unlike the constant.
    /// </summary>
    public const string Scenery = "Scenary";

    // Screens
    public const string Hud = "HUD";
    public const string HudButtonListener = "HudButtonListener";
    public const string MobileJoystick = "MobileJoystick";
    public const string Header = "Header";
    /// <summary>
    /// This is a tag, not the scene: SceneNames.MainMenu has the different value MainMenuScene.
    /// </summary>
    public const string MainMenu = "MainMenu";
    public const string StadiumSelectionMenu = "StadiumSelectionMenu";
    public const string TexturingShop = "TexturingShop";
    public const string AddCoins = "addcoins";
    public const string Promo = "Promo";
    public const string GameListener = "GameListener";
    public const string MenuMusic = "BGMController";
}
