using Brisola.Resources.Levels;

namespace Brisola.Workbench.Bots;

/// <summary>One step of a career, whether the bot got there, what it saw if not, and whether a level was passed by its own skip.</summary>
public sealed record Milestone(string Name, bool IsReached, string? Failure = null, bool IsSkipped = false);

/// <summary>
/// The bot plays from an empty save as a newcomer does: the tutorial, a team, the whole ladder, a quick match, the penalties and the four
/// competitions, through the menus alone and with no test switch, starting the program again now and then.
/// </summary>
public sealed class CareerRun(GameDriver game, Bot? bot = null)
{
    const float Patience = 30, Pause = 0.35f;

    /// <summary>Levels between restarts of the program.</summary>
    const int LevelsAStart = 4;

    const int TriesALevel = 5, TriesACompetition = 5, Achievements = 10;

    readonly Bot _bot = bot ?? new(game);

    /// <summary>What the milestone under way saw when it fell short, and whether it was a level skipped.</summary>
    string? _seen;
    bool _isSkipped;

    public List<Milestone> Milestones { get; } = [];

    public int Stalls { get; private set; }

    /// <summary>The milestones in the order that they come, each with the way to it.</summary>
    public IReadOnlyList<(string Name, Func<bool> Reach)> Road =>
        [
            ("tutorial", PlayTutorial),
            ("team", ChooseTeam),
            .. Enumerable.Range(0, Ladder.Levels.Count).Select(level => ($"level {level + 1}", (Func<bool>)(() => PlayLevel(level)))),
            ("quick match", () => Enumerable.Range(0, TriesACompetition).Any(_ => PlayQuickMatch())),
            ("knockout bought", () => Buy("Knockout", "Unlock KNOCKOUT")),
            ("mini cup bought", () => Buy("Mini Cup", "Unlock MINI CUP")),
            ("penalties", PlayPenalties),
            .. new[] { Competition.Knockout, Competition.MiniCup, Competition.WorldCup, Competition.League }
                .Select(competition => ($"{competition}", (Func<bool>)(() => Win(competition)))),
            ("eight trophies", ClaimTrophies),
            ("a drawn match", PlayForADraw),
            ("ten achievements", HasEveryAchievement),
        ];

    /// <summary>Goes on until a milestone is missed, or <paramref name="count"/> are reached.</summary>
    /// <param name="from">How many milestones an earlier run has reached already.</param>
    public void Play(int from = 0, int count = int.MaxValue)
    {
        foreach (var (name, reach) in Road.Skip(from).Take(count))
        {
            (_seen, _isSkipped) = (null, false);
            var (isReached, failure) = Attempt(reach);
            Milestones.Add(new Milestone(name, isReached, failure, _isSkipped));
            Console.Error.WriteLine($"{name}: {(isReached ? _isSkipped ? "skipped" : "reached" : $"missed: {failure}")}");
            if (!isReached)
                return;
        }
    }

    (bool, string?) Attempt(Func<bool> reach)
    {
        try
        {
            return reach() ? (true, null) : (false, $"{(_seen is null ? "" : $"{_seen}; ")}ended on {game.Glance()}");
        }
        catch (DriverException failure)
        {
            return (false, failure.Message);
        }
    }

    bool PlayTutorial()
    {
        game.Boot();
        return PlayFirstMatch();
    }

    /// <summary>From the privacy question, or from the first match, to the menus.</summary>
    bool PlayFirstMatch()
    {
        ClickUntil(() => Scene.Name == SceneNames.Match, "Agree");
        return _bot.PlayTutorial(600) && game.TryUntil(() => Scene.Name == SceneNames.MainMenu, Patience);
    }

