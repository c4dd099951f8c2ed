/*
 * Settles the opponent, shows both teams and lets the player set the match's length before
 * kick-off. OnCreated fixes team2 first, because the labels, the flag and the loaded match take it
 * from ControllerScript. The arrows save each change of length at once, so startMatchButtonClicked
 * only has to switch the menu state and load the game scene.
 */
namespace Brisola.Game.Menus;

/// <summary>The last screen before a match: both teams, the match's length, and the kick-off.</summary>
public sealed class VersusMenuListener : MenuScreen
{
    const int ShortestMatch = 1;
    const int LongestMatch = 5;

    public required Label team1Name { get; init; }
    public required Label team2Name { get; init; }
    public required Picture team1Flag { get; init; }
    public required Picture team2Flag { get; init; }
    public required Label time { get; init; }
    public required SceneObject Next { get; init; }

    public void startMatchButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        // Hidden at once, so that a second press can't load the scene again.
        Next.Active = false;
        MenuManager.state = MenuState.HUD_MENU;
        ControllerScript.LoadGamePlayScene();
    }

    public void backButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        MenuManager.state = MenuState.STADIUM_SELECTION_MENU;
        Leave(MenuName.S_StadiumSelectionMenu);
    }

    public void LeftArrowClick() => ChangeLength(-1);

    public void RightArrowClick() => ChangeLength(1);

    protected override void OnCreated()
    {
        // A cup match takes team2Name, or keeps team2 when that is null. A quick match draws a new
        // opponent each time this screen is created, and other modes leave team2 alone.
        if (CupMatch.IsOn)
            ControllerScript.team2 = ControllerScript.team2Name ?? ControllerScript.team2;
        else if (GameModeManager.mode == GameMode.QUICK_MATCH)
            ControllerScript.team2 = DrawOpponent();
        MenuManager.substate = MenuManager.SubMenuState.FOOTBALLMATCH;
        PlayeProfileListener.DrawOpponentKit();

        (team1Name.Text, team1Flag.Texture) = (GameConstants.mySelectedTeam, InstantiateMenuManager.GetMyFlag());
        (team2Name.Text, team2Flag.Texture) = (ControllerScript.team2, InstantiateMenuManager.GetFlag(ControllerScript.team2));
        time.Text = Numerals.Of(ControllerScript.getGamePlayTimeFactor());
    }

    // The last team of the table is never drawn.
    static string DrawOpponent() => Dice.Rules.Pick([.. ControllerScript.getArrayOfTeams()[..^1].Where(team => team != GameConstants.mySelectedTeam)]);

    /// <summary>
    /// Stops at both ends and does not wrap: 5 plus 1 stays 5, and 1 minus 1 stays 1.
    /// </summary>
    void ChangeLength(int step)
    {
        var length = Math.Clamp(ControllerScript.getGamePlayTimeFactor() + step, ShortestMatch, LongestMatch);
        ControllerScript.setGamePlayTimeFactor(length);
        time.Text = Numerals.Of(length);
    }
}
