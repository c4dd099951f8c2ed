/*
 * Stages moments of a match and checks where the camera, the HUD and the markers stand in the
 * window. Tests that need play take a match from Game.KickOff, place the ball with StageShot and
 * advance frame by frame, often rewriting positions or velocities so that the game's own movement
 * cannot spoil the setup. Some project points themselves with Camera.Main.ToScreen; others leave a
 * PlayCoverMeter watching and read its figures at the end. Loops that can stop early or skip
 * frames are followed by a minimum count, so that a test cannot pass on nothing seen.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Match;

/// <summary>What a player sees of open play: the camera's limit and look-ahead, the goal views, and the HUD over play.</summary>
public sealed class MatchViewTests : GameTest
{
    [Fact]
    public void ByTheNearTouchlineTheCameraSettlesAtItsLimitWithTheBallWellInView()
    {
        var (heights, cameraXs) = RunAlongTouchline(14.5f);

        // The peak and the last sample share one narrow band: the peak shows that the camera
        // reached its limit without passing it, the last that it did not drift back.
        Assert.InRange(cameraXs.Max(), 23.9f, 24.01f);
        Assert.InRange(cameraXs[^1], 23.9f, 24.01f);
        Assert.True(heights.Min() > 0.2f, $"The ball sank to {heights.Min():0.00} of the picture's height.");
    }

    [Fact]
    public void ByTheFarTouchlineTheBallSitsHighWithThePitchBelowItInViewRatherThanTheStand()
    {
        var (heights, _) = RunAlongTouchline(-14.5f);

        Assert.True(heights.Min() > 0.65f && heights.Max() < 0.85f,
            $"The ball stood between {heights.Min():0.00} and {heights.Max():0.00} of the picture's height.");
    }

    /// <summary>The kick-off's title card letterboxes the swoop as a broadcast does, slimly, rather than hiding a third of it.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheIntrosBarsLeaveMostOfThePictureToTheSwoop(int width, int height)
    {
        Game.Resize(width, height);
        Game.Boot(SceneNames.Match);
        Game.Wait(0.3f);

        var bars = Game.World.Ui.Canvases.Where(canvas => canvas.Node.Tag == Tags.CutScene).SelectMany(canvas => canvas.Node.AllBelow<Picture>()).Where(bar => bar.IsRunning && bar.Node.Name == "Bar").ToList();
        Assert.Equal(2, bars.Count);
        // Only the part of a bar inside the window counts, so one partly beyond the edge adds just
        // what it hides. At 720 high, the two together must cover 36 to 108 pixels.
        var covered = bars.Sum(bar => bar.WindowArea.Intersect(new Rect(Vector2.Zero, new Vector2(width, height))).Size.Y) / height;
        Assert.InRange(covered, 0.05f, 0.15f);
    }

    /// <summary>
    /// Rolls the ball along the touchline at <paramref name="x"/> for four seconds, and gives, after the first two, its height in the
    /// picture as a share of the window's and the camera's x, a frame each.
    /// </summary>
    (List<float> Heights, List<float> CameraXs) RunAlongTouchline(float x)
    {
        var core = Game.KickOff();
        core.StageShot(core.players[1], new Vector3(x, 0, 6), new Vector3(0, 0, 3));
        var (heights, cameraXs, frames) = (new List<float>(), new List<float>(), 0);
        for (; frames < 240 && core is { state: InGameState.PLAYING, Ball.owner: null }; frames++)
        {
            // Rewritten every frame so that nothing slows or turns the ball: x is held at 0 and z
            // at 3, while the vertical part is left to the physics. Over all 240 frames it rolls
            // about 12 metres, from z 6 to 18.
            core.Ball.BallRigidbody.Velocity = new Vector3(0, core.Ball.BallRigidbody.Velocity.Y, 3);
            Game.Step();
            if (frames < 120)
                continue;
            heights.Add(Camera.Main.ToScreen(core.Ball.Position).Y / Game.WindowSize.Y);
            cameraXs.Add(Camera.Main.Node.Position.X);
        }

        // More than 150 frames leaves at least 31 samples after the 120 skipped, so callers can
        // take Min, Max and the last element without meeting an empty list.
        Assert.True(frames > 150, $"The ball ran along the touchline for {frames} frames only, to {core.Ball.Position} in {core.state}.");
        return (heights, cameraXs);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void OnARunAtGoalTheMouthIsInViewAndClearOfTheHudFromTwentyMetres(int width, int height)
    {
        Game.Resize(width, height);
        var core = Game.KickOff();
        core.StageShot(core.players[1], new Vector3(-3, 0, 8), new Vector3(0, 0, -8));
        using var meter = new PlayCoverMeter(Game);
        while (core is { state: InGameState.PLAYING, Ball.owner: null, Ball.Position.Z: > -24 })
        {
            core.Ball.BallRigidbody.Velocity = new Vector3(0, core.Ball.BallRigidbody.Velocity.Y, -8);
            Game.Step();
        }

        // A meter that hardly ran would report zero faults too, so the frames are checked before
        // the faults.
        Assert.True(meter.Frames > 30);
        Assert.Equal(0, meter.GoalOutOfView);
        Assert.Equal(0, meter.HudCover);
    }

    [Fact]
    public void SixGoalViewsOfWhichFiveAreShownEachFrameTheScorerAtEitherEnd()
    {
        Game.KickOff();
        Assert.Equal(6, CoreGame.inGame!.Node.Get<CameraController>().ExtractCameras(CameraController.CameraStates.stateType.Goal).Length);
        HashSet<int> shown = [];
        foreach (var (minute, celebration) in new[] { (10, 1), (10, 2), (10, 3), (50, 1), (50, 2), (50, 3) })
        {
            var core = Game.KickOff();
            core.StageShot(core.players[1], new Vector3(2.8f, 0, -23), new Vector3(0, 6, -20));
            Game.Until(() => core.state == InGameState.GOAL, 3);
            (core.scorerTime!.timeMatch, CoreGame.gameTime, GameConstants.randomCelebration) = (minute * 60, minute, celebration);
            Game.Wait(0.5f);

            // The arguments are the same on every pass, so a different index can only come from
            // state read elsewhere, such as the minute and celebration set above.
            shown.Add(CameraController.GoalPresetIndex(isUsersGoal: true, presets: 6));
            // Aims a metre above his position, at the body rather than the feet. Across the
            // picture he must stand between 0.2 and 0.8 of the width.
            var scorer = Camera.Main.ToScreen(core.lastFootballer!.Position + Vector3.UnitY);
            Assert.True(scorer is { Z: > 1.5f and < 9 } && Math.Abs(scorer.X / Game.WindowSize.X - 0.5f) < 0.3f,
                $"At minute {minute} with celebration {celebration} the scorer shows at {scorer}.");
        }

        // Six pairs give five different indices, so two pairs share a view and index 5 is not
        // reached by these.
        Assert.Equal([0, 1, 2, 3, 4], shown.Order());
    }

    [Fact]
    public void AControlFadesOverTheBallAndItsKeyStaysReadable()
    {
        var core = Game.KickOff();
        // With both switched off the camera stays put, so the ray taken below goes on meeting the
        // same spot under the control.
        core.Node.Get<CameraController>().Enabled = core.Node.Get<RigDriver>().Enabled = false;
        var kick = Scene.GetNamed("Kick");
        var under = Camera.Main.RayThrough(kick.Get<Box>().WindowArea.Centre);
        using var meter = new PlayCoverMeter(Game);
        for (var frame = 0; frame < 30; frame++)
        {
            // Follows the ray down to the ground, where y is 0: from a height of 10 with a
            // direction of -0.5 in y, it goes 20 along. This needs a ray that points downwards.
            // Staging again each frame keeps the ball there.
            core.StageShot(core.players[1], under.Origin + under.Direction * (under.Origin.Y / -under.Direction.Y), Vector3.Zero);
            Game.Step();
        }

        // This also proves that the meter notices cover, which gives the zero in the run at goal
        // its meaning.
        Assert.Equal(1, meter.HudCover);
        Assert.True(kick.GetNamed("Kick face").Get<Box>().Opacity < 0.5f);
        Assert.Equal(1, kick.GetNamed("KeyCap").Get<Box>().Opacity);
    }

    [Fact]
    public void WhereverTheRingShowsItIsAtTheControlledFootballersFeet()
    {
        var core = Game.KickOff();
        var (ring, shown) = (core.Ball.blobPlayerSelected, 0);
        for (var frame = 0; frame < 600 && core.state == InGameState.PLAYING; frame++)
        {
            new Bot(Game).PlayFrame();
            Game.Step();
            // Frames without a visible ring, or without one of the user's own footballers in
            // control, say nothing about its place and are not counted in shown.
            if (!ring.IsActiveInScene || core.Ball.inputPlayer is not { IsOwnFootballer: true } controlled)
                continue;
            shown++;
            Assert.True(ring.DrawnPosition.Flat.DistanceTo(controlled.DrawnPosition.Flat) < 0.05f, $"Frame {frame}: the ring is off his feet.");
        }

        Assert.True(shown > 100);
    }

    [Fact]
    public void WhileAKeeperHoldsTheBallTheRingStaysWithTheFootballerTheStickWillMove()
    {
        var core = Game.KickOff();
        using var meter = new PlayCoverMeter(Game);
        Game.Step(30);
        // Drops whatever was recorded while the kick-off settled, so only the frames with the
        // keeper's hold are judged.
        meter.Clear();

        // As the keeper does at every step that he holds the ball.
        for (var frame = 0; frame < 60; frame++)
        {
            core.Everyone.SetAll(Player_State.MOVE_AUTOMATIC);
            Game.Step();
        }

        Assert.True(core.Ball.inputPlayer.IsOwnFootballer);
        Assert.True(core.Ball.blobPlayerSelected.IsActiveInScene);
        Assert.Equal(0, meter.RingMissing);
    }

    [Fact]
    public void AnArrowAtTheEdgePointsAtTheControlledFootballerOffScreen()
    {
        var core = Game.KickOff();
        using var meter = new PlayCoverMeter(Game);
        var pointer = Scene.Get<OffScreenArrow>();
        var arrow = pointer.face;
        Game.Step(10);
        Assert.False(arrow.IsActiveInScene);

        core.StageShot(core.players[1], Vector3.Zero, Vector3.Zero);
        var aside = new Vector3(0, 0, 26);
        for (var frame = 0; frame < 20; frame++)
        {
            // Put back every frame, since play would otherwise move him; 26 along z from the ball
            // at the centre takes him out of the picture.
            core.Ball.inputPlayer!.Position = aside;
            Game.Step();
        }

        Assert.True(arrow.IsActiveInScene);
        Assert.True(arrow.Get<Box>().WindowArea.Centre.X > Game.WindowSize.X * 0.85f);
        Assert.Equal(0, meter.MarkerMissing);

        // The counter-check: with the arrow switched off and the footballer still out of view, the
        // meter must report the missing marker.
        pointer.Node.Active = false;
        core.Ball.inputPlayer!.Position = aside;
        Game.Step();
        Assert.True(meter.MarkerMissing > 0);
    }

    [Theory]
    [InlineData(640, 360, 1, 0, 0)]
    [InlineData(-200, 360, 1, -1, 0)]
    [InlineData(640, 900, 1, 0, 1)]
    [InlineData(1500, -300, 1, 1, -1)]
    [InlineData(900, 360, -1, -1, 0)]
    public void TheEdgeArrowSitsOnTheEdgeTowardAPointOutOfThePicture(float x, float y, float ahead, int acrossWay, int upWay)
    {
        var window = new Vector2(1280, 720);
        // A negative depth means a point behind the camera, whose projection is mirrored: x 900
        // lies right of the centre at 640, yet the arrow must point left.
        var edge = OffScreenArrow.EdgeToward(new Vector3(x, y, ahead * 10), window, inset: 50);
        if (acrossWay == 0 && upWay == 0)
        {
            Assert.Null(edge);
            return;
        }

        var (place, way) = edge!.Value;
        // Rounding first keeps a tiny floating-point remainder from counting as a direction when
        // the expected sign is 0.
        Assert.Equal((acrossWay, upWay), (Math.Sign(MathF.Round(way.X, 2)), Math.Sign(MathF.Round(way.Y, 2))));
        // The distance to the nearest of the four edges must equal the inset: a place of (50, 360)
        // gives min(50, 1230, 360, 360) = 50.
        var gap = MathF.Min(MathF.Min(place.X, window.X - place.X), MathF.Min(place.Y, window.Y - place.Y));
        Assert.Equal(50, gap, 0.01f);
    }
}
