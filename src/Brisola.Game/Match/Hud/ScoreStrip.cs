/*
 * Labels the score strip and keeps its numbers current. HudScript copies the two team names into
 * ControllerScript on its first frame, then writes its own label and the matching flag through
 * HudButtonListener.share. ScoreHUD compares the match's score with the last one shown, late in
 * the frame.
 */
namespace Brisola.Game.Match;

/// <summary>On a label of the score strip: shows the name and the flag of the side that its object is named for.</summary>
public sealed class HudScript : Component
{
    public const string OwnLabel = "Team1Name", OpponentLabel = "Team2Name";

    public void UpdateTeamName()
    {
        // share is set when the HUD is created; without it, or under another object name, label
        // and flag stay as they are.
        if (Node.Name is not (OwnLabel or OpponentLabel) || HudButtonListener.share is not { } hud)
            return;
        var (team, flag) = Node.Name == OwnLabel ? (ControllerScript.team1Name, hud.team1flag) : (ControllerScript.team2Name, hud.team2flag);
        (Node.Get<Label>().Text, flag.Texture) = (team ?? "", InstantiateMenuManager.GetFlag(team));
    }

    protected override void OnFirstFrame()
    {
        (ControllerScript.team1Name, ControllerScript.team2Name) = (GameConstants.mySelectedTeam, ControllerScript.team2);
        GameConstants.loadMySelectedTeam();
        UpdateTeamName();
    }
}

/// <summary>The running score.</summary>
public sealed class ScoreHUD : Component
{
    (int Own, int Opponent)? _shown;

    public required CoreGame inGame { get; init; }
    public required Label ownScore { get; init; }
    public required Label opponentScore { get; init; }

    protected override void OnLateFrame()
    {
        // _shown starts as null, which equals no score, so even 0-0 is written once.
        if (_shown == (inGame.score_local, inGame.score_visiting))
            return;
        _shown = (inGame.score_local, inGame.score_visiting);
        (ownScore.Text, opponentScore.Text) = (Numerals.Of(inGame.score_local), Numerals.Of(inGame.score_visiting));
    }
}
