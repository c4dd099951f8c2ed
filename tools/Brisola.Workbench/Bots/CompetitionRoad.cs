namespace Brisola.Workbench.Bots;

public enum Competition { MiniCup, WorldCup, League, Knockout }

/// <summary>Clicks a competition along from its card to its last panel. Playing the matches is the caller's part.</summary>
public sealed class CompetitionRoad(GameDriver game, Competition competition)
{
    const float Patience = 30;

    /// <summary>Longer than a double click, and than a screen's entrance.</summary>
    const float Pause = 0.35f;

    static readonly string[] Cards = ["Mini Cup", "World Cup", "League", "Knockout"];

    public GameDriver Game => game;

    /// <summary>The competition's table or bracket shows, and its button leads to a match or to the ending.</summary>
    public bool IsAtTable => game.FindControl(competition == Competition.Knockout ? "Play" : "Next") is not null && competition switch
    {
        Competition.MiniCup => Scene.Find<TNTMenuManger>() is not null,
        Competition.WorldCup => Scene.Find<_TNT_KnockOuts>() is not null || (Scene.Find<_TNT_WC>() is not null && !GroupsArePlayed),
        Competition.League => Scene.Find<TournamentLevelsMenuManager>() is not null,
        _ => Scene.Find<KnockoutLevelsMenuManager>() is not null,
    };

    /// <summary>The last match has been played, and whatever is left to click only closes the competition.</summary>
    public bool IsDecided => competition switch
    {
        Competition.MiniCup => TNTMenuManger.IsTNTStarted() == 0 || TNTMenuManger.GetMatchesPlayed() == CupGroup.Matchdays,
        Competition.WorldCup => _TNT_WC.IsTNTStarted() == 0,
        Competition.League => GameConstants.tournamentPlayingTeams.Count == 0,
        _ => GameConstants.knockoutPlayingTeams.Count == 0,
    };

    static bool GroupsArePlayed => _TNT_WC.GetMatchesPlayed() == CupGroup.Matchdays;

    /// <summary>From the boot, the home screen or the career screen to the table. The competition must be unlocked.</summary>
    public void Open()
    {
        ClickUntil(() => Scene.Find<SelectionMenuListener>() is not null, "Agree", "Continue", "Career");
        game.Wait(Pause);
        game.Click(Cards[(int)competition]);
        AwaitTable();
    }

    /// <summary>Back from the table to the mode screen. From the bracket that is by way of the groups.</summary>
    public void Leave() => ClickUntil(() => Scene.Find<SelectionMenuListener>() is not null, "Back");

    /// <summary>From the table through the shop and the stadiums, if they come, to the versus screen.</summary>
    public void SetOut() => ClickUntil(() => game.FindControl("Kick off") is not null, "Next", "Play");

    /// <summary>From the table into the match scene, sitting through the line-ups.</summary>
    public void KickOff()
    {
        SetOut();
        ClickUntil(() => Scene.Name == SceneNames.Match, "Kick off");
    }

    /// <summary>From the full-time summary or the match-end screen back to the table, or to the ending if the match decided it.</summary>
    public void Return()
    {
        ClickUntil(() => Scene.Find<MatchEndMenuManager>() is not null, "Continue");
        if (IsDecided && competition is Competition.League or Competition.Knockout)
            return;
        ClickUntil(() => Scene.Name == SceneNames.MainMenu, "Continue", "Next");
        if (competition != Competition.Knockout || !IsDecided)
            AwaitTable();
    }

    /// <summary>Clicks through the ending of a decided competition, as far as the home screen.</summary>
    public void Close() =>
        ClickUntil(() => game.FindControl("Career") is not null, "Collect", "Later", "OK", "Continue", "Quit", "Next", "Close", "Back");

    // Only a world cup has anything in between: the way from its groups into the bracket.
    void AwaitTable() => ClickUntil(
        () => IsAtTable || game.Shows("Later") || (IsDecided && game.Shows("OK")),
        competition == Competition.WorldCup ? ["OK", "Next"] : []);

    /// <summary>Clicks the first of these that can be clicked, and any ad away, until the goal is reached.</summary>
    void ClickUntil(Func<bool> isThere, params string[] buttons)
    {
        var deadline = game.Elapsed + Patience;
        for (game.Wait(Pause); !isThere(); game.Wait(Pause))
        {
            if (game.Elapsed > deadline)
                throw new DriverException($"The {competition} leads no further.\n{game.Dump()}");
            if (buttons.Prepend("Close ad").FirstOrDefault(button => game.FindControl(button) is not null) is { } usable)
                game.Click(usable);
        }
    }
}
