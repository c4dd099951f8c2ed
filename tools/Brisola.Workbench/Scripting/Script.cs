/*
 * Turns a text into calls on a GameDriver. Run numbers the script's lines, drops the blank ones,
 * looks up each remaining line's first word in the Steps table and calls the delegate found there,
 * which reads its arguments from the ScriptLine. The steps act on one shared game, so each starts
 * from the state that the lines before it left. A step fails by throwing, and Run turns the
 * expected exceptions into a ScriptResult and stops there.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Scripting;

/// <summary>How far a script got. A failure names the line and says what went wrong.</summary>
public sealed record ScriptResult(int Steps, string? Failure);

/// <summary>Plays the game from a text, one step to a line; "#" starts a comment.</summary>
public static class Script
{
    /// <summary>
    /// Used when "until" gets one argument: "until X" passes 30, "until X 5" passes 5.
    /// </summary>
    const float DefaultPatience = 30;

    /// <summary>
    /// Names match exactly, case included. Argument 0 is the word after the name, and a point takes
    /// two, so "drag" reads points at 0 and 2 and its number at 4.
    /// </summary>
    static readonly Dictionary<string, Action<GameDriver, ScriptLine>> Steps = new()
    {
        ["store"] = (game, line) => game.Store(line.Text(0), line.Value(1)),
        ["unlock-all"] = (game, _) => game.UnlockAll = true,
        ["boot"] = (game, line) => game.Boot(line.OptionalText(0)),
        ["restart"] = (game, line) => game.Restart(line.OptionalText(0)),
        ["kill"] = KillAndBoot,
        ["wait"] = (game, line) => game.Wait(line.Number(0)),
        ["until"] = (game, line) => game.Until(line.Text(0), line.Number(1, DefaultPatience)),
        ["skip-hours"] = (game, line) => game.WallClock.Advance(TimeSpan.FromHours(line.Number(0))),
        ["click"] = (game, line) => game.Click(line.Text(0), within: line.OptionalText(1)),
        ["click-at"] = (game, line) => game.ClickAt(line.Point(0) * game.WindowSize),
        ["drag"] = (game, line) => game.Drag(line.Point(0), line.Point(2), line.Number(4)),
        ["key"] = (game, line) => game.Press(line.Key(0), line.Number(1, 0)),
        ["down"] = (game, line) => game.Hold(line.Key(0)),
        ["up"] = (game, line) => game.Release(line.Key(0)),
        ["bot"] = PlayBot,
        ["resize"] = (game, line) => game.Resize((int)line.Number(0), (int)line.Number(1)),
        ["blur"] = (game, _) => game.SetFocus(false),
        ["focus"] = (game, _) => game.SetFocus(true),
        ["expect"] = (game, line) => game.Expect(line.Text(0)),
        ["expect-not"] = (game, line) => game.ExpectNot(line.Text(0)),
        ["expect-stored"] = ExpectStored,
        ["dump"] = (game, _) => Console.WriteLine(game.Dump()),
        ["shot"] = (game, line) => game.Shot(line.Text(0)),
    };

    /// <summary>Runs to the end, or to the first step that fails.</summary>
    public static ScriptResult Run(GameDriver game, string script)
    {
        // Counts finished steps only: a script whose third step fails returns 2.
        var done = 0;
        // Lines are numbered before blank ones are dropped, so a failure names the line as counted
        // in the text itself.
        foreach (var line in script.Split('\n').Select((source, index) => new ScriptLine(index + 1, source)).Where(line => !line.IsBlank))
        {
            // The lookup sits inside the try, so an unknown step is reported like a failed one.
            // Exceptions outside the filter's three types reach the caller.
            try
            {
                var step = Steps.GetValueOrDefault(line.Step)
                    ?? throw new DriverException($"The steps are: {string.Join(", ", Steps.Keys)}.");
                step(game, line);
                done++;
            }
            catch (Exception exception) when (exception is DriverException or ArgumentException or IOException)
            {
                // Only the message's first line is kept, since a message may carry a dump of its
                // own and one is added here.
                return new ScriptResult(done, $"{line}\n{exception.Message.Split('\n')[0]}\n{game.Dump()}");
            }
        }

        return new ScriptResult(done, null);
    }

    static void KillAndBoot(GameDriver game, ScriptLine line)
    {
        game.Kill();
        game.Boot(line.OptionalText(0));
    }

    /// <summary>"bot 60", or "bot 60 as-person" for a bot within a person's limits.</summary>
    static void PlayBot(GameDriver game, ScriptLine line)
    {
        // An unknown second word throws here, before the bot has played at all.
        var asPerson = line.OptionalText(1) switch
        {
            null => false,
            "as-person" => true,
            var other => throw new DriverException($"The bot plays for some seconds, then \"as-person\" or nothing, not \"{other}\"."),
        };
        new Bot(game) { AsPerson = asPerson }.Play(line.Number(0));
    }

    static void ExpectStored(GameDriver game, ScriptLine line)
    {
        var (key, expected) = (line.Text(0), line.Value(1));
        var stored = game.Stored(key);
        // Equals on boxed values compares types too, so the second test lets a written 1 match a
        // stored 1f. The reverse fails: a written 1.0 is read as a float and does not match a
        // stored int 1.
        if (!expected.Equals(stored) && !(expected is int whole && stored is float number && number == whole))
            throw new DriverException($"\"{key}\" holds {stored ?? "nothing"}, not {expected}.");
    }
}
