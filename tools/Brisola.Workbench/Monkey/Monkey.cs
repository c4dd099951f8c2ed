namespace Brisola.Workbench.Monkey;

/// <summary>What one monkey's run came to. <see cref="Script"/> replays it, up to and including the step that went wrong.</summary>
public sealed record MonkeyRun(float Minutes, int Steps, string[] Screens, int Errors, int Stalls, string? Failure, string Script);

/// <summary>
/// Plays without a plan: clicks on controls and beside them, double clicks, drags, keys, resizes, focus changes, restarts and kills,
/// each written down as a script step and run as one, so that any run can be played again with <c>script</c>.
/// </summary>
public sealed class Monkey(GameDriver game, Random chance)
{
    /// <summary>Game seconds in which the screen may offer nothing and change in nothing.</summary>
    const float StallSeconds = 30;

    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080)];
    static readonly Key[] Keys = Enum.GetValues<Key>();
    static readonly string[] Purses = ["COINS_KEY", "Stars"];

    readonly List<string> _steps = [];
    readonly HashSet<string> _screens = [];
    (string Look, double Since) _still = ("", 0);
    int _stalls;

    /// <summary>Until <paramref name="minutes"/> of game time have passed, or something went wrong.</summary>
    public MonkeyRun Run(float minutes, IEnumerable<string> setUp)
    {
        string? failure = null;
        foreach (var step in setUp.Append("boot"))
            failure ??= Do(step);
        while (failure is null && game.Elapsed < minutes * 60)
            failure = Do(NextStep()) ?? Watch();
        return new((float)game.Elapsed / 60, _steps.Count, [.. _screens.Order()], game.Errors.Count, _stalls, failure, string.Join('\n', _steps));
    }

    string? Do(string step)
    {
        _steps.Add(step);
        var result = Scripting.Script.Run(game, step);
        if (result.Failure is { } failure)
            return failure;
        return game.Errors.Count > 0 ? $"{step}\nerror: {game.Errors[0]}" : null;
    }

    /// <summary>Notes the screen, and fails on a negative balance or a screen that has stood still with nothing to press.</summary>
    string? Watch()
    {
        if (!game.IsRunning)
            return null;
        _screens.Add($"{Scene.Name}: {string.Join(" + ", game.World.Ui.Canvases.Select(canvas => canvas.Node.Name))}");
        foreach (var purse in Purses)
        {
            if (game.Stored(purse) is int amount and < 0)
                return $"\"{purse}\" holds {amount}.\n{game.Dump()}";
        }

        var look = $"{Scene.Name}|{string.Join("|", game.VisibleTexts)}|{CoreGame.inGame?.IfExists()?.state}";
        if (game.UsableControls.Count > 0 || look != _still.Look)
            _still = (look, game.Elapsed);
        else if (game.Elapsed - _still.Since > StallSeconds)
        {
            _stalls++;
            return $"Nothing to press and nothing moving for {StallSeconds} s.\n{game.Dump()}";
        }

        return null;
    }

    string NextStep()
    {
        var roll = chance.NextDouble();
        return roll switch
        {
            < 0.40 => ClickOnAControl() ?? Wait(),
            < 0.50 => $"click-at {Fraction()} {Fraction()}",
            < 0.55 => DoubleClick(),
            < 0.63 => $"drag {Fraction()} {Fraction()} {Fraction()} {Fraction()} {Seconds(0.05, 0.6)}",
            < 0.78 => $"key {chance.GetItems(Keys, 1)[0]} {Seconds(0, 1.5)}",
            < 0.80 => Resize(),
            < 0.82 => chance.NextDouble() < 0.5 ? "blur\nfocus" : "blur",
            < 0.825 => "restart",
            < 0.83 => "kill",
            _ => Wait(),
        };
    }

    string? ClickOnAControl()
    {
        if (!game.IsRunning || game.UsableControls is not { Count: > 0 } controls)
            return null;
        var centre = controls[chance.Next(controls.Count)].Node.Get<Box>().WindowArea.Centre / game.WindowSize;
        return $"click-at {centre.X:0.####} {centre.Y:0.####}";
    }

    string DoubleClick() => ClickOnAControl() is { } click ? $"{click}\n{click}" : Wait();

    string Resize()
    {
        var (width, height) = Sizes[chance.Next(Sizes.Length)];
        return $"resize {width} {height}";
    }

    string Wait() => $"wait {Seconds(0.2, 3)}";

    string Fraction() => $"{chance.NextDouble():0.###}";

    string Seconds(double least, double most) => $"{least + (most - least) * chance.NextDouble():0.##}";
}
