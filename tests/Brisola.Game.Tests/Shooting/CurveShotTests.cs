using Brisola.Resources.Levels;

namespace Brisola.Game.Tests.Shooting;

public sealed class CurveShotTests : GameTest
{
    static int FreeKickLevel => Ladder.Levels.ToList().FindIndex(level => level.Title == "Curl a free kick in");

    /// <summary>A straight shot meets the wall and fails at once; bent round it, it scores, and the next stage slides in.</summary>
    [Fact]
    public void TheWallStopsAStraightShotAndACurledOneScores()
    {
        Game.OpenLevel(FreeKickLevel);
        Game.Click("Got it");
        Game.Wait(2.5f);

        Game.Drag(new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.31f), 0.3f);
        Game.Until(() => ChallengeController.currentAttempt == 1, 1.5f);
        Assert.Equal(0, ChallengeController.currentObjective);

        Game.Until(() => Vindle.TouchControl.Instance is { StartControls: true, IsRunning: true } && ControllerScript.canMove, 12);
        Game.Drag(share => new Vector2(0.5f + 0.4f * share, 0.3f), 1.6f);
        Game.Until(() => ChallengeController.currentObjective == 1, 2);

        var level = Scene.Get<Vindle.CurrentLevelHandler>();
        Game.Until(() => level.CurrentStage == 1 && level.Parts[1].LocalPosition.Length() < 0.01f, 12);
    }
}
