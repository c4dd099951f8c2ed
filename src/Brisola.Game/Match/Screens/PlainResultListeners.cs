namespace Brisola.Game.Match;

/// <summary>The start button of the plain half-time screen.</summary>
public sealed class HalfTimeMenuListener : Component
{
    public void startMatchButtonClicked()
    {
        Clock.Scale = 1;
        Node.Root.Destroy();
    }
}

/// <summary>Dresses one widget of the plain result screen, by the name of the object that it sits on.</summary>
public sealed class MatchSummaryMenuListener : Component
{
    public const string WonLogo = "WonLogo", LostLogo = "LostLogo", WonOrLost = "WonOrLost", MatchDraw = "MatchDraw";
    public const string TournamentSubTitle = "TournamentSubTitle", MainMenuButton = "MainMenuButton";

    /// <summary>The score, read in the order of the logos: the winner's goals first.</summary>
    public const string Score = "Score";

    public void OnClick()
    {
        if (Node.Name == MainMenuButton)
            Scene.Load(SceneNames.MainMenu);
    }

    protected override void OnCreated()
    {
        var isOwnTeamFirst = ControllerScript.matchDraw || ControllerScript.winningTeam == GameConstants.mySelectedTeam;
        if (Node.Name is WonLogo or LostLogo)
        {
            var team = Node.Name == WonLogo == isOwnTeamFirst ? GameConstants.mySelectedTeam : ControllerScript.team2;
            Node.Get<Picture>().Texture = InstantiateMenuManager.GetFlag(team);
        }
        else if (Node.Name == Score)
        {
            var (own, other) = (GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals);
            Node.Get<Label>().Text = isOwnTeamFirst ? Numerals.Score(own, other) : Numerals.Score(other, own);
        }
        else if (Node.Name == (ControllerScript.matchDraw ? WonOrLost : MatchDraw))
            Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (Node.Name == TournamentSubTitle)
            Node.Get<Box>().Opacity = 0;
        else if (Node.Name == LostLogo)
            Clock.Scale = 0;
    }
}
