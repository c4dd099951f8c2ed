namespace Brisola.Workbench.Driving;

/// <summary>Sets a match up for a picture or a test by moving things about, which the bot never does.</summary>
public static class Situations
{
    extension(GameDriver game)
    {
        /// <summary>Boots a quick match and kicks off.</summary>
        /// <param name="wins">From three on, the keepers give the user no help.</param>
        public CoreGame KickOff(int wins = 3)
        {
            game.Store("MatchedWon", wins);
            game.Boot(SceneNames.Match);
            game.Wait(1.5f);
            game.Press(Key.Z, 0.1f);
            var core = CoreGame.inGame!;
            game.Until(() => core.state == InGameState.PLAYING, 3);
            return core;
        }

        /// <summary>Has <paramref name="striker"/> score past the keeper, watches the celebration to its end, and plays on from the kick-off.</summary>
        public void ScoreAndPlayOn(CoreGame core, SceneObject striker)
        {
            var end = striker.IsOwnFootballer ? -1 : 1;
            core.StageShot(striker, new Vector3(2.8f, 0, 23 * end), new Vector3(0, 6, 20 * end));
            game.Until(() => core.state == InGameState.GOAL, 5);
            game.Until(() => core.state is InGameState.PREPARE_TO_KICK_OFF or InGameState.KICK_OFF or InGameState.PLAYING, 30);
            game.Wait(1.5f);
            game.Press(Key.Z, 0.1f);
            game.Until(() => core.state == InGameState.PLAYING, 5);
        }
    }

    extension(CoreGame core)
    {
        /// <summary>Sends the ball off as if <paramref name="striker"/> had just shot, with every footballer well out of its way.</summary>
        public void StageShot(SceneObject striker, Vector3 spot, Vector3 velocity)
        {
            foreach (var (index, footballer) in core.Everyone.Index())
                footballer.Node.Position = new Vector3(3 * index - 10, 0, spot.Z - MathF.CopySign(footballer.Node == striker ? 6 : 14, spot.Z));
            core.lastTouched = core.lastFootballer = core.Ball.lastBallOwner = striker;
            (core.Ball.owner, core.Ball.Position, core.Ball.BallRigidbody.Velocity) = (null, spot with { Y = Ball.Radius }, velocity);
            (core.hasShooted, core.ballvelocity) = (true, velocity);
        }
    }
}
