using System.Diagnostics;
using Brisola.Resources.Screens;

namespace Brisola.Workbench.Verbs;

sealed partial class BenchVerb
{
    /// <summary>Screens that only ever open over a match.</summary>
    static readonly HashSet<MenuName> OverAMatch =
    [
        MenuName.S_pauseMenu, MenuName.S_summaryMenu, MenuName.S_matchendQuick, MenuName.S_MatchEndMenu_Knockout,
        MenuName.S_MatchEndMenu_Tournament, MenuName.S_VictoryMenu, MenuName.S_LostMenu,
    ];

    /// <summary>Screens that only ever open as a challenge level ends.</summary>
    static readonly HashSet<MenuName> AfterALevel = [MenuName.S_ChallengeCompletionPanel, MenuName.S_ChallengeEndMenu, MenuName.S_SkipLevel];

    /// <summary>How screens that are never asked for by name alone are asked for.</summary>
    static readonly Dictionary<MenuName, Action> Requests = new()
    {
        [MenuName.S_AchievementAlert] = () => AchievementDialogManager.Announce(AchievementManager.AchievementNames.MAKE7GOALS),
    };

    /// <summary>
    /// The wall seconds from asking for each screen to the end of the frame that first shows it, each in a freshly started scene; with a
    /// window, that frame's picture is drawn too. Every screen is opened once before, so that none pays for the first use of code that the
    /// others share.
    /// A screen that does not open where it was asked for is named.
    /// </summary>
    static ScreenTimes TimeScreens(GameDriver game)
    {
        var screens = MenuTable.All.Keys.Order().ToArray();
        var firstTimes = Time(screens, game);
        var times = Time(screens, game);
        var (first, slowest) = (Slowest(firstTimes), Slowest(times));
        return new(slowest.Name, Math.Round(slowest.Seconds ?? 0, 3), first.Name, Math.Round(first.Seconds ?? 0, 3),
            [.. times.Where(timed => timed.Seconds is null).Select(timed => timed.Name)]);

        static (string Name, double? Seconds)[] Time(MenuName[] screens, GameDriver game) =>
            [.. screens.Select(screen => (screen.ToString(), TimeOpening(game, screen)))];

        static (string Name, double? Seconds) Slowest((string Name, double? Seconds)[] times) =>
            times.Where(timed => timed.Seconds is not null).MaxBy(timed => timed.Seconds);
    }

    /// <summary>The slowest screen to open and its seconds; the same for the first openings, which pay for first use; the screens that did not open.</summary>
    sealed record ScreenTimes(string SlowestScreen, double SlowestScreenSeconds, string FirstSlowestScreen, double FirstSlowestScreenSeconds,
        string[] ShutScreens);

    static double? TimeOpening(GameDriver game, MenuName screen)
    {
        if (AfterALevel.Contains(screen))
        {
            game.OpenLevel(0);
            game.Click("Got it");
        }
        else
            game.Boot(OverAMatch.Contains(screen) ? SceneNames.Match : SceneNames.MainMenu);
        game.Wait(1);
        var instance = MenuTable.All[screen].InstanceName;
        var asked = Stopwatch.GetTimestamp();
        (Requests.GetValueOrDefault(screen) ?? (() => InstantiateMenuManager.InstantiateMenu(screen)))();
        return game.TryUntil(() => Scene.Objects.Any(node => node.Name == instance && node.IsActiveInScene), 2)
            ? Stopwatch.GetElapsedTime(asked).TotalSeconds
            : null;
    }
}
