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

    /// <summary>
    /// Only his own side gathers round the scorer: the other side keeps well off. And the camera keeps the whole of him in the
    /// picture, clear of the Skip button, however fast he runs off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScorerCelebratesAmongHisOwnSideAndInThePicture(bool byUser)
    {
        var core = Game.KickOff();
        var (frames, nearestRival, outOfPicture) = (0, float.MaxValue, new List<string>());
        void Watch()
        {
            if (core is not { state: InGameState.GOAL, lastFootballer: { } scorer } || Camera.Shown != Camera.Main)
                return;
            frames++;
            var rivals = core.Everyone.Where(footballer => footballer.IsOwnSide != scorer.IsOwnFootballer).Select(footballer => footballer.Node)
                .Append(scorer.IsOwnFootballer ? core.goalKeeperOpponent : core.goalKeeperOwn);
            var hips = scorer.GetNamed("Hips").Position;
            nearestRival = MathF.Min(nearestRival, rivals.Where(rival => rival.IsActiveInScene).Min(rival => (rival.GetNamed("Hips").Position - hips).Flat.Length()));
            var skip = Game.FindControl("Skip") is { } button ? button.Node.Get<Box>().WindowArea : (Rect?)null;
            foreach (var bone in (string[])["Head", "Chest", "Hips"])
            {
                var seen = Camera.Main!.ToScreen(scorer.GetNamed(bone).Position);
                var point = new Vector2(seen.X, seen.Y);
                if (seen.Z <= 0 || point.X < 0 || point.Y < 0 || point.X > Display.Size.X || point.Y > Display.Size.Y || skip?.Contains(point) == true)
                    outOfPicture.Add($"{bone} at {point:0}");
            }
        }

        Game.AfterFrame += Watch;
        foreach (var striker in (byUser ? core.players : core.opponents).Skip(1))
            Game.ScoreAndPlayOn(core, striker);
        Game.AfterFrame -= Watch;

        Assert.InRange(frames, 3 * 400, int.MaxValue);
        Assert.True(nearestRival > 4, $"A rival came within {nearestRival:0.0} m of the scorer.");
        Assert.True(outOfPicture.Count == 0, $"{outOfPicture.Count} times the scorer left the picture, such as his {outOfPicture.FirstOrDefault()}.");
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
