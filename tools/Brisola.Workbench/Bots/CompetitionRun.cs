namespace Brisola.Workbench.Bots;

/// <summary>The bot plays a competition from its card to its end through real matches, and checks the books after every matchday.</summary>
/// <param name="bot">An idle one loses.</param>
public sealed class CompetitionRun(GameDriver game, Competition competition, Bot bot)
{
    readonly CompetitionRoad _road = new(game, competition);

    /// <summary>Quits and starts the program again between matchdays.</summary>
    public bool Restarts { get; init; } = true;

    public List<(string Opponent, int For, int Against)> Matches { get; } = [];

    /// <summary>Starts where <see cref="CompetitionRoad.Open"/> can, with the competition not begun, and ends at home.</summary>
    /// <returns>Whether it was won.</returns>
    public bool Play()
    {
        _road.Open();
        for (PlayMatchday(); !_road.IsDecided; PlayMatchday())
        {
            if (!Restarts)
                continue;
            game.Restart();
            _road.Open();
        }

        game.Wait(1);
        var isWon = competition switch
        {
            Competition.MiniCup => TNTMenuManger.Standings.Ranking[0] == GameConstants.mySelectedTeam,
            Competition.WorldCup => game.Shows("The World Champion"),
            _ => Scene.Find<VictoryMenuListener>() is not null,
        };
        _road.Close();
        return isWon;
    }

    void PlayMatchday()
    {
        _road.KickOff();
        if (!bot.PlayWholeMatch())
            throw new DriverException($"A match of the {competition} stalled in {CoreGame.inGame?.state}.\n{game.Dump()}");
        Matches.Add((ControllerScript.team2, CoreGame.inGame!.score_local, CoreGame.inGame.score_visiting));

        // A cup is booked at the whistle, the league only on the match-end screen; either may be wiped by the time the table shows.
        if (competition is Competition.MiniCup or Competition.WorldCup && Matches.Count <= CupGroup.Matchdays)
            CheckBooks();
        _road.Return();
        if (competition == Competition.League && !_road.IsDecided)
            CheckBooks();
    }

    void CheckBooks()
    {
        Ledger.Audit(competition, Matches.Count);
        var played = (MatchesEnding(1), MatchesEnding(0), MatchesEnding(-1));
        if (Ledger.OwnRecord(competition) != played)
            throw new DriverException($"The {competition} has booked {Ledger.OwnRecord(competition)} for {played}.");
    }

    int MatchesEnding(int sign) => Matches.Count(match => Math.Sign(match.For - match.Against) == sign);
}
