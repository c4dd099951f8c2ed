using Brisola.Resources.Levels;

namespace Brisola.Workbench.Driving;

/// <summary>Ways onto the ladder from a save that has come as far as a level.</summary>
public static class LadderShortcuts
{
    extension(GameDriver game)
    {
        /// <summary>Every level before this one is won, and every trophy on the way is claimed.</summary>
        public void StoreLadderUpTo(int level)
        {
            game.Store("mySelectedTeam1", "RAM");
            game.Store("newNextLevel", level);
            game.Store("newCurrentLevelNumber", level);
            for (var won = 0; won < Math.Min(level, Ladder.Levels.Count); won++)
            {
                game.Store($"newLevel{won}Completed", 1);
                game.Store($"newLevel{won + 1}Locked", 0);
            }

            foreach (var trophy in ChallengeController.Trophies.Where(trophy => trophy.Level < level))
                game.Store($"{trophy.Name}Trophy", 1);
        }

        /// <summary>Boots, and clicks from the home screen to the level selection.</summary>
        public void OpenLadder()
        {
            game.Boot(SceneNames.MainMenu);
            game.WalkToLadder();
        }

        /// <summary>Clicks from the home screen to the level selection.</summary>
        public void WalkToLadder()
        {
            foreach (var button in (string[])["Challenges", "Next"])
            {
                game.Until(() => game.FindControl(button) is not null);
                game.Click(button);
            }

            game.Until(() => Scene.Find<ChallengeSelection>() is not null);
            game.Wait(0.4f);
        }

        /// <summary>Starts a level from the level selection, and stops at its briefing.</summary>
        public void OpenLevel(int level)
        {
            game.StoreLadderUpTo(level);
            game.OpenLadder();
            game.Click("Play");
            game.AwaitBriefing();
        }

        /// <summary>From the home screen to the briefing of the level that the ladder offers, storing nothing.</summary>
        public void OpenNextLevel()
        {
            game.WalkToLadder();
            game.Click("Play");
            game.AwaitBriefing();
        }

        /// <summary>
        /// Closes the briefing of the objective that comes up, if it has one. The card between tries must be gone first: under it the
        /// next objective's briefing is already built.
        /// </summary>
        public void CloseObjectiveBriefing()
        {
            game.Until(() => ChallengeController.instance is not { BlackScreen.Node.Active: true }
                && (ControllerScript.canMove || game.FindControl("Got it") is not null));
            if (game.FindControl("Got it") is { } close)
                game.Click(close);
        }

        public void AwaitBriefing()
        {
            game.Until(() => game.FindControl("Got it") is not null || game.FindControl("Close ad") is not null || game.FindControl("Later") is not null);
            if (game.FindControl("Got it") is not null)
                return;
            game.Click(game.FindControl("Close ad") ?? game.FindControl("Later")!);
            game.AwaitBriefing();
        }
    }
}
