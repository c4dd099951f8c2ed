using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

/// <summary>Goes through the competitions' real screens, with the scores booked instead of played.</summary>
public abstract class CompetitionTest : GameTest
{
    protected const string Own = "RAM";

    protected CompetitionTest()
    {
        Game.StoreOpenCareer(Own);
        Game.Store("WINKNOCKOUT", 1);
        Game.Store("WINTOURNAMENT", 1);
    }

    /// <summary>Starts the program, or kills it and starts it again, and opens the competition from its card.</summary>
    protected CompetitionRoad Open(Competition competition)
    {
        if (Game.IsRunning)
            Game.Kill();
        Game.Boot(SceneNames.MainMenu);
        var road = new CompetitionRoad(Game, competition);
        road.Open();
        return road;
    }

    /// <summary>One match for each letter: W, D or L.</summary>
    /// <returns>The opponents.</returns>
    protected static string[] Play(CompetitionRoad road, string results) =>
        [.. results.Select(result => BookedMatch.Play(road, result == 'W' ? 2 : 1, result == 'L' ? 2 : 1))];
}
