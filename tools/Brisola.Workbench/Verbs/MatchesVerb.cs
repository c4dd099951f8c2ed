/*
 * Plays quick matches with a bot, one game and one seed to a match, and adds their tallies up.
 * FanOut calls Play for each index; Play boots the match scene, lets a MatchTally watch the frames
 * while the bot plays, and returns that tally. Run then sums the tallies into figures. Success
 * asks only that each match finishes and no errors are logged; the scores do not matter, and a
 * stalled match still adds its goals to the sums.
 */
using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class MatchesVerb() : Verb("matches", "Has the bot play whole quick matches.", Count, Idle, Wins, AsPerson)
{
    static readonly Option<int> Count = new("--count") { Description = "How many.", DefaultValueFactory = _ => 10 };
    static readonly Option<bool> Idle = new("--idle") { Description = "The bot only takes its restarts and presses continue." };
    static readonly Option<bool> AsPerson = new("--as-person") { Description = "The bot plays within a person's limits." };
    static readonly Option<int> Wins = new("--wins") { Description = "Matches won before: from 3 the keeper, from 6 the shots are harder." };

    protected override Outcome Run()
    {
        // Seven matches stay in this process, as 7 / 4 gives one worker; ten may use two. Results
        // come back in index order either way, so the hashes below are combined in the same order
        // whatever --jobs says.
        var all = FanOut(Value(Count), Play, worthAProcess: 4);
        var (finished, errors) = (all.Count(match => match.IsFinished), all.Sum(match => match.Errors));
        return new Outcome(finished == all.Length && errors == 0, new
        {
            Matches = all.Length,
            Finished = finished,
            Errors = errors,
            Stalls = all.Length - finished,
            Won = all.Count(match => match.For.Sum() > match.Against.Sum()),
            Lost = all.Count(match => match.For.Sum() < match.Against.Sum()),
            Drawn = all.Count(match => match.For.Sum() == match.Against.Sum()),
            GoalsFor = all.Sum(match => match.For.Sum()),
            GoalsAgainst = all.Sum(match => match.Against.Sum()),
            SecondHalfFor = all.Sum(match => match.For[1]),
            SecondHalfAgainst = all.Sum(match => match.Against[1]),
            ShotsFor = all.Sum(match => match.ShotsFor),
            ShotsAgainst = all.Sum(match => match.ShotsAgainst),
            Corners = all.Sum(match => match.Corners),
            FreeKicks = all.Sum(match => match.FreeKicks),
            ThrowIns = all.Sum(match => match.ThrowIns),
            GoalKicks = all.Sum(match => match.GoalKicks),
            Saves = all.Sum(match => match.Saves),
            Parries = all.Sum(match => match.Parries),
            KickOffsKept = MathF.Round((float)all.Sum(match => match.KickOffsKept) / Math.Max(1, all.Sum(match => match.OwnKickOffs)), 3),
            Conversion = new
            {
                User = Bands(all.Select(match => match.UserConversion)),
                Computer = Bands(all.Select(match => match.ComputerConversion)),
            },
            Hash = StateHash.Combine(all.Select(match => match.Hash)),
        });
    }

    /// <summary>
    /// Adds one side's conversions over all matches, then lists them by band. The band number
    /// indexes OnTarget and Goals alike, and the band names become keys, so two bands may not share
    /// a name.
    /// </summary>
    static Dictionary<string, object> Bands(IEnumerable<Conversion> sides)
    {
        var sum = new Conversion();
        foreach (var side in sides)
            sum.Add(side);
        return Enumerable.Range(0, Conversion.Bands.Length)
            .ToDictionary(Conversion.BandName, object (band) => new { OnTarget = sum.OnTarget[band], Goals = sum.Goals[band] });
    }

    MatchTally Play(int index)
    {
        using var game = NewGame(index);
        // Stored before Boot, so that it is in place when the match scene starts; without --wins
        // it is 0.
        game.Store("MatchedWon", Value(Wins));
        game.Boot(SceneNames.Match);
        var (hash, tally) = (new StateHash(game), new MatchTally());
        // Hooked up after Boot and before the bot's first move, so the tally covers the bot's play
        // from its start.
        game.AfterFrame += tally.Watch;
        tally.IsFinished = new Bot(game) { IsIdle = Value(Idle), AsPerson = Value(AsPerson) }.PlayWholeMatch();
        Progress($"seed {game.Seed}: {tally.For.Sum()}-{tally.Against.Sum()}"
            + (tally.IsFinished ? "" : $" stalled in {CoreGame.inGame?.state}\n{game.Dump()}"));
        (tally.Hash, tally.Errors) = (hash.ToString(), ReportErrors(game));
        return tally;
    }
}
