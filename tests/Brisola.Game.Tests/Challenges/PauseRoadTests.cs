using Brisola.Resources.Levels;

namespace Brisola.Game.Tests.Challenges;

/// <summary>Where the pause screen's Restart leads from a level, and what it books on the way.</summary>
public sealed class PauseRoadTests : GameTest
{
    static int LevelCalled(string title) => Ladder.Levels.ToList().FindIndex(level => level.Title == title);

    [Theory]
    [InlineData("Play your first passes")]
    [InlineData("Win with a golden goal")]
    public void A_level_on_the_court_starts_again_after_the_cut_scene_before_a_match(string title)
    {
        var level = LevelCalled(title);
        RestartAfterTheBriefing(level);

        Game.Until(() => Scene.Name == SceneNames.PreMatch, 10);
        Game.Expect("Play");
        Game.ExpectNot("Simulate");
        Game.Click("Play");
        Game.AwaitBriefing();
        Assert.Equal((SceneNames.Match, level, 0), (Scene.Name, ControllerScript.getLevelNumber(), ChallengeController.currentAttempt));
        Assert.Equal(1, Game.Stored("MatchedPlayed"));
    }

    /// <summary>The cut-scene before a match hands over to the match scene only, which would turn the shoot-out into a match.</summary>
    [Fact]
    public void A_shoot_out_level_starts_its_own_scene_again()
    {
        var level = LevelCalled("Flick your first penalties past the keeper");
        var scenes = new HashSet<string>();
        var abandoned = RestartAfterTheBriefing(level, onTheWay: () => Game.AfterFrame += () => scenes.Add(Scene.Name));

        Game.Until(() => Scene.Find<FlickerLevelManager>() is { } manager && manager != abandoned.Get<FlickerLevelManager>(), 10);
        Game.AwaitBriefing();
        Assert.Equal([SceneNames.FlickPenalty], scenes);
        Assert.Equal((level, 0), (ControllerScript.getLevelNumber(), ChallengeController.currentAttempt));
        Assert.Equal(1, Game.Stored("MatchedPlayed"));
    }

    /// <returns>The object that ran the level before the restart.</returns>
    SceneObject RestartAfterTheBriefing(int level, Action? onTheWay = null)
    {
        Game.OpenLevel(level);
        Game.Click("Got it");
        Game.Wait(1.5f);
        Game.Pause();
        var abandoned = Scene.Find<FlickerLevelManager>()?.Node ?? CoreGame.inGame!.Node;
        onTheWay?.Invoke();
        Game.Click("Restart");
        return abandoned;
    }
}
