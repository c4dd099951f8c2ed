/*
 * Wins the three knockout rounds with the program restarted before each later round, then follows
 * the closing screens home. Stored values and a second load of the main menu show that the trophy
 * is handed over only once.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

public sealed class KnockoutTests : CompetitionTest
{
    [Fact]
    public void ABracketWonAcrossRestartsHandsOverItsTrophyOnceAndTheHomeScreenStaysHome()
    {
        Game.Store("S_MiniCups", 0);
        string[] bracket = [];
        foreach (var (round, title) in new[] { "First Round", "Semi Final", "Final" }.Index())
        {
            var road = Open(Competition.Knockout);
            Game.Expect(title);
            // Copied in the first round, before any restart, so that later rounds are held to the
            // same draw: round 1 must meet bracket[1].
            if (round == 0)
                bracket = [.. GameConstants.knockoutPlayingTeams];
            Assert.Equal([bracket[round]], Play(road, "W"));
        }

        Game.Expect("KNOCKOUT WON");
        Follow("Continue");
        Follow("Continue");
        Follow("Next");
        Game.Until(() => Scene.Name == SceneNames.MainMenu);
        Game.Wait(3);

        Assert.Equal((1, 0, 0), (Game.Stored("KnockoutClaim"), Game.Stored("knockoutSave"), Game.Stored("S_MiniCups")));
        Assert.Equal(GameMode.NONE, GameModeManager.mode);
        // Loading the menu again would bring up the unlock screen if the claim were still pending.
        Scene.Load(SceneNames.MainMenu);
        Game.Wait(2);
        Assert.NotNull(Scene.Find<MainMenuListener>());
        Assert.Null(Scene.Find<ModeUnlockManager>());
    }

    void Follow(string target)
    {
        // The control may appear only after a transition, so the click waits until it can be
        // found.
        Game.Until(() => Game.FindControl(target) is not null, what: target);
        Game.Click(target);
        Game.Wait(0.4f);
    }
}
