namespace Brisola.Workbench.Bots;

/// <summary>The bot plays a competition from its card to its end through real matches, and checks the books after every match.</summary>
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
        var leagueBefore = GameConstants.tournamentPlayingTeams.ToDictionary(team => team.name, team => team.pointss);
        _road.KickOff();
        var player = competition == Competition.WorldCup && Matches.Count >= CupGroup.Matchdays ? BracketBot ?? bot : bot;
        if (!player.PlayWholeMatch())
            throw new DriverException($"A match of the {competition} stalled in {CoreGame.inGame?.state}.\n{game.Dump()}");
        Matches.Add((ControllerScript.team2, CoreGame.inGame!.score_local, CoreGame.inGame.score_visiting));

        // A cup is booked at the whistle, the league only on the match-end screen; either may be wiped by the time the table shows.
        if (competition is Competition.MiniCup or Competition.WorldCup && Matches.Count <= CupGroup.Matchdays)
            CheckBooks(Matches.Count);
        _road.Return();
        switch (competition)
        {
            case Competition.League when _road.IsDecided:
                CheckDecidedLeague(leagueBefore);
                break;
            case Competition.League:
                CheckBooks(Matches.Count);
                break;
            case Competition.Knockout:
                CheckKnockout();
                break;
            case Competition.WorldCup when Matches.Count > CupGroup.Matchdays && !_road.IsDecided:
                Audit();
                break;
        }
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

    /// <summary>A round won is booked as the next round; the last round won, or any lost, closes the books, and only the first wins it.</summary>
    void CheckKnockout()
    {
        var isWon = Matches.Count == GameConstants.knockoutTotalMatches && Matches.All(match => match.For >= match.Against);
        if (!_road.IsDecided)
            Expect("knockout rounds", game.Stored("knockoutMatchNumber") ?? 0, Matches.Count);
        else
            Expect("knockout, closed,", (StoredInt("knockoutMatchNumber"), StoredInt("knockoutSave"), AwaitVerdict()), (0, 0, isWon));
    }

    /// <summary>
    /// The last matchday books and closes the league at once, so its table is never seen. The others gain at most a win each, so
    /// the player's points against the best of theirs before it bound the verdict.
    /// </summary>
    void CheckDecidedLeague(Dictionary<string, int> before)
    {
        Expect("league, closed,", (GameConstants.tournamentPlayingTeams.Count, StoredInt("tournamentSave")), (0, 0));
        if (!before.TryGetValue(GameConstants.mySelectedTeam, out var own))
            return;
        var last = Matches[^1];
        own += Math.Sign(last.For - last.Against) switch { > 0 => GameConstants.tournamentMatchWinPoints, 0 => GameConstants.tournamentMatchDrawPoints, _ => 0 };
        var best = before.Where(team => team.Key != GameConstants.mySelectedTeam).Max(team => team.Value);
        var isWon = AwaitVerdict();
        if ((isWon && own < best) || (!isWon && own >= best + GameConstants.tournamentMatchWinPoints))
            throw new DriverException($"The league was {(isWon ? "won" : "lost")} on {own} points against {best} before its last matchday.");
    }

    int StoredInt(string key) => game.Stored(key) is int value ? value : 0;

    /// <summary>Whether the ending that lies over the match-end screen is the victory.</summary>
    bool AwaitVerdict()
    {
        game.TryUntil(() => Scene.Find<VictoryMenuListener>() is not null || Scene.Find<LostMenuListener>() is not null, 5);
        return Scene.Find<VictoryMenuListener>() is not null;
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