    /// <summary>
    /// From a start to the home screen, past whatever a first start asks on the way: the privacy question, the first match and the
    /// choice of a team.
    /// </summary>
    public void FromAnyStartToHome()
    {
        game.TryUntil(() => IsHome || IsAskingPrivacy || Scene.Name == SceneNames.Match || IsChoosingTeam, Patience);
        if (IsAskingPrivacy)
        {
            ClickUntil(() => !IsAskingPrivacy, "Agree");
            game.TryUntil(() => IsHome || Scene.Name == SceneNames.Match || IsChoosingTeam, Patience);
        }

        var isFirstMatch = Scene.Name == SceneNames.Match;
        if (isFirstMatch && !PlayFirstMatch())
            throw new DriverException($"The first match did not end in the menus.\n{game.Dump()}");
        if (isFirstMatch || IsChoosingTeam)
            ChooseTeam();
        ToHome();
    }

    bool IsAskingPrivacy => game.FindControl("Agree") is not null;

    static bool IsChoosingTeam => Scene.Find<TeamSelectionMenuListener>() is not null;

    /// <summary>
    /// The team screen stores its first team as it opens, so a start after a kill there goes straight home, with that team: the road
    /// goes on from home.
    /// </summary>
    bool ChooseTeam()
    {
        ClickUntil(() => IsHome || (game.FindControl("Next") is not null && IsChoosingTeam), "Continue");
        ClickUntil(() => game.FindControl("Challenges") is not null, "Next", "Later", "Close ad");
        return GameConstants.mySelectedTeam != "";
    }

    bool PlayLevel(int level)
    {
        // A won level leads on through its chest and its claim to the next briefing, or home.
        ClickUntil(() => game.FindControl("Got it") is not null || IsHome, "Open", "Done", "Claim 100", "Collect", "Continue", "Later", "Close ad", "No thanks", "OK");
        if (IsHome && game.Shows("Claim your trophy in the trophy room"))
            ClaimInTrophyRoom();
        if (level > 0 && level % LevelsAStart == 0)
        {
            game.Restart();
            ToHome();
        }

        var run = new LadderRun(game, level, _bot) { IsInCareer = true };
        var isWon = run.Play(TriesALevel, LadderRun.SecondsATry(level));
        Stalls += run.IsStalled ? 1 : 0;
        // Luck that ran out is no fault of the game: a player stuck after his tries takes the skip that the level offers.
        _isSkipped = !isWon && run.IsOutOfTries && run.Skip();
        _seen = string.Join(", ", run.Outcomes);
        return isWon || _isSkipped;
    }

    /// <summary>From wherever the menus stand, through the quick match's screens to a whole match and home again; says whether it was won.</summary>
    public bool PlayQuickMatch()
    {
        KickOffQuickMatch();
        var isWon = PlayMatch();
        ToHome();
        return isWon && ControllerScript.totalNumberOfMatchesWon() > 0;
    }

    void KickOffQuickMatch()
    {
        ToHome();
        ClickUntil(() => game.FindControl("Kick off") is not null, "Quick Match", "Next", "Play");
        ClickUntil(() => Scene.Name == SceneNames.Match, "Kick off");
    }

    /// <summary>Pays for a competition on the mode screen before winning it opens it, as that earns an achievement.</summary>
    bool Buy(string card, string offer)
    {
        ToHome();
        ClickUntil(() => Scene.Find<SelectionMenuListener>() is not null, "Career");
        game.Wait(Pause);
        ClickUntil(() => game.Shows(offer), card);
        ClickUntil(() => !game.Shows(offer), "OK");
        ToHome();
        return true;
    }

    /// <summary>
    /// Quick matches in which the bot, as a player out for a draw, attacks only while behind, until one ends level. The computer
    /// seldom scores against a side that keeps its shape, so this takes more tries than a competition.
    /// </summary>
    bool PlayForADraw()
    {
        _bot.StandsByWhile = match => match.score_local >= match.score_visiting;
        try
        {
            for (var tries = 0; tries < 2 * TriesACompetition; tries++)
            {
                KickOffQuickMatch();
                var isPlayed = _bot.PlayWholeMatch();
                var isDrawn = isPlayed && CoreGame.inGame is { } match && match.score_local == match.score_visiting;
                Console.Error.WriteLine($"for a draw: {CoreGame.inGame?.score_local}-{CoreGame.inGame?.score_visiting}");
                ToHome();
                if (isDrawn)
                    return AchievementManager.IsAchievementUnlock(AchievementManager.AchievementNames.DRAWAMATCH);
            }

            return false;
        }
        finally
        {
            _bot.StandsByWhile = null;
        }
    }

