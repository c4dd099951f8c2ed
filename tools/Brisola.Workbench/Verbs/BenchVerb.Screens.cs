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
    /// The wall seconds from asking for each screen to the end of the frame that first shows it, each in a freshly started scene.
    /// Every screen is opened once before, so that none pays for the first use of code that the others share.
    /// A screen that does not open where it was asked for is named.
    /// </summary>
    static (string Slowest, double Seconds, string[] Shut) TimeScreens(GameDriver game)
    {
        var screens = MenuTable.All.Keys.Order().ToArray();
        foreach (var screen in screens)
            TimeOpening(game, screen);
        var times = screens.Select(screen => (Name: screen.ToString(), Seconds: TimeOpening(game, screen))).ToArray();
        var slowest = times.Where(timed => timed.Seconds is not null).MaxBy(timed => timed.Seconds);
        return (slowest.Name, slowest.Seconds ?? 0, [.. times.Where(timed => timed.Seconds is null).Select(timed => timed.Name)]);
    }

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
