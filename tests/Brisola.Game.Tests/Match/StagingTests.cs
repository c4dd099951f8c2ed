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
        foreach (var striker in (byUser ? core.players : core.opponents).Skip(1))
            Game.ScoreAndPlayOn(core, striker);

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
