using Brisola.Resources.Levels;

namespace Brisola.Workbench.Bots;

/// <summary>The bot plays one level of the ladder from the level selection to where its end leads, replaying it after a loss.</summary>
public sealed class LadderRun(GameDriver game, int level, Bot bot)
{
    /// <summary>Game seconds in which nothing changed on the court or the screen.</summary>
    const float Patience = 60;

    /// <summary>What leads on from the screens between attempts and after the whistle of a match level.</summary>
    static readonly string[] WaysOn = ["Got it", "Close ad", "Later", "Continue", "Skip"];

    /// <summary>The result panel lies over the chest, which opens with one press of "Open" after another, and the trophy comes last.</summary>
    static readonly string[] WaysAfterWin = ["Claim 100", "Done", "Open", "Collect", "Continue", "Later", "Close ad", "OK"];

    /// <summary>Real seconds between two clicks on the way from a win, as a player's.</summary>
    const float ClickGap = 0.5f;

    public int Tries { get; private set; }

    /// <summary>Where the win led: the next level's briefing, the home screen, or whatever stood in the way.</summary>
    public string Road { get; private set; } = "";

    public bool IsStalled { get; private set; }

    /// <summary>What each try came to, as the screen told it: a score, the objective it fell at, or what it stood still on.</summary>
    public List<string> Outcomes { get; } = [];

    /// <summary>Every try was played out and lost, so the level's end offers its replay and its skip.</summary>
    public bool IsOutOfTries { get; private set; }

    /// <summary>How <see cref="Road"/> begins when the win led neither to the next level nor home.</summary>
    public const string Stuck = "stuck";

    /// <summary>The level is reached from the home screen, or its briefing already shows, as a career brings it: nothing is stored.</summary>
    public bool IsInCareer { get; init; }

    /// <summary>Plays until the level is won, or lost <paramref name="tries"/> times.</summary>
    public bool Play(int tries, float secondsATry)
    {
        if (!IsInCareer)
            game.OpenLevel(level);
        else if (game.FindControl("Got it") is null)
            game.OpenNextLevel();
        for (Tries = 1; ; Tries++)
        {
            var ending = PlayTry(secondsATry);
            bot.LetGo();
            if (ending == Ending.Won)
            {
                FollowWin();
                return true;
            }

            Outcomes.Add($"try {Tries} {Describe(ending)}");
            if (ending == Ending.Lost && (CoreGame.inGame is not null && ChallengeController.challengeType == ChallengeType.MATCH || IsShootOut))
                Progress($"level {level + 1} {Outcomes[^1]}");
            IsOutOfTries = ending == Ending.Lost && Tries >= tries;
            if (ending != Ending.Lost || Tries >= tries)
                return false;
            Replay();
        }
    }

    /// <summary>Time enough for one try of a level: a match level is played out, and a shoot-out is one attempt of ten turns.</summary>
    public static float SecondsATry(int level) => Ladder.Levels[level] switch
    {
        { Kind: ChallengeType.MATCH } => 900,
        { Flick.penaltyMatch: true } => 40f * FlickerLevelManager.maxTurn,
        var other => 40f * other.Attempts,
    };

    enum Ending { Won, Lost, OutOfTime }

    static bool IsShootOut => Scene.Find<FlickPenaltyHandler>() is not null && FlickerLevelManager.instance is { isPenaltyMatch: true };

    string Describe(Ending ending) => ending switch
    {
        Ending.Lost when CoreGame.inGame is { } match && ChallengeController.challengeType == ChallengeType.MATCH =>
            $"not won, {match.score_local}-{match.score_visiting} against {ControllerScript.team2}",
        Ending.Lost when IsShootOut && Scene.Find<FlickPenaltyHandler>() is { } shootOut =>
            $"lost the shoot-out {shootOut.Player.Goals}-{shootOut.Opponent.Goals}",
        Ending.Lost => $"lost at objective {ChallengeController.currentObjective + 1} of {Ladder.Levels[level].Drills.Length}",
        _ when IsStalled => $"stood still on {game.Glance()}",
        _ => $"ran out of time on {game.Glance()}",
    };

