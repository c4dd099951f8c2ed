/*
 * Kills a process again and again while it saves, and checks that the folder always holds one
 * complete save. KillRepeatedly starts this assembly as a child process with a folder in its
 * environment. There SaveUntilKilled writes numbered rounds and prints each number once it is
 * flushed. After the kill, the parent opens the folder and compares the stored round with the last
 * one printed.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brisola.Engine.Tests.Storage;

public sealed class KilledWhileSavingTests
{
    const string FolderVariable = "BRISOLA_SAVE_UNTIL_KILLED";
    const int Folders = 4;
    const int KillsInEach = 25;

    /// <summary>
    /// PreferenceStore is static and serves the current world, so the parallel runs must take turns
    /// to read.
    /// </summary>
    static readonly Lock OneWorldAtATime = new();

    [Fact]
    public void EveryKillLeavesAWholeSave() => Parallel.For(0, Folders, KillRepeatedly);

    /// <summary>The victim is this assembly, started with the variable set; it never gets as far as the test runner.</summary>
    [ModuleInitializer]
    internal static void SaveUntilKilled()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;
        _ = new World(new WorldOptions { DataFolder = folder });
        // Carries on from the stored round, so the numbers keep rising from one kill to the next.
        for (var round = PreferenceStore.ReadInt("round") + 1; ; round++)
        {
            PreferenceStore.Write("round", round);
            PreferenceStore.Write("ballast", Ballast(round));
            PreferenceStore.Flush();
            Console.WriteLine(round);
            if (round % 1000 == 0)
                Environment.Exit(1); // Nobody is left to kill us.
        }
    }

    /// <summary>
    /// A long text of one letter that changes with the round, so a cut or mixed save shows.
    /// </summary>
    static string Ballast(int round) => new((char)('a' + round % 26), 200_000);

    static void KillRepeatedly(int seed)
    {
        var (folder, random) = (Directory.CreateTempSubdirectory("brisola-").FullName, new Random(seed));
        for (var kill = 0; kill < KillsInEach; kill++)
        {
            using var victim = StartVictim(folder);
            // Waits for the first finished save, so that the kill falls into the saving and not
            // into the start-up.
            var firstSaved = victim.StandardOutput.ReadLine()!;
            Thread.Sleep(random.Next(1, 12));
            victim.Kill();
            victim.WaitForExit();
            var lastSaved = int.Parse($"{firstSaved}\n{victim.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);

            lock (OneWorldAtATime)
            {
                using var world = new World(new WorldOptions { DataFolder = folder });
                var round = PreferenceStore.ReadInt("round");
                // The kill may come after a flush but before its number is printed, so one round
                // more is allowed.
                Assert.InRange(round, lastSaved, lastSaved + 1);
                Assert.Equal(Ballast(round), PreferenceStore.ReadText("ballast"));
            }
        }

        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Directory.Delete(folder, recursive: true);
    }

    static Process StartVictim(string folder)
    {
        // The runtime lies three folders below the root that holds the dotnet host.
        var host = Path.GetFullPath(Path.Join(RuntimeEnvironment.GetRuntimeDirectory(), "../../../dotnet"));
        return Process.Start(new ProcessStartInfo(host, [typeof(KilledWhileSavingTests).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder, ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
    }
}
