namespace Brisola.Workbench.Driving;

/// <summary>Quick ways to the moments of a match, for tests and pictures. They set the clock and the score, so no bot uses them.</summary>
public static class MatchShortcuts
{
    extension(GameDriver game)
    {
        /// <summary>Takes the kick-off, in a quick match of its own if the game is not running yet.</summary>
        public GameDriver StartPlay()
        {
            if (!game.IsRunning)
                game.Boot(SceneNames.Match);
            game.Until(() => CoreGame.inGame is { isCutSceneEnd: true });
            game.Press(Key.Z, 0.1f);
            game.Until(() => CoreGame.inGame!.state == InGameState.PLAYING);
            return game;
        }

        /// <summary>Puts the clock on a whistle's minute, and runs until the whistle.</summary>
        public GameDriver SkipTo(int minute, int ownGoals, int opposingGoals)
        {
            var core = CoreGame.inGame!;
            (core.score_local, core.score_visiting, core.scorerTime!.timeMatch) = (ownGoals, opposingGoals, minute * 60);
            core.bFirstHalf = minute > 45 ? CoreGame.SecondHalf : CoreGame.FirstHalf;
            game.Until(() => core.state == InGameState.BREAK_TIME);
            return game;
        }

        public void Pause()
        {
            game.Press(Key.Escape);
            game.PassAds("Paused");
        }

        /// <summary>Waits for a text, and closes any full-screen ad that comes before it or with it.</summary>
        public void PassAds(string target, float seconds = 30)
        {
            var deadline = game.Elapsed + seconds;
            while (game.Elapsed < deadline)
            {
                var wasShown = game.Shows(target);
                game.Wait(0.1f);
                if (game.FindControl("Close ad") is { } close)
                    game.Click(close);
                else if (wasShown && game.Shows(target))
                    break;
            }

            game.Expect(target);
        }
    }
}
