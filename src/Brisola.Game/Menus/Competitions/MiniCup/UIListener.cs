namespace Brisola.Game.Menus;

/// <summary>The mini cup's recorder, on the panel that shows the coming match.</summary>
public sealed class UIListener : CupRecorder
{
    public required Picture myFlag { get; init; }
    public required Picture OponentFlag { get; init; }
    public required Label myName { get; init; }
    public required Label OponentName { get; init; }

    protected override void OnEnabled()
    {
        myName.Text = TNTMenuManger.Standings.GetTeams(CupGroup.OwnSpot);
        OponentName.Text = TNTMenuManger.Standings.GetTeams(TNTMenuManger.GetMatchesPlayed());
        myFlag.Texture = InstantiateMenuManager.GetFlag(myName.Text);
        OponentFlag.Texture = InstantiateMenuManager.GetFlag(OponentName.Text);
    }

    protected override void Book(MatchResult result)
    {
        TNTMenuManger.Standings.BookMatchday(TNTMenuManger.GetMatchesPlayed(), result);
        TNTMenuManger.UpdateMatchesplayed();
    }
}
