/*
 * Plays whole competitions without their matches: Enter boots a game with a career and opens the
 * competition, and Matchdays books one score after another on its road. The studio photographs
 * whatever the game shows in between, so the number of scores before each picture decides which
 * stage it shows. Clicks on the game's own buttons lead to the screens that no result opens. The
 * older end screens are separate, spawned over a plain match with its state set by hand.
 */
using Brisola.Resources.Screens;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The competitions' tables and endings. Their results are booked, not played.</summary>
sealed class CupExhibits() : ExhibitGroup("cup")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        new("mini", studio =>
        {
            var road = Enter(studio, Competition.MiniCup);
            studio.Shoot("drawn");
            Matchdays(road, (2, 0), (1, 1));
            studio.Shoot("table");
            // The third matchday ends the cup, and with two wins and a draw it shows the champion.
            Matchdays(road, (3, 1));
            studio.Shoot("champion");
            studio.Game.Click("Next");
            studio.Shoot("victory", settle: 1.5f);
        }),
        new("mini-lost", studio =>
        {
            // One draw and two defeats over the same three matchdays give the losing end.
            Matchdays(Enter(studio, Competition.MiniCup), (0, 1), (1, 1), (0, 2));
            studio.Shoot("table");
            studio.Game.Click("Next");
            studio.Shoot("runner-up", settle: 1.5f);
        }),
        new("world", studio =>
        {
            var road = Enter(studio, Competition.WorldCup);
            Matchdays(road, (2, 0), (1, 0));
            studio.Shoot("own-group");
            studio.Game.Click("Group C");
            studio.Shoot("other-group");
            // The third win closes the group stage, so the road moves on to the quarter-final.
            Matchdays(road, (1, 0));
            studio.Shoot("quarter-final");
            // Goes back to the groups to take the user's own way on through the qualified screen.
            // Each Until waits for the text of the next screen, as the click after it needs that
            // screen.
            studio.Game.Click("Back");
            studio.Game.Until("Group A");
            studio.Game.Click("Next");
            studio.Shoot("qualified");
            studio.Game.Click("OK");
            studio.Game.Until("Quarter Final");
            // Two wins, the quarter-final and the semi-final, lead to the picture of the final.
            Matchdays(road, (1, 0), (1, 0));
            studio.Shoot("final");
            Matchdays(road, (1, 0));
            studio.Shoot("victory", settle: 1.5f);
        }),
        new("world-out", studio =>
        {
            Matchdays(Enter(studio, Competition.WorldCup), (0, 1), (0, 2), (1, 1));
            studio.Shoot(settle: 1.5f);
        }),
        new("league", studio =>
        {
            var road = Enter(studio, Competition.League);
            // Five matchdays here and four below make the nine after which the ending shows.
            Matchdays(road, (2, 0), (1, 1), (0, 1), (3, 0), (2, 1));
            studio.Shoot("table");
            Matchdays(road, (1, 0), (2, 2), (3, 1), (1, 0));
            studio.Shoot("ending", settle: 1.5f);
        }),
        OlderEnd("older-knockout-end", OlderMatchEndScreens.Knockout),
        OlderEnd("older-league-end", OlderMatchEndScreens.League),
    ];

    static CompetitionRoad Enter(Studio studio, Competition competition)
    {
        var road = new CompetitionRoad(studio.Game, competition);
        // The career has to be stored before the boot, so that the main menu starts with it and
        // the competition can be opened.
        studio.Game.StoreOpenCareer();
        studio.Game.Boot(SceneNames.MainMenu);
        road.Open();
        return road;
    }

    static void Matchdays(CompetitionRoad road, params (int Own, int Other)[] scores)
    {
        // In order, one at a time, since each result moves the road on to its next match.
        foreach (var (own, other) in scores)
            BookedMatch.Play(road, own, other);
    }

    /// <summary>Over the match that it ends, won 3 - 1.</summary>
    static Exhibit OlderEnd(string name, Template screen) => Still(name, game =>
    {
        game.Boot(SceneNames.Match);
        // These are static or belong to the running match, so they are set after the boot, and
        // before the screen spawns and can read them.
        GameModeManager.mode = GameMode.KNOCKOUT;
        (CoreGame.inGame!.score_local, CoreGame.inGame.score_visiting) = (3, 1);
        GameConstants.winner = GameConstants.Winner.PLAYER;
        screen.Spawn();
    }, settle: 7.2f);
}
