namespace Brisola.Game.Tests.Match;

/// <summary>The scorer has room to celebrate in and the camera a clear view of him; no figure ever comes right up to a lens.</summary>
public sealed class StagingTests : GameTest
{
    /// <summary>Three goals a side, one for each way of celebrating, watched to the end: the others gather round, and run past the camera.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCelebrationKeepsTheScorerInTheClear(bool byUser)
    {
        var core = Game.KickOff();
        using var meter = new ClutterMeter(Game);
        for (var goal = 0; goal < 3; goal++)
        {
            var end = byUser ? -1 : 1;
            core.StageShot(byUser ? core.players[goal + 1] : core.opponents[goal + 1], new Vector3(2.8f, 0, 23 * end), new Vector3(0, 6, 20 * end));
            Game.Until(() => core.state == InGameState.GOAL, 5);
            Game.Until(() => core.state is InGameState.PREPARE_TO_KICK_OFF or InGameState.KICK_OFF or InGameState.PLAYING, 30);
            Game.Wait(1.5f);
            Game.Press(Key.Z, 0.1f);
            Game.Until(() => core.state == InGameState.PLAYING, 5);
        }

        Assert.InRange(meter.Frames, 3 * 400, int.MaxValue);
        Assert.Empty(meter.Causes);
    }

    [Theory]
    [InlineData("Entrance", 24)]
    [InlineData(SceneNames.PreMatch, 10)]
    public void ACutSceneKeepsItsFiguresOffTheLens(string scene, float seconds)
    {
        using var meter = new ClutterMeter(Game);
        Game.Boot(scene);
        Game.Wait(seconds);

        Assert.InRange(meter.Frames, 60 * (seconds - 1), int.MaxValue);
        Assert.Empty(meter.Causes);
    }
}