    /// <summary>
    /// Takes the skip that the end of a level offers once its tries are spent, as a stuck player does: the skip button, then the rewarded
    /// ad watched to its end, for closing it early gives up the reward. Then follows the win as after any other.
    /// </summary>
    public bool Skip()
    {
        if (game.FindControl("Skip level") is not { } skip)
        {
            Outcomes.Add($"no skip offered on {game.Glance()}");
            return false;
        }

        game.Click(skip);
        if (!game.TryUntil(() => ControllerScript.getLevelCompleted(level), Patience))
        {
            Outcomes.Add($"the skip was not paid, on {game.Glance()}");
            return false;
        }

        FollowWin();
        return true;
    }

    Ending PlayTry(float seconds)
    {
        var (end, lastSeen, movedAt) = (game.Elapsed + seconds, "", game.Elapsed);
        while (game.Elapsed < end)
        {
            if (ControllerScript.getLevelCompleted(level))
                return Ending.Won;
            if (game.Shows("Replay") || game.Shows("No thanks"))
                return Ending.Lost;
            if (WaysOn.Select(text => game.FindControl(text)).FirstOrDefault(control => control is not null) is { } control)
            {
                bot.LetGo();
                game.Click(control);
            }

            // A key stays down from one look at the screen to the next, as a hand keeps it down.
            bot.Play(0.25f, keepHolding: true);

            var seen = Situation();
            if (seen != lastSeen)
                (lastSeen, movedAt) = (seen, game.Elapsed);
            if (game.Elapsed - movedAt > Patience && !bot.IsIdle && !bot.IsAstray)
            {
                IsStalled = true;
                Progress($"level {level + 1} stalled: {seen}\n{game.Dump()}");
                return Ending.OutOfTime;
            }
        }

        return Ending.OutOfTime;
    }

    /// <summary>Plays the level again; turning down the offer over a failure screen may bring its briefing back by itself.</summary>
    void Replay()
    {
        if (game.FindControl("No thanks") is { } decline)
            game.Click(decline);
        game.TryUntil(() => game.FindControl("Replay") is not null || game.FindControl("Got it") is not null, Patience);
        if (game.FindControl("Replay") is { } replay)
            game.Click(replay);
        game.AwaitBriefing();
    }

    /// <summary>Claims the reward, opens the chest and collects the trophy as they come, and sees where that leads.</summary>
    void FollowWin()
    {
        for (var deadline = game.Elapsed + Patience; !IsOnward && game.Elapsed < deadline; game.Wait(ClickGap))
        {
            if (WaysAfterWin.Select(text => game.FindControl(text)).FirstOrDefault(control => control is not null) is { } control)
                game.Click(control);
        }

        Road = Scene.Name == SceneNames.MainMenu ? "home"
            : game.FindControl("Got it") is not null ? $"level {ControllerScript.getLevelNumber() + 1}"
            : $"{Stuck} in {Scene.Name} on {AddressableLoader.instance?.loadedMenu?.Name ?? "no screen"}";
    }

    bool IsOnward => game.FindControl("Got it") is not null || Scene.Name == SceneNames.MainMenu || game.Shows("There is no scene");

    static string Situation()
    {
        if (CoreGame.inGame is not { } match)
            return $"{Scene.Name} {AddressableLoader.instance?.loadedMenu?.Name} {ChallengeController.currentAttempt} {ChallengeController.currentObjective} "
                + $"{FlickerLevelManager.instance?.currentTurn}";
        var carrier = match.Ball.owner?.Position ?? match.Ball.Position;
        return $"{ChallengeController.currentAttempt} {ChallengeController.currentObjective} {match.state} {CoreGame.gameTime} "
            + $"{MathF.Round(carrier.X)} {MathF.Round(carrier.Z)} {AddressableLoader.instance?.loadedMenu?.Name}";
    }

    static void Progress(string line) => Console.Error.WriteLine(line);
}
