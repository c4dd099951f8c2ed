/*
 * Tries out the flick penalty scene in two ways, chosen by whether --shots is above zero.
 * PlayShootOuts spreads whole shoot-outs over FanOut, where each PlayShootOut returns a ShootOut
 * record to be summed. TakeShots keeps to one game instead, and has a ShotTally count shots
 * through the game's static events while the bot plays. The value stored under LevelToPlay before
 * Boot differs between the two, so it has to be set first.
 */
using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class PenaltiesVerb() : Verb("penalties", "Has the bot play whole flick shoot-outs, or take shots at a keeper of one level.", Count, Shots, KeeperLevel, AsPerson)
{
    static readonly Option<int> Count = new("--count") { Description = "How many shoot-outs.", DefaultValueFactory = _ => 10 };
    static readonly Option<int> Shots = new("--shots") { Description = "Free kicks at the keeper in place of shoot-outs." };
    static readonly Option<int> KeeperLevel = new("--keeper-level") { Description = "The keeper's level for --shots, 0 to 12.", DefaultValueFactory = _ => 4 };

    static readonly Option<bool> AsPerson = new("--as-person") { Description = "The bot flicks and keeps goal within a person's limits." };

    protected override Outcome Run() => Value(Shots) > 0 ? TakeShots() : PlayShootOuts();

    Outcome PlayShootOuts()
    {
        var all = FanOut(Value(Count), PlayShootOut, worthAProcess: 4);
        var (finished, errors) = (all.Count(match => match.IsFinished), all.Sum(match => match.Errors));
        // Success means that each shoot-out ended and nothing was logged; who won does not matter.
        return new Outcome(finished == all.Length && errors == 0, new
        {
            Matches = all.Length,
            Finished = finished,
            Errors = errors,
            Stalls = all.Length - finished,
            Won = all.Count(match => match.For > match.Against),

            // The game books a drawn shoot-out as won; the figures keep them apart.
            Drawn = all.Count(match => match.For == match.Against),
            GoalsFor = all.Sum(match => match.For),
            GoalsAgainst = all.Sum(match => match.Against),
            MissesFor = all.Sum(match => match.MissedFor),
            MissesAgainst = all.Sum(match => match.MissedAgainst),
            CoinsPaid = all.Sum(match => match.Coins),
            Hash = StateHash.Combine(all.Select(match => match.Hash)),
        });
    }

    /// <summary>
    /// Plays one shoot-out on its own seed and reads the score from the scene's handler. If no
    /// handler is found, goals and misses are 0.
    /// </summary>
    ShootOut PlayShootOut(int index)
    {
        using var game = NewGame(index);
        game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, FlickerPenaltyModeSelector.MatchLevel);
        game.Boot(SceneNames.FlickPenalty);
        var hash = new StateHash(game);
        // Read before the first shot, so that the difference taken after the summary is what this
        // shoot-out paid, not what the save held.
        var coins = GameConstants.getCoins();
        var bot = new Bot(game) { AsPerson = Value(AsPerson) };
        var isOver = bot.PlayShootOut();
        var handler = Scene.Find<FlickPenaltyHandler>();
        var match = new ShootOut(isOver, handler?.Player.Goals ?? 0, handler?.Opponent.Goals ?? 0, 0)
        {
            MissedFor = handler?.Player.Misses ?? 0, MissedAgainst = handler?.Opponent.Misses ?? 0,
        };
        // A shoot-out is finished only once its summary has been left as well. After a stall
        // LeaveSummary is not tried, and the coins are still compared.
        match = match with { IsFinished = isOver && bot.LeaveSummary(), Coins = GameConstants.getCoins() - coins };
        var isFinished = match.IsFinished;
        Progress($"seed {game.Seed}: {match.For}-{match.Against}" + (isFinished ? "" : $" stalled\n{game.Dump()}"));
        return match with { Hash = hash.ToString(), Errors = ReportErrors(game) };
    }

    /// <summary>The bot's free kicks at every part of the goal, and how the keeper of the asked level fared.</summary>
    Outcome TakeShots()
    {
        using var game = NewGame();
        game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, 0);
        game.Boot(SceneNames.FlickPenalty);
        game.Wait(1);
        GoalKeeperLevelFP.share.setLevel(Value(KeeperLevel));
        // Made only after the scene has booted and waited, so nothing from before the bot's play
        // is counted.
        var tally = new ShotTally();
        var bot = new Bot(game) { AsPerson = Value(AsPerson) };
        // The time limit keeps a bot that no longer shoots from looping forever: 30 shots may take
        // 600 seconds of the game's clock. Running out of time leaves Shots short, which fails the
        // verb below.
        while (tally.Shots < Value(Shots) && game.Elapsed < Value(Shots) * 20)
            bot.Play(0.5f);
        tally.Dispose();
        var errors = ReportErrors(game);
        // Misses are what remains: 20 shots with 9 goals and 6 saves leave 5, and a save share of
        // 0.3. The Max only guards the division when there was no shot.
        return new Outcome(errors == 0 && tally.Shots >= Value(Shots), new
        {
            tally.Shots, tally.Goals, tally.Saves, Misses = tally.Shots - tally.Goals - tally.Saves,
            SaveShare = MathF.Round((float)tally.Saves / Math.Max(1, tally.Shots), 3), KeeperLevel = Value(KeeperLevel), Errors = errors,
        });
    }

    /// <summary>
    /// Crosses from a worker as JSON, so a further figure needs to be a constructor parameter or a
    /// public property that can be set, like those below.
    /// </summary>
    sealed record ShootOut(bool IsFinished, int For, int Against, int Coins)
    {
        public int MissedFor { get; init; }
        public int MissedAgainst { get; init; }
        public string Hash { get; init; } = "";
        public int Errors { get; init; }
    }

    /// <summary>A save is a shot that the keeper touched and that did not go in.</summary>
    sealed class ShotTally : IDisposable
    {
        bool _touched;

        /// <summary>
        /// The events are static and would go on holding and calling this tally, so each handler
        /// added here has to be removed in Dispose. The counts stay readable afterwards.
        /// </summary>
        public ShotTally()
        {
            ShootFP.EventShoot += Begin;
            GoalKeeperFP.EventBallHitGK += Touch;
            GoalDetermineFP.EventFinishShoot += End;
        }

        public int Shots { get; private set; }
        public int Goals { get; private set; }
        public int Saves { get; private set; }

        public void Dispose()
        {
            ShootFP.EventShoot -= Begin;
            GoalKeeperFP.EventBallHitGK -= Touch;
            GoalDetermineFP.EventFinishShoot -= End;
        }

        /// <summary>
        /// Clears the mark for each shot, so a touch after the last shot ended does not turn the
        /// next miss into a save.
        /// </summary>
        void Begin() => _touched = false;

        void Touch() => _touched = true;

        /// <summary>
        /// The goal is tested first, so a ball that the keeper touched but let in counts as a goal
        /// and not as a save.
        /// </summary>
        void End(bool isGoal, AreaFP area)
        {
            Shots++;
            if (isGoal)
                Goals++;
            else if (_touched)
                Saves++;
        }
    }
}
