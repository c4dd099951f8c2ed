/*
 * Gives each scene name one spelling for callers to share. Several values differ from their
 * constants, as PreMatch stands for NEWCUTSCNE, so a name typed by hand from the constant would
 * not match.
 */
namespace Brisola.Game.State;

public static class SceneNames
{
    // The boot road, in order.
    public const string Consent = "Consent";
    public const string Privacy = "Privacy";
    public const string Splash = "Splash";
    public const string Boot = "Boot";
    public const string OpeningCutScene = "Opening_CutScene";
    public const string Managers = "Managers";

    public const string MainMenu = "MainMenuScene";
    public const string PreMatch = "NEWCUTSCNE";
    public const string Match = "Football_Match";
    public const string CurveShot = "penaltyscene";
    public const string FlickPenalty = "FlickerPenaltyScene";
    public const string FlickPenaltyMenu = "FlickerPenaltyMenuScene";
}
