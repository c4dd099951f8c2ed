using Brisola.Resources.Levels;
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Shooting;

/// <summary>The flick scene as the ladder plays it: every attempt has one shot and one result.</summary>
public sealed class FlickLevelTests : GameTest
{
    static int LevelCalled(string title) => Ladder.Levels.ToList().FindIndex(level => level.Title == title);

    /// <summary>A look at the briefing between the shots must not bring another computer shot.</summary>
    [Fact]
    public void InGoalTheComputerShootsOnceAnAttempt()
    {
        Game.OpenLevel(LevelCalled("Go in goal"));
        var shots = 0;
        ShootFP.EventShoot += () => shots++;
        Game.Click("Got it");
        Game.Until(() => shots == 1, 5);
        Game.Click("Objective");
        Game.Click("Got it");

        Game.Until(() => ChallengeController.currentAttempt == 1, 5);
        Game.Wait(4);
        Assert.Equal(1, shots);
    }

    /// <summary>
    /// The keeper dives by himself, so what a keeper level asks of the player is the step toward the ball's side. Standing still
    /// once won both: the shots came from so near that the dive alone decided, before a step could tell.
    /// </summary>
    [Theory]
    [InlineData("Go in goal")]
    [InlineData("Stop the long shots")]
    public void In_goal_stepping_toward_the_ball_wins_and_standing_still_does_not(string title)
    {
        var level = LevelCalled(title);
        Assert.True(new LadderRun(Game, level, new Bot(Game)).Play(tries: 5, LadderRun.SecondsATry(level)));

        StartOver(seed: 2);
        var still = new LadderRun(Game, level, new Bot(Game) { IsIdle = true });
        Assert.False(still.Play(tries: 2, LadderRun.SecondsATry(level)));
        Assert.Equal(2, still.Tries);
    }

    /// <summary>In a target level the net counts for nothing: a shot past the targets into the goal fails.</summary>
    [Fact]
    public void BesideTheTargetsAGoalFails()
    {
        Game.OpenLevel(LevelCalled("Hit the targets"));
        Game.Click("Got it");
        var bot = new Bot(Game) { Aim = () => new Vector3(-1, 0.8f, 0) };
        for (var tenths = 0; tenths < 80 && ChallengeController.currentAttempt == 0; tenths++)
            bot.Play(0.1f);

        Assert.Equal((1, 0), (ChallengeController.currentAttempt, ChallengeController.currentObjective));
        Assert.All(Scene.All<FlickerTargetObject>(), target => Assert.False(target.IsTargetHit));
    }

    /// <summary>The shoot-out level faces a team of the table, never none or the player's own, and its strip is not hidden under the objective.</summary>
    [Fact]
    public void TheShootOutLevelFacesARealOpponentUnderAClearStrip()
    {
        Game.OpenLevel(LevelCalled("A shoot-out for the platinum trophy"));
        Game.Click("Got it");
        Game.Wait(1);

        Assert.Contains(ControllerScript.team2, ControllerScript.getArrayOfTeams());
        Assert.NotEqual(GameConstants.mySelectedTeam, ControllerScript.team2);
        Game.Expect(ControllerScript.team2);
        Assert.False(ChallengeController.instance!.Header.IsActiveInScene);
        Game.ExpectNot("Win the last shoot-out");
    }
}
