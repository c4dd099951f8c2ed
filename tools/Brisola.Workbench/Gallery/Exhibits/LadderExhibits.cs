/*
 * Pictures the ladder: its selection screen, briefings, results, the cards between tries and the
 * objectives of each level. The helpers open a level through the game driver, then call
 * LevelHelper on ChallengeController to report an objective won or lost, so nothing has to be
 * played. Levels are counted from 0 here and from 1 in the exhibit names, so index 0 becomes
 * "level-01".
 */
using Brisola.Resources.Levels;

namespace Brisola.Workbench.Gallery;

sealed class LadderExhibits() : ExhibitGroup("ladder")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Still("selection", game => OpenSelection(game, level: 7)),
        Still("briefing", game => game.OpenLevel(6)),
        Still("briefing-tip", game => game.OpenLevel(26)),
        Still("won", game => Finish(game, level: 1, isWon: true, "Claim 100")),
        Still("lost", game => Finish(game, level: 7, isWon: false, "Replay")),
        Still("skip", game => Finish(game, level: 38, isWon: false, "No thanks")),
        Still("between tries", game => BetweenTries(game, level: 1)),
        Still("between tries curl", game => BetweenTries(game, LevelTitled("Curl a free kick in"))),
        Still("between tries in goal", game => BetweenTries(game, LevelTitled("Go in goal"))),
        .. Enumerable.Range(0, Ladder.Levels.Count).Select(level => new Exhibit($"level-{level + 1:00}", studio => ShootLevel(studio, level))),
    ];

    static void OpenSelection(GameDriver game, int level)
    {
        game.StoreLadderUpTo(level);
        game.OpenLadder();
    }

    /// <summary>
    /// Reports the same result again and again, since a level may need several before it ends. The
    /// button is what ends the loop, so its text must be one that this result brings up.
    /// </summary>
    static void Finish(GameDriver game, int level, bool isWon, string button)
    {
        game.OpenLevel(level);
        game.Click("Got it");
        while (!game.TryUntil(() => game.Shows(button), 0.5f))
        {
            // A result is reported only while the player may move; otherwise the loop just waits
            // another half second for the button.
            if (ControllerScript.canMove)
                ChallengeController.instance!.LevelHelper(isWon);
        }
    }

    /// <summary>
    /// The title must match exactly, as FindIndex gives -1 when none does.
    /// </summary>
    static int LevelTitled(string title) => Ladder.Levels.ToList().FindIndex(level => level.Title == title);

    /// <summary>The card that covers the set-up of the next try, after a first objective is done.</summary>
    static void BetweenTries(GameDriver game, int level)
    {
        game.OpenLevel(level);
        game.Click("Got it");
        game.Until(() => ControllerScript.canMove);
        ChallengeController.instance!.LevelHelper(true);
        game.Until(() => ChallengeController.instance.BlackScreen is { Opacity: >= 1, Node.Active: true });
    }

    /// <summary>A picture of each objective as it begins. A flick level repeats one set-up, so it has one picture.</summary>
    static void ShootLevel(Studio studio, int level)
    {
        var game = studio.Game;
        game.OpenLevel(level);
        var pictures = Scene.Name == SceneNames.FlickPenalty ? 1 : ChallengeController.totalObjectives;
        for (var objective = 0; objective < pictures; objective++)
        {
            // The first objective is already set up by opening the level; each later one is
            // reached by winning the one before it.
            if (objective > 0)
                ChallengeController.instance!.LevelHelper(true);
            game.CloseObjectiveBriefing();
            game.Wait(0.5f);
            studio.Shoot($"{objective + 1}");
        }
    }
}
