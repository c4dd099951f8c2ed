using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Shooting;

public sealed class FlickTests : GameTest
{
    /// <summary>The kicker reaches the ball 2 s after he appears; the scene takes a moment to open.</summary>
    const float UntilTheKick = 2.6f;

    [Fact]
    public void AShootOutIsTenShotsAndPaysWinOrLose()
    {
        Game.Boot(SceneNames.FlickPenalty);
        var coins = GameConstants.getCoins();
        var bot = new Bot(Game);

        Assert.True(bot.PlayShootOut());
        var handler = Scene.Get<FlickPenaltyHandler>();
        Assert.Equal((5, 5), (handler.Player.Goals + handler.Player.Misses, handler.Opponent.Goals + handler.Opponent.Misses));
        Assert.Equal(coins + GameConstants.coinsEarnFlickPenalty, GameConstants.getCoins());
        Assert.Equal(handler.Player.Goals >= handler.Opponent.Goals, GameConstants.GetBestScorePenalties() == 5);
        Game.Expect($"{handler.Player.Goals}");

        Assert.True(bot.LeaveSummary());
        Assert.Equal(coins + GameConstants.coinsEarnFlickPenalty, GameConstants.getCoins());
    }

    /// <summary>However high the kicker jumps for joy, or however low he sinks, the camera that watches him keeps his head in the picture, under the score chips.</summary>
    [Fact]
    public void TheKickersReactionKeepsHisHeadInThePicture()
    {
        Game.Boot(SceneNames.FlickPenalty);
        var (bot, frames, highest) = (new Bot(Game), 0, 0f);
        Game.Until(() =>
        {
            bot.PlayFrame();
            if (Camera.Shown is { Node.Name: "Reaction camera" } camera && Scene.Get<FlickerPlayerManager>().Kicker is { } kicker)
            {
                frames++;
                var head = kicker.Node.GetNamed("Head");
                var crown = camera.ToScreen(head.Position + head.Up * 0.14f);
                highest = MathF.Max(highest, crown.Y / Display.Size.Y);
            }

            return Scene.Find<FlickPenaltyHandler>() is { Player.Goals: >= 2 } handler && handler.Player.Misses + handler.Player.Goals >= 4;
        }, 240);

        Assert.InRange(frames, 60 * 4, int.MaxValue);
        Assert.True(highest < 0.85f, $"The kicker's crown rose to {highest:0.00} of the picture's height.");
    }

    /// <summary>After a fresh start no match has drawn an opponent yet, so the shoot-out draws one: never none, nor the player's own side.</summary>
    [Fact]
    public void AShootOutFromHomeFacesAnotherTeam()
    {
        Game.Store("MyGameSession", 1);
        Game.Store("MatchedWon", 1);
        Game.Boot(SceneNames.MainMenu);
        Game.Until("Penalties");
        Game.Click("Penalties");
        Game.Until(() => Scene.Find<FlickPenaltyHandler>() is not null, 10);
        Game.Wait(1);

        Assert.Contains(ControllerScript.team2, ControllerScript.getArrayOfTeams());
        Assert.NotEqual(GameConstants.mySelectedTeam, ControllerScript.team2);
        Game.Expect(ControllerScript.team2);
    }

    /// <summary>The same swipe, as a share of the window, is the same shot at any size: a quarter of the height lifts it by 4 m/s, less 0.2 s of fall.</summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 0)]
    [InlineData(1280, 720, 0.35f, -1)]
    [InlineData(1280, 720, 0.65f, 1)]
    [InlineData(1024, 768, 0.5f, 0)]
    [InlineData(1024, 768, 0.35f, -1)]
    [InlineData(2560, 1080, 0.65f, 1)]
    public void ASwipeLaunchesTheBallTowardWhereItEnds(int width, int height, float toX, int side)
    {
        Game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, 0);
        Game.Resize(width, height);
        Game.Boot(SceneNames.FlickPenalty);
        Game.Wait(UntilTheKick);
        var ball = ShootFP.share.Node;
        var from = CameraManagerFP.share._cameraMainComponent.ToScreen(ball.Position).AsVector2() / Game.WindowSize;

