/*
 * Pictures the flick penalty scene at chosen moments, its menu and practice, and the aiming of a
 * curve shot. A Bot plays the matches, since the later moments are reached only by playing up to
 * them. Flick stops after a fixed time, whereas BetweenTurns and the joy strip play on until the
 * game reaches a certain state.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The flick scene from the kick to the summary, its menu and its practice, and the curve shot.</summary>
sealed class PenaltyExhibits() : ExhibitGroup("penalties")
{
    /// <summary>
    /// The times given to Flick are moments in the bot's game, such as 1.2 s for the run-up and
    /// 11.2 s for the turn in goal. A change to the pace of the scene or to the bot shifts what
    /// they show.
    /// </summary>
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Still("flick menu", game => game.Boot(SceneNames.FlickPenaltyMenu)),
        Still("flick run-up", game => Flick(game, level: FlickerPenaltyModeSelector.MatchLevel, seconds: 1.2f)),
        Still("flick shot", game => Flick(game, level: FlickerPenaltyModeSelector.MatchLevel, seconds: 2.55f)),
        Strip("flick approach", seconds: 2.2f, game =>
        {
            // Stored before the boot so that the scene finds its level when it starts. No bot
            // plays here, so the strip shows the approach without any input.
            game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, FlickerPenaltyModeSelector.MatchLevel);
            game.Boot(SceneNames.FlickPenalty);
        }, frames: 12, width: 640),
        Strip("flick miss", seconds: 7, game =>
        {
            game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, FlickerPenaltyModeSelector.MatchLevel);
            game.Boot(SceneNames.FlickPenalty);
            new Bot(game) { Aim = () => new Vector3(5, 1.4f, 0) }.Play(2.7f);
        }, frames: 12, width: 640),
        Strip("flick joy", seconds: 3, game =>
        {
            game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, FlickerPenaltyModeSelector.MatchLevel);
            game.Boot(SceneNames.FlickPenalty);
            var bot = new Bot(game);
            // The condition also plays: each check moves the bot on by a frame. The goal count is
            // needed as well as the camera, so a reaction shown before the player has scored does
            // not end the wait.
            game.Until(() =>
            {
                bot.PlayFrame();
                return Camera.Shown is { Node.Name: "Reaction camera" } && Scene.Get<FlickPenaltyHandler>().Player.Goals > 0;
            }, 90);
        }, frames: 6, width: 640),
        Still("flick score", game => Flick(game, level: FlickerPenaltyModeSelector.MatchLevel, seconds: 52)),
        Still("flick wall", game => Flick(game, level: 1, seconds: 2)),
        Still("flick cover keeping", game => BetweenTurns(game, turn: 1)),
        Still("flick cover shooting", game => BetweenTurns(game, turn: 4)),
        Strip("flick keeper turn", seconds: 2, game => Flick(game, level: FlickerPenaltyModeSelector.MatchLevel, seconds: 9.7f), frames: 10, width: 640),
        Still("flick awaiting the kick", game => Flick(game, level: FlickerPenaltyModeSelector.MatchLevel, seconds: 10.6f)),
        Still("flick in goal", game => Flick(game, level: FlickerPenaltyModeSelector.MatchLevel, seconds: 11.2f)),
        Still("flick summary", game =>
        {
            game.Boot(SceneNames.FlickPenalty);
            new Bot(game).PlayShootOut();
            game.Wait(0.5f);
        }),
        Still("flick practice", game =>
        {
            game.Boot(FlickPracticeName);
            game.Wait(2);
        }),
        Still("curve aim", game =>
        {
            game.OpenLevel(CurveLevel);
            game.Click("Got it");
            game.Wait(2.2f);
            // The pointer goes down and is not lifted, so the picture catches the aim in mid-drag.
            // It moves sideways from 0.5 to 0.5 + 59 * 0.006 = 0.854 of the window's width, one
            // step a frame.
            game.PointerDown(new Vector2(0.5f, 0.3f) * game.WindowSize);
            for (var frame = 0; frame < 60; frame++)
            {
                game.MovePointer(new Vector2(0.5f + frame * 0.006f, 0.3f) * game.WindowSize);
                game.Step();
            }
        }),
    ];

    const string FlickPracticeName = "FlickPractice";

    /// <summary>
    /// Found by title, so levels may be added or moved without a change here; a title that no level
    /// has gives -1.
    /// </summary>
    static int CurveLevel => Brisola.Resources.Levels.Ladder.Levels.ToList().FindIndex(level => level.Title == "Curl it past the defenders");

    /// <summary>The card between turns, once it covers the screen, before the turn given.</summary>
    static void BetweenTurns(GameDriver game, int turn)
    {
        game.Boot(SceneNames.FlickPenalty);
        var bot = new Bot(game);
        var manager = FlickerLevelManager.instance!;
        // Plays in steps of 0.1 s so as not to run past the card. A missing BlackScreen also fails
        // the pattern, and the loop then plays on.
        while (manager.currentTurn < turn || manager.BlackScreen is not { Opacity: >= 1, Node.Active: true })
            bot.Play(0.1f);
    }

    static void Flick(GameDriver game, int level, float seconds)
    {
        // Must come before the boot, as in the strips above.
        game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, level);
        game.Boot(SceneNames.FlickPenalty);
        var bot = new Bot(game);
        bot.Play(seconds);
    }
}