    /// <summary>Shoot-outs until one is won well enough for the penalty trophy, which then waits in the trophy room.</summary>
    bool PlayPenalties()
    {
        for (var tries = 0; tries < TriesACompetition; tries++)
        {
            ToHome();
            ClickUntil(() => Scene.Name == SceneNames.FlickPenalty, "Penalties", "Play", "Next");
            if (!_bot.PlayShootOut())
            {
                Stalls++;
                return false;
            }

            var verdict = Scene.Find<FlickPenaltySummary>()?.Verdict.Text;
            if (!_bot.LeaveSummary())
                return false;
            ToHome();
            Console.Error.WriteLine($"penalties: {verdict}");
            if (GameConstants.GetTrophyClaim("Penalty") == 1)
                return true;
        }

        return false;
    }

    /// <summary>A competition that is lost is entered again, as a player would.</summary>
    bool Win(Competition competition)
    {
        for (var tries = 0; tries < TriesACompetition; tries++)
        {
            ToHome();
            var run = new CompetitionRun(game, competition, _bot);
            var isWon = run.Play();
            Console.Error.WriteLine($"{competition} {(isWon ? "won" : "lost")}: {string.Join(", ", run.Matches.Select(match => $"{match.Opponent} {match.For}-{match.Against}"))}");
            if (isWon)
                return true;
        }

        return false;
    }

    /// <summary>Plays to the summary; a lost match is played again from the menus.</summary>
    bool PlayMatch()
    {
        if (!_bot.PlayWholeMatch())
        {
            Stalls++;
            return false;
        }

        return CoreGame.inGame is { } match && match.score_local > match.score_visiting;
    }

    /// <summary>Looks at the list of achievements, which is where the coin one is earned.</summary>
    bool HasEveryAchievement()
    {
        ToHome();
        ClickUntil(() => Scene.Find<AchievementsMenuListener>() is not null, "Awards");
        game.Wait(1);
        var missing = Enum.GetValues<AchievementManager.AchievementNames>().Where(achievement => !AchievementManager.IsAchievementUnlock(achievement)).ToList();
        ToHome();
        return missing.Count == 0 && Enum.GetValues<AchievementManager.AchievementNames>().Length == Achievements
            ? true
            : throw new DriverException($"Not earned: {string.Join(", ", missing)}.");
    }

    bool ClaimTrophies()
    {
        ClaimInTrophyRoom();
        return Enum.GetValues<TrophyCollection.TrophyName>().All(trophy => GameConstants.GetTrophy(trophy.ToString()) == 1);
    }

    /// <summary>From home to the trophy room, where every waiting trophy is claimed, and home again.</summary>
    void ClaimInTrophyRoom()
    {
        ToHome();
        ClickUntil(() => Scene.Find<TrophyCollection>() is not null, "Trophies");
        game.Wait(1);
        for (var deadline = game.Elapsed + Patience; game.FindControl("Claim") is { } claim && game.Elapsed < deadline; game.Wait(1.5f))
            game.Click(claim);
        ToHome();
    }

    public bool IsHome => Scene.Name == SceneNames.MainMenu && Scene.Find<MainMenuListener>() is not null
        && (game.FindControl("Challenges") ?? game.FindControl("Trophies")) is not null;

    public void ToHome() => ClickUntil(() => IsHome,
        "Open", "Done", "Collect", "Continue", "Later", "Close ad", "No thanks", "OK", "Close", "Back", "Home");

    void ClickUntil(Func<bool> isThere, params string[] buttons)
    {
        var deadline = game.Elapsed + Patience;
        for (game.Wait(Pause); !isThere(); game.Wait(Pause))
        {
            if (game.Elapsed > deadline)
                throw new DriverException($"Clicked {string.Join(", ", buttons)} for {Patience} s in vain.\n{game.Dump()}");
            if (buttons.Select(button => game.FindControl(button)).FirstOrDefault(control => control is not null) is { } control)
                game.Click(control);
        }
    }
}