        Game.Drag(from, new Vector2(toX, from.Y + 0.25f), 0.2f);
        var velocity = ShootFP.share._ball.Velocity;

        Assert.True(ShootFP.share._isShoot);
        Assert.Equal(side, MathF.Abs(velocity.X) < 0.3f ? 0 : MathF.Sign(velocity.X));
        Assert.InRange(velocity.Y, 2, 3.2f);
        Assert.Equal(ShootFP.share._zVelocity, velocity.Z, 0.01f);
    }

    /// <summary>A short drag from the ball toward the picture of a point of the goal line sends the ball at that point, not inside it.</summary>
    [Theory]
    [InlineData(1280, 720, -3.3f)]
    [InlineData(1280, 720, 3.3f)]
    [InlineData(1024, 768, -3.3f)]
    [InlineData(1024, 768, 1.5f)]
    public void ASwipeGoesWhereItPoints(int width, int height, float goalX)
    {
        Game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, 0);
        Game.Resize(width, height);
        Game.Boot(SceneNames.FlickPenalty);
        Game.Wait(UntilTheKick);
        var (camera, ball) = (CameraManagerFP.share._cameraMainComponent, ShootFP.share.Node.Position);
        var from = camera.ToScreen(ball).AsVector2();
        var way = Vector2.Normalize(camera.ToScreen(new Vector3(goalX, 0, 0)).AsVector2() - camera.ToScreen(ball.Flat).AsVector2());

        Game.Drag(from / Game.WindowSize, (from + way * ShootFP.share.minDistance * 1.2f) / Game.WindowSize, 0.1f);
        var velocity = ShootFP.share._ball.Velocity;

        Assert.True(ShootFP.share._isShoot);
        Assert.Equal((goalX - ball.X) / -ball.Z, velocity.X / velocity.Z, 0.01f);
    }

    /// <summary>A press on a button, or while the game stands still, is no shot, and the next good swipe still is.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressOnAButtonOrAtAStandstillIsNoShot(bool onButton)
    {
        Game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, 0);
        Game.Boot(SceneNames.FlickPenalty);
        Game.Wait(UntilTheKick);
        var from = CameraManagerFP.share._cameraMainComponent.ToScreen(ShootFP.share.Node.Position).AsVector2() / Game.WindowSize;
        var start = onButton ? Game.FindControl("Back")!.Node.Get<Box>().WindowArea.Centre / Game.WindowSize : from;

        if (!onButton)
            Clock.Scale = 0;
        Game.Drag(start, start + new Vector2(0.1f, 0.3f), 0.2f);
        Assert.False(ShootFP.share._isShoot);

        Clock.Scale = 1;
        Game.Drag(from, from + new Vector2(0, 0.3f), 0.2f);
        Assert.True(ShootFP.share._isShoot);
    }

    /// <summary>In goal the arrows step the keeper along his line; left is his own left, which the camera behind him shows on the left.</summary>
    [Theory]
    [InlineData(Key.Left, 1)]
    [InlineData(Key.Right, -1)]
    public void TheArrowsStepThePlayersKeeper(Key key, int way)
    {
        Game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, 2);
        Game.Boot(SceneNames.FlickPenalty);
        Game.Until(() => Game.FindControl(key == Key.Left ? "Step left" : "Step right") is not null, 3);
        var before = GoalKeeperFP.share.Node.Position.X;

        Game.Press(key, 0.3f);
        Assert.InRange(way * (GoalKeeperFP.share.Node.Position.X - before), 0.05f, 1);
    }

    /// <summary>
    /// In a keeper's turn the shot is seen coming: from when the card lifts to the kick, the kicker and the ball are in the keeper's view
    /// and a cue says what to do over a bar that runs out as the ball leaves.
    /// </summary>
    [Fact]
    public void AKeepersTurnShowsTheKickComing()
    {
        Game.Boot(SceneNames.FlickPenalty);
        var bot = new Bot(Game);
        var manager = FlickerLevelManager.instance!;
        while (manager.ShotDueAt is null || manager.BlackScreen.Node.Active)
            bot.Play(0.1f);
        var (frames, cued, seen) = (0, 0, 0);
        var bar = Scene.GetNamed("Shot clock").GetNamed("Bar").Get<Picture>();
        float? fillAtTheKick = null;
        ShootFP.EventShoot += () => fillAtTheKick = bar.Fill;
        while (fillAtTheKick is null)
        {
            cued += Game.Shows("KEEP IT OUT") ? 1 : 0;
            var kicker = Scene.Get<FlickerPlayerManager>().Kicker!.Node;
            seen += new[] { kicker.GetNamed("Head"), kicker.GetNamed("LeftFoot"), ShootFP.share.Node }.All(part => IsInPicture(part.Position)) ? 1 : 0;
            Game.Step();
            frames++;
        }

        Assert.True(frames > 60, $"The kick came {frames} frames after the card lifted.");
        Assert.Equal((frames, frames), (cued, seen));
        Assert.InRange(fillAtTheKick.Value, 0, 0.05f);
    }

    /// <summary>
    /// The shortest press a person makes steps the keeper so that it shows in the keeper's view: his leading foot, in the picture, lifts
    /// off the floor and goes out toward the step, whatever the little way that the press moves him along his line.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, "LeftFoot", 1280, 720)]
    [InlineData(Key.Right, "RightFoot", 1280, 720)]
    [InlineData(Key.Left, "LeftFoot", 1024, 768)]
    public void TheShortestPressShowsAStepOfTheKeeper(Key key, string leadingFoot, int width, int height)
    {
        Game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, 2);
        Game.Resize(width, height);
        Game.Boot(SceneNames.FlickPenalty);
        Game.Until(() => Game.FindControl("Step left") is not null, 3);
        Game.Wait(0.5f);
        var (camera, foot) = (Camera.Shown!, GoalKeeperFP.share.Node.GetNamed(leadingFoot));
        var (restHeight, restPoint) = (foot.Position.Y, camera.ToScreen(foot.Position).AsVector2());
        var (lift, outward) = (0f, 0f);
        var inPicture = true;
        var way = key == Key.Left ? -1 : 1;
        Game.AfterFrame += () =>
        {
            var point = camera.ToScreen(foot.Position).AsVector2();
            inPicture &= point is { X: > 0, Y: > 0 } && point.X < Game.WindowSize.X && point.Y < Game.WindowSize.Y;
            (lift, outward) = (MathF.Max(lift, foot.Position.Y - restHeight), MathF.Max(outward, way * (point.X - restPoint.X)));
        };

        Game.Press(key, PersonLimits.ShortestHold);
        Game.Wait(0.5f);
        Assert.True(inPicture, "The foot stays in the picture.");
        Assert.InRange(lift, 0.1f, 0.3f);
        Assert.True(outward > 0.025f * Game.WindowSize.X, $"The foot went out by {outward:0} pixels.");
    }

    /// <summary>One keeper keeps both goals: the other side's while the player shoots, the player's own while the computer does.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EachSidesKeeperWearsHisOwnSidesKit(int ownColour)
    {
        Game.Store($"SelecetedOutfit0", ownColour);
        Game.Boot(SceneNames.FlickPenalty);
        Game.Wait(UntilTheKick);
        var dress = GoalKeeperFP.share.Node.Get<PlayeProfileListener>();

        Assert.NotEqual(ownColour, PlayeProfileListener.rand);
        Assert.Same(dress.Player_Data.OutFit[PlayeProfileListener.rand], dress.PlayerOutfitMaterial.Texture);
        var bot = new Bot(Game);
        for (var wait = 0; wait < 30 && GoalKeeperHorizontalFlyFP.share.IsAIControl; wait++)
            bot.Play(0.5f);
        Assert.True(FlickerLevelManager.instance!.gkTurn);
        Assert.Same(dress.Player_Data.OutFit[ownColour], dress.PlayerOutfitMaterial.Texture);
    }

    /// <summary>After a miss the picture is the kicker's dismay, face on, head to toe, and his strip shows a cross for it.</summary>
    [Fact]
    public void AMissShowsTheKickersFaceAndACrossForTheShot()
    {
        Game.Boot(SceneNames.FlickPenalty);
        var bot = new Bot(Game) { Aim = () => new Vector3(5, 1.4f, 0) };
        bot.Play(UntilTheKick + 0.2f);
        Game.Until(() => Scene.Get<FlickerPlayerManager>().Kicker?.Animator.State.Name == "lost", 4);
        Game.Wait(0.5f);

        var (kicker, camera) = (Scene.Get<FlickerPlayerManager>().Kicker!.Node, Camera.Shown!);
        Assert.True(Vector3.Dot(camera.Node.Forward, kicker.Forward) < -0.7f, "He faces the camera.");
        foreach (var bone in new[] { "Head", "LeftFoot", "RightFoot" })
        {
            var point = camera.ToScreen(kicker.GetNamed(bone).Position);
            Assert.True(point is { Z: > 1, X: > 0, Y: > 0 } && point.X < Game.WindowSize.X && point.Y < Game.WindowSize.Y, bone);
        }

        var marks = Scene.GetNamed("You").SelfAndDescendants().Where(node => node.Name is "Tick" or "Cross" && node.IsActiveInScene).Select(node => node.Name);
        Assert.Equal(["Cross"], marks);
    }

    /// <summary>
    /// While the sides change, a card covers the screen: both sides' shots so far, shown as the strip shows them, and what the player
    /// does next, with the keys of a keeper's turn. The last goal's confetti has ended by then.
    /// </summary>
    [Theory]
    [InlineData(1, "ROUND 1 OF 5", "YOU KEEP GOAL")]
    [InlineData(2, "ROUND 2 OF 5", "YOU SHOOT")]
    [InlineData(3, "ROUND 2 OF 5", "YOU KEEP GOAL")]
    [InlineData(10, "FINAL SCORE", null)]
    public void TheCardBetweenTurnsShowsTheShotsSoFarAndWhatComesNext(int turn, string round, string? next)
    {
        Game.Boot(SceneNames.FlickPenalty);
        var bot = new Bot(Game) { Aim = () => new Vector3(-2.5f, 0.6f, 0) };
        var manager = FlickerLevelManager.instance!;
        while (manager.currentTurn < turn || manager.BlackScreen is not { Opacity: >= 1, Node.Active: true })
            bot.Play(0.1f);

        var card = Scene.GetNamed("Turn card").SelfAndDescendants().Where(node => node.IsActiveInScene).ToList();
        List<string> texts = [.. card.Select(node => node.Find<Label>()?.Text).OfType<string>()];
        Assert.Contains(round, texts);
        string[] nextTurns = ["YOU SHOOT", "YOU KEEP GOAL"];
        Assert.Equal(next is null ? [] : [next], texts.Where(nextTurns.Contains));
        Assert.Equal(next is not null, texts.Contains("NEXT"));
        Assert.Equal(next == "YOU KEEP GOAL", texts.Contains("←") && texts.Contains("→"));
        var (handler, cover) = (manager.penaltyHandler, manager.turnCover);
        Assert.Equal(turn, handler.Player.Shots.Count + handler.Opponent.Shots.Count);
        Assert.Equal(handler.Player.Shots, cover.Player.Shots);
        Assert.Equal(handler.Opponent.Shots, cover.Opponent.Shots);
        Assert.Equal(handler.Player.Shots.Count(isGoal => isGoal) + handler.Opponent.Shots.Count(isGoal => isGoal), card.Count(node => node.Name == "Tick"));
        Assert.Contains(ControllerScript.team2, texts);
        Assert.False(handler.winVFX.IsActiveInScene, "The confetti of the last goal has ended.");
    }
}
