/*
 * Stages moments of a match and films them. Shoot is the base of most exhibits: it kicks off, then
 * hands a footballer the ball with a given position and velocity, and Score, Corner and
 * KeeperCloseUp build on it. The user attacks towards -z, so shots at the opponents' goal have a
 * negative z velocity. Since a strip starts when its arrangement returns, what each arrangement
 * does last decides the first frame.
 */
namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The match as its camera and its HUD show it, and the keepers at work.</summary>
sealed class BroadcastExhibits() : ExhibitGroup("broadcast")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Strip("opening", seconds: 2, game => game.Boot(SceneNames.Match), frames: 6, width: 640),
        Still("hud", game =>
        {
            // Both keys stay down when the arrangement ends, so the picture shows the HUD while
            // the user is running and holding X.
            game.KickOff();
            game.Hold(Key.Left);
            game.Wait(0.3f);
            game.Hold(Key.X);
        }),
        new("goal", studio =>
        {
            // Score returns as the goal is counted, so the long settle lets the picture fall well
            // into the celebration.
            Score(studio.Game, byUser: true);
            studio.Shoot(settle: 5);
        }),
        Strip("celebration", seconds: 18, game => Score(game, byUser: true), frames: 12, width: 640),
        .. new[] { "second", "third" }.Select((name, earlier) => Strip($"celebration {name}", seconds: 10, game =>
        {
            var core = game.KickOff();
            // The index of the name sets how many goals come first: "second" has index 0 and takes
            // one striker, "third" has index 1 and takes two. The first footballer is skipped
            // because he scores the goal that is filmed.
            foreach (var striker in core.players.Skip(1).Take(earlier + 1))
                game.ScoreAndPlayOn(core, striker);
            core.StageShot(core.players[0], new Vector3(2.8f, 0, -23), new Vector3(0, 6, -20));
            // Waits for the goal, so that the strip starts with the celebration and not with the
            // flight of the ball.
            game.Until(() => core.isGoalScored, 2);
        }, frames: 6, width: 640)),
        Strip("conceded", seconds: 10, game => Score(game, byUser: false), frames: 6, width: 640),
        Corner("corner near", side: 1),
        Corner("corner far", side: -1),
        Strip("near touchline", seconds: 3, game => Shoot(game, new Vector3(14.4f, 0, 6), new Vector3(0, 0, -7)), frames: 6, width: 640),
        Strip("throw-in", seconds: 5, game => Shoot(game, new Vector3(10, 0, -5), new Vector3(9, 0, 0)), frames: 6, width: 640),
        Strip("goal kick", seconds: 7, game => Shoot(game, new Vector3(7, 0, -20), new Vector3(0, 0, -15)), frames: 12, width: 640),
        KeeperCloseUp("dive", new Vector3(0, 0, -15), new Vector3(3.2f, 2, -20), seconds: 1.9f),
        KeeperCloseUp("dive from above", new Vector3(0, 0, -15), new Vector3(3.2f, 2, -20), seconds: 1.2f,
            viewpoint: (new Vector3(1.6f, 4.5f, -24.6f), new Vector3(1.6f, 0, -26.2f)), frames: 13),
        KeeperCloseUp("dive high", new Vector3(0, 0, -15), new Vector3(3, 6, -20), seconds: 1.2f,
            viewpoint: (new Vector3(6, 1.4f, -24.6f), new Vector3(1.2f, 1.2f, -26.4f)), frames: 13),
        KeeperCloseUp("dive low from far", new Vector3(0, 0, -18), StruckAt(new Vector3(0, 0, -18), across: 2.6f), seconds: 1.2f, frames: 13),
        KeeperCloseUp("beaten from close in", new Vector3(0, 0, -23), StruckAt(new Vector3(0, 0, -23), across: 2.6f), seconds: 0.6f, frames: 13),
        Strip("stop", seconds: 0.6f, Stop, frames: 10, width: 384, height: 288),
        KeeperCloseUp("catch and throw", new Vector3(0, 0, -15), new Vector3(0, 2, -20), seconds: 7),
    ];

    /// <summary>The user runs his footballer and lets go of the key: close up and low from the side, his feet must plant, never skate.</summary>
    static void Stop(GameDriver game)
    {
        var core = game.KickOff();
        game.Hold(Key.Left);
        // He needs to be at full run before the key is let go, or there would be little to stop.
        game.Wait(1.5f);
        var runner = core.Ball.inputPlayer!;
        // Eye and target share their height and z, so the camera looks straight along x from 2.6
        // away. It is placed where the runner is now and does not follow him, which makes a
        // sliding foot visible against the picture.
        var camera = Props.Viewpoint(runner.Position + new Vector3(2.6f, 0.5f, -0.9f), runner.Position + new Vector3(0, 0.5f, -0.9f), fieldOfView: 40);
        camera.Get<Camera>().Priority = 2;
        Scene.Add(camera);
        Scene.GetNamed("Match HUD").Active = false;
        // Released last, so the strip covers the stop from its start.
        game.Release(Key.Left);
    }

    static CoreGame Shoot(GameDriver game, Vector3 from, Vector3 velocity, bool byUser = true)
    {
        var core = game.KickOff();
        // The shooter is the second footballer of either side, and being the last to touch the
        // ball he decides how play restarts when it goes out.
        core.StageShot(byUser ? core.players[1] : core.opponents[1], from, velocity);
        return core;
    }

    static void Score(GameDriver game, bool byUser)
    {
        // The sign mirrors the shot to the other goal: the user's starts at z = -23 and flies at
        // -20, the opponent's at 23 and 20.
        var end = byUser ? -1 : 1;
        var core = Shoot(game, new Vector3(2.8f, 0, 23 * end), new Vector3(0, 6, 20 * end), byUser);
        game.Until(() => core.isGoalScored, 2);
    }

    /// <summary>
    /// An opponent plays the ball over the line at the end the user attacks, which makes it a
    /// corner; the same way out off the user's own man is the goal kick above. The side only
    /// mirrors x, giving 9 or -9.
    /// </summary>
    static Exhibit Corner(string name, int side) =>
        Strip(name, seconds: 5, game => Shoot(game, new Vector3(9 * side, 0, -22), new Vector3(0, 0, -15), byUser: false), frames: 6, width: 640);

    /// <summary>A shot of the user's as it leaves the foot, rising, for a point of the goal line at -z.</summary>
    static Vector3 StruckAt(Vector3 from, float across) =>
        ((new Vector3(across, 0, -Brisola.Resources.Hall.Pitch.HalfLength) - from).Unit * 17) with { Y = 2.8f };

    static Exhibit KeeperCloseUp(
        string name, Vector3 from, Vector3 velocity, float seconds, (Vector3 From, Vector3 To)? viewpoint = null, int frames = 16) =>
        Strip(name, seconds, game =>
    {
        Shoot(game, from, velocity);
        // Without a viewpoint of its own, the shot is seen from the side and slightly above,
        // looking at the goal at -z.
        var (eye, target) = viewpoint ?? (new Vector3(4, 2.2f, -18), new Vector3(0.5f, 1, -26.5f));
        var camera = Props.Viewpoint(eye, target);
        // Raised so that this camera is shown instead of the match's own.
        camera.Get<Camera>().Priority = 2;
        Scene.Add(camera);
        Scene.GetNamed("Match HUD").Active = false;
    }, frames, height: 270);
}
