namespace Brisola.Workbench.Bots;

/// <summary>The bot plays a competition from its card to its end through real matches, and checks the books after every matchday.</summary>
/// <param name="bot">An idle one loses.</param>
public sealed class CompetitionRun(GameDriver game, Competition competition, Bot bot)
{
    readonly CompetitionRoad _road = new(game, competition);

    public Competition Competition => competition;

    /// <summary>Plays the world cup's knockouts, if not <c>bot</c>.</summary>
    public Bot? BracketBot { get; init; }

    /// <summary>Quits and starts the program again between matchdays.</summary>
    public bool Restarts { get; init; } = true;

    public List<(string Opponent, int For, int Against)> Matches { get; } = [];

    /// <summary>
    /// Starts where <see cref="CompetitionRoad.Open"/> can, and ends at home. A competition that was broken off, as by a crash, goes on
    /// from where its books stand.
    /// </summary>
    /// <returns>Whether it was won.</returns>
    public bool Play()
    {
        _road.Open();
        TakeUpBooked();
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

    /// <summary>It was begun and has come to its end.</summary>
    public bool IsOver => Matches.Count > 0 && _road.IsDecided;

    /// <summary>From the mode screen, or from home, to the competition's table.</summary>
    public void Open() => _road.Open();

    /// <summary>From the table to the mode screen, through the groups if the bracket is where it starts.</summary>
    public void Leave() => _road.Leave();

    /// <summary>Through the ending of a competition that is over, to the home screen.</summary>
    public void Close() => _road.Close();

    /// <summary>From the table through a real match and back to the table, or to the ending if it decided the competition.</summary>
    public void PlayMatchday()
    {
        _road.KickOff();
        var player = competition == Competition.WorldCup && Matches.Count >= CupGroup.Matchdays ? BracketBot ?? bot : bot;
        if (!player.PlayWholeMatch())
            throw new DriverException($"A match of the {competition} stalled in {CoreGame.inGame?.state}.\n{game.Dump()}");
        Matches.Add((ControllerScript.team2, CoreGame.inGame!.score_local, CoreGame.inGame.score_visiting));

        // A cup is booked at the whistle, the league only on the match-end screen; either may be wiped by the time the table shows.
        if (competition is Competition.MiniCup or Competition.WorldCup && Matches.Count <= CupGroup.Matchdays)
            CheckBooks(Matches.Count);
        _road.Return();
        if (competition == Competition.League && !_road.IsDecided)
            CheckBooks(Matches.Count);
    }

    /// <summary>From the table into a match that is ended from the pause screen, and out of it to the home screen.</summary>
    public void WalkOut()
    {
        _road.KickOff();
        var opponent = ControllerScript.team2;
        game.StartPlay().Pause();
        game.Click("End match");
        game.PassAds("Continue");
        game.Click("Continue");
        game.Click("Quit");
        game.Until(() => game.FindControl("Career") is not null);
        Matches.Add((opponent, 0, 1));
    }

    /// <summary>Counts what a table already holds of the player's as played, in the order of the books: the groups, then the bracket.</summary>
    void TakeUpBooked()
    {
        if (Matches.Count > 0 || _road.IsDecided || competition == Competition.Knockout)
            return;
        var (wins, draws, losses) = Ledger.OwnRecord(competition);
        var bracket = competition == Competition.WorldCup && wins + draws + losses == CupGroup.Matchdays ? _TNT_KnockOuts.GetKnockOutsPlayed() : 0;
        Matches.AddRange([
            .. Enumerable.Repeat(("booked", 1, 0), wins),
            .. Enumerable.Repeat(("booked", 0, 0), draws),
            .. Enumerable.Repeat(("booked", 0, 1), losses),
            .. Enumerable.Repeat(("booked", 1, 0), bracket),
        ]);
    }

    /// <summary>Fails unless the books of a competition still in progress hold exactly the matches played in it.</summary>
    public void Audit()
    {
        if (competition == Competition.Knockout)
        {
            Expect("knockout rounds", game.Stored("knockoutMatchNumber") ?? 0, Matches.Count);
            return;
        }

        var tabled = competition == Competition.League ? Matches.Count : Math.Min(Matches.Count, CupGroup.Matchdays);
        CheckBooks(tabled);
        if (competition == Competition.WorldCup && Matches.Count > tabled)
        {
            var lastWon = Matches[^1].For >= Matches[^1].Against;
            Expect("bracket", (_TNT_KnockOuts.GetKnockOutsPlayed(), _TNT_KnockOuts.KnockOutWon), (Matches.Count - tabled, lastWon));
        }
    }

    void Expect(string what, object booked, object played)
    {
        if (!booked.Equals(played))
            throw new DriverException($"The {competition} has booked {booked} in its {what} for {played}.");
    }

    void CheckBooks(int matchdays)
    {
        Ledger.Audit(competition, matchdays);
        var played = Matches.Take(matchdays).ToList();
        var record = (Ending(played, 1), Ending(played, 0), Ending(played, -1));
        if (Ledger.OwnRecord(competition) != record)
            throw new DriverException($"The {competition} has booked {Ledger.OwnRecord(competition)} for {record}.");
    }

    static int Ending(IEnumerable<(string, int For, int Against)> matches, int sign) =>
        matches.Count(match => Math.Sign(match.For - match.Against) == sign);
}
