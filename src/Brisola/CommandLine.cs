/*
 * Turns the program's arguments into a LaunchOptions and hands it to the caller's play action. Run
 * declares the options, hangs checks on two of them, gathers them in a root command, then parses
 * and returns the number that OptionErrors.Invoke gives back. The validators run during parsing,
 * ahead of the action.
 */
using System.CommandLine;
using Brisola.Resources;

namespace Brisola;

/// <summary>The program's options. Bad ones get exit code 1 before any window opens: a value that cannot be read one sentence, others the usage too.</summary>
static class CommandLine
{
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var dataFolder = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Keep the save, the settings, the log and the analytics file in this folder" };
        // Nullable, so that --seed 0 stays apart from no seed at all: 0 is kept, while null is
        // replaced below by a random number.
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "The same seed and the same input give the same game" };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "Start in this scene" };
        var unlockAll = new Option<bool>("--unlock-all")
        {
            Description = "Open every mode and level, in a save of its own unless --data-dir is given",
        };
        scene.Validators.Add(result =>
        {
            // Matches a single token only, so a missing value is left to the parser. Case is
            // ignored, but the name is passed on as typed, so Scene may differ in case from the
            // listed name.
            if (result.Tokens is [{ Value: var name }] && !BrisolaGame.SceneNames.Contains(name, StringComparer.OrdinalIgnoreCase))
                result.AddError($"There is no scene \"{name}\". The scenes are: {string.Join(", ", BrisolaGame.SceneNames)}.");
        });
        dataFolder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var path }] && string.IsNullOrWhiteSpace(path))
                result.AddError("The data folder needs a name.");
        });
        OptionErrors.MustNameAFolder(dataFolder);

        var command = new RootCommand("Five-a-side indoor football. F11 is full screen.") { dataFolder, seed, scene, unlockAll };
        command.SetAction(given => play(new LaunchOptions
        {
            DataFolder = given.GetValue(dataFolder),
            Seed = given.GetValue(seed) ?? Random.Shared.Next(),
            Scene = given.GetValue(scene),
            UnlockAll = given.GetValue(unlockAll),
        }));

        // Termination signals are left to the main loop, which quits in good order.
        return OptionErrors.Invoke(command.Parse(arguments), new InvocationConfiguration { ProcessTerminationTimeout = null });
    }
}
