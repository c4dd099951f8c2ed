/*
 * Checks how goalkeepers choose a save, reach or miss shots, hold and throw the ball, change ends
 * and go home. Save.For is tested as a plain calculation; the other tests kick off a real match,
 * mostly stage a shot at the opponents' goal, let the game clock run and then read the score, the
 * last toucher or the keeper's state. That goal lies toward negative Z until the ends change.
 * Catch is the shared start for tests that need the keeper already holding the ball.
 */
using Brisola.Resources.Figures;
using Brisola.Resources.Hall;
using static Brisola.Game.Match.GoalKeeper;

namespace Brisola.Game.Tests.Match;

public sealed class KeeperTests : GameTest
{
    /// <summary>
    /// The rows sit on the edges of the choice: 0.41 to the side is a dive but 0.4 is still a
    /// straight save, a dive turns from low to high between 0.99 and 1, and a straight save goes
    /// from High at 2.7 to Highest at 2.71.
    /// </summary>
    [Theory]
    [InlineData(0.41f, 0.99f, KeeperCues.JumpRight, Save.LowDive)]
    [InlineData(-0.41f, 1, KeeperCues.JumpLeft, Save.HighDive)]
    [InlineData(0.4f, 2.71f, KeeperCues.Straight, Save.Highest)]
    [InlineData(-0.4f, 2.7f, KeeperCues.Straight, Save.High)]
    [InlineData(0, 2.3f, KeeperCues.Straight, Save.Middle)]
    [InlineData(0, 1.8f, KeeperCues.Straight, Save.Low)]
    public void TheSaveSuitsWhereTheBallWillArrive(float x, float y, string cue, int variant) =>
        Assert.Equal(new Save(cue, variant), Save.For(new Vector3(x, y, 1)));

    /// <summary>
    /// The same kind of shot is tried on both sides of the limit: with two wins it goes in, with
    /// three the keeper stops it.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 15, false)]
    [InlineData(3, 1.8f, 15, false)]
    [InlineData(3, -1.8f, 15, false)]
    [InlineData(2, 0, 15, true)]
    [InlineData(2, 1.8f, 15, true)]
    [InlineData(2, 0, 22, true)]
    public void ALowShotBeatsTheOpponentsKeeperOnlyForABeginner(int wins, float across, float depth, bool goesIn)
    {
        var core = Game.KickOff(wins);
        core.StageShot(core.players[1], new Vector3(across, 0, -depth), new Vector3(0, 2, -20));
        Game.Wait(1.1f);

        Assert.Equal(goesIn ? 1 : 0, core.score_local);
        // A save must be his own touch; without this, a shot that merely missed the goal would
        // pass as one.
        Assert.Equal(!goesIn, core.lastTouched == core.goalKeeperOpponent);
    }

    /// <summary>
    /// Shots at the opponents' goal, struck as the user's are, rising off the foot and dipping to the floor: from far out he has time
    /// to dive low and full length, reaching a wide one while one placed just beside him is past before he is back; from close in one
    /// that passes beside him beats him and one at him he keeps out.
    /// </summary>
    [Theory]
    [InlineData(10, 2.6f, false)]
    [InlineData(10, -1.2f, true)]
    [InlineData(10, 3, false)]
    [InlineData(5, 2.6f, true)]
    [InlineData(5, -2.4f, true)]
    [InlineData(5, 0, false)]
    public void FromFarOutHeReachesTheShotThatBeatsHimFromCloseIn(float distance, float aimedAt, bool goesIn)
    {
        var core = Game.KickOff();
        var spot = new Vector3(0, 0, -Pitch.HalfLength + distance);
        var line = new Vector3(aimedAt, 0, -Pitch.HalfLength) - spot;
        // Y is replaced after scaling, so the speed along the ground stays 17 whatever the aim and
        // lift. Aimed 2.6 wide, the ball has 10.3 metres to go from ten metres out, about 0.6 s at
        // that speed, but 5.6 metres and 0.33 s from five.
        core.StageShot(core.players[1], spot, (line.Unit * 17) with { Y = 2.8f });
        Game.Wait(1.5f);

        Assert.Equal(goesIn ? 1 : 0, core.score_local);
    }

    /// <summary>
    /// From seven metres, a hard shot that crosses his line a metre beside him: at his chest he springs across at once and keeps it
    /// out, while down by his feet it is past him before he is down to it.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 5.7f, false)]
    [InlineData(-1.3f, 5.7f, false)]
    [InlineData(1.3f, 2, true)]
    public void CloseInAChestHighShotBesideHimIsKeptOutAndALowOneBeatsHim(float aimedAt, float lift, bool goesIn)
    {
        var core = Game.KickOff();
        var spot = new Vector3(0, 0, -Pitch.HalfLength + 7);
        var line = new Vector3(aimedAt, 0, -Pitch.HalfLength) - spot;
        // At 20 along the ground the 7.1 metres to the line take about 0.36 s in all three rows,
        // so only the height and the side differ.
        core.StageShot(core.players[1], spot, (line.Unit * 20) with { Y = lift });
        Game.Wait(1.5f);

        Assert.Equal(goesIn ? 1 : 0, core.score_local);
    }

    /// <summary>Nothing in a match calls the spawners, so they are called here, in a match that has kicked off.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spawned_keeper_takes_over_his_goal(bool isOwn)
    {
        var core = Game.KickOff();
        var lineUp = core.Node.Get<PlayerManager>();
        var (spot, trigger) = isOwn ? (lineUp.OwnGK, core.goalTrigger1) : (lineUp.OpponentGK, core.goalTrigger2);
        if (isOwn)
            lineUp.SetOwnGoalKeeper();
        else
            lineUp.SetOpponentGoalKeeper();
        // Gives the spawned keeper time to start up and register himself before his links are
        // read.
        Game.Wait(1);

        var keeper = Assert.Single(lineUp.gkScripts);
        Assert.True(keeper.Enabled);
        Assert.Equal((isOwn ? Tags.GoalKeeper : Tags.OpponentGoalKeeper, Layers.Keepers), (keeper.Node.Tag, keeper.Node.Layer));
        Assert.Equal((75f, true), (keeper.Node.Get<Body>().Mass, keeper.Node.Get<Body>().IsKinematic));
        Assert.Same(lineUp.GkAnimator, keeper.animator.Graph);
        Assert.Contains(keeper.Node.Children, child => child.Name.StartsWith("Keeper trigger") && child.Get<SphereCollider>().IsTrigger);
        // Three places must point at the new keeper: the goal's trigger, the match's field for
        // that side and, for the user's own keeper only, core.goalKeeper.
        Assert.Same(keeper.Node, trigger.Get<Goal>().goalKeeper);
        Assert.Same(keeper.Node, isOwn ? core.goalKeeperOwn : core.goalKeeperOpponent);
        Assert.Equal(isOwn, core.goalKeeper == keeper.Node);
        Assert.True(Vector3.Distance(spot.Position, keeper.Node.Position) < 1, $"{keeper.Node.Position}");
    }

    // A ball above a metre passes through outfield bodies, but must still meet the keeper.
    [Fact]
    public void AShotAtChestHeightIsCaughtAndNotLetThroughHim()
    {
        var core = Game.KickOff();
        var keeper = core.goalKeeperOpponent.Get<GoalKeeper>();
        core.StageShot(core.players[1], new Vector3(0, 0, -15), new Vector3(0, 5, -20));
        // Makes sure the ball really is above a metre on its way, or the catch would prove nothing
        // about high balls.
        Game.Until(() => core.Ball.Position.Y > 1, 0.3f);
        Game.Until(() => keeper.HasBall || core.isGoalScored, 1);

        Assert.True(keeper.HasBall);
        Assert.Equal(0, core.score_local);
    }

    // The ball is drawn larger than its collider, so the keeper's diving body is grown to match: the ball must never be seen inside him,
    // and a low one must leave him back toward the pitch, not hop up off the air in front of him.
    [Theory]
    [InlineData(3.2f, 2, true)]
    [InlineData(-3.2f, 2, true)]
    [InlineData(3f, 6, false)]
    public void ADivingKeeperMeetsTheBallWithHisBodyAndALowOneGoesBackOut(float across, float up, bool isLow)
    {
        // Radius of the ball as drawn, and the thickness allowed around the line of a limb; their
        // sum, 0.35, is the least distance at which the two do not overlap on screen.
        const float DrawnBall = 0.2f, Torso = 0.15f;
        var core = Game.KickOff();
        var keeper = core.goalKeeperOpponent;
        core.StageShot(core.players[1], new Vector3(0, 0, -15), new Vector3(across, up, -20));
        var nearest = float.MaxValue;
        // Ends at his first touch, so the nearest distance covers the approach and the contact but
        // not the rebound. The limit of 90 frames stops a miss from looping on, and the check
        // after the loop then fails.
        for (var frame = 0; frame < 90 && core.lastTouched != keeper; frame++)
        {
            Game.Step();
            // The drawn ball is larger but shares its lowest point with the collider, so its
            // centre lies higher by the difference of the two radii.
            nearest = MathF.Min(nearest, NearestLimb(keeper, core.Ball.Position + Vector3.UnitY * (DrawnBall - Ball.Radius)));
        }

        Assert.Equal(keeper, core.lastTouched);
        Assert.InRange(nearest, DrawnBall + Torso, float.MaxValue);
        Game.Wait(0.1f);
        var velocity = core.Ball.BallRigidbody.Velocity;
        // His goal is at negative Z, so a positive Z leads back to the pitch; it must outweigh the
        // vertical speed, or the ball has hopped rather than rebounded.
        Assert.True(!isLow || velocity.Z > MathF.Abs(velocity.Y), $"The ball left him at {velocity}.");
    }

    /// <summary>
    /// Treats the figure as three straight segments, the trunk and both arms, and returns the
    /// distance from the point to the closest. The legs are left out.
    /// </summary>
    static float NearestLimb(SceneObject figure, Vector3 point) =>
        new (Bone From, Bone To)[] { (Bone.Hips, Bone.Neck), (Bone.LeftUpperArm, Bone.LeftHand), (Bone.RightUpperArm, Bone.RightHand) }
            .Min(limb => DistanceToSegment(point, figure.GetNamed(limb.From.ToString()).Position, figure.GetNamed(limb.To.ToString()).Position));

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        // Projects the point onto the segment as a fraction of its length, clamped to the ends:
        // for a segment from 0 to 2 on X and a point at (3, 1, 0) it gives 6 / 4, cut to 1, so the
        // distance is measured from the far end. The ends must differ, or this divides zero by
        // zero.
        var along = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
        return point.DistanceTo(from + (to - from) * along);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACaughtBallIsThrownToATeamMateOrElseUpThePitch(bool hasTeamMates)
    {
        var (core, keeper) = Catch();
        if (!hasTeamMates)
            core.Everyone.ForEach(footballer => footballer.Node.Active = false);
        Game.Wait(2);
        Assert.True(core.Ball.Position.DistanceTo(keeper.hand_bone.Position) < 0.01f);

        Game.Until(() => !keeper.HasBall, 3);
        // With nobody to throw to, it is enough that the ball travels out past Z = -16, toward the
        // middle.
        Game.Until(() => hasTeamMates ? core.Ball.owner.IsOpposingFootballer : core.Ball.Position.Z > -16, 3);
        Game.Until(() => keeper.state == GoalKeeper_State.RESTING, 2);
    }

    [Fact]
    public void AKeeperWhoHoldsTheBallAtTheWhistleLetsGoAndChangesEnds()
    {
        var (core, keeper) = Catch();
        // Read before the ends change, because changing ends may move his home as well.
        var home = keeper.initial_Position;
        core.SetupGameAfterHalf();
        Game.Wait(0.5f);

        Assert.True(core.Ball.Position.Length() < 3);
        Assert.Equal(-home.Z, keeper.Node.Position.Z, 0.01f);
        Assert.True(keeper.Node.Forward.Z < -0.99f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeStepsTowardADribblerAtEitherEnd(bool hasChangedEnds)
    {
        var core = Game.KickOff();
        var keeper = core.goalKeeperOpponent.Get<GoalKeeper>();
        if (hasChangedEnds)
            keeper.ChangeEnds();
        core.opponents.ForEach(opponent => opponent.Active = false);
        // Only one keeper is sent to the other end, so the user's own is taken out of his way.
        core.goalKeeperOwn.Active = false;
        Game.Until(() => core.Ball.owner.IsOwnFootballer, 2);
        // Home and facing are read after any change of ends, which puts the dribbler seven metres
        // in front of the keeper and two toward positive X in both rows.
        core.Ball.owner!.Position = core.Ball.Position = keeper.initial_Position + keeper.Node.Forward * 7 + Vector3.UnitX * 2;
        Game.Press(Key.Down, 0.8f);

        Assert.True(keeper.Node.Position.X > 0.5f, $"He stands at {keeper.Node.Position}.");
    }

    [Fact]
    public void AfterHisGoalKickPlayGoesOnAndHeGoesHome()
    {
        var core = Game.KickOff();
        var keeper = core.goalKeeperOpponent.Get<GoalKeeper>();
        // Eight metres off centre and struck straight ahead, the ball goes out beside the goal and
        // brings on a goal kick.
        core.StageShot(core.players[1], new Vector3(8, 0, -22), new Vector3(0, 0, -15));
        Game.Until(() => core.state == InGameState.GOAL_KICK_KICKING, 4);
        Game.Until(() => core.state == InGameState.PLAYING, 3);
        Game.Until(() => core.Ball.Position.Z > -5, 2);
        Game.Until(() => keeper.state == GoalKeeper_State.RESTING, 2);

        Assert.True(keeper.Node.Position.DistanceTo(keeper.initial_Position) < 0.5f);
    }

    [Fact]
    public void TheJumperTiltsAKeeperWithoutClipsAndIsThenReadyAgain()
    {
        var core = Game.KickOff();
        core.goalKeeperOpponent.Active = false;
        var model = new SceneObject("Model");
        Scene.Add(new SceneObject("Rig", new SceneObject("0"), new SceneObject("1"), new SceneObject("2"), model,
            new GoalKeeperJumper(), new GoalkeeperAnimator { rotationSpeed = 280 }).At(0, 0, -18));
        core.StageShot(core.players[1], new Vector3(-1, 0, -14), new Vector3(0, 0, -6));

        // At 280 degrees a second the tilt of 70 takes 0.25 s, so 0.4 s leaves some room.
        Game.Until(() => MathF.Abs(model.Angles.Z - 70) < 0.1f, 0.4f);
        Game.Until(() => !core.hasShooted, 0.4f);
        Assert.Equal(0, model.Angles.Z, 0.1f);
    }

    (CoreGame, GoalKeeper) Catch()
    {
        var core = Game.KickOff();
        var keeper = core.goalKeeperOpponent.Get<GoalKeeper>();
        core.StageShot(core.players[1], new Vector3(0, 0, -15), new Vector3(0, 2, -20));
        Game.Until(() => keeper.state == GoalKeeper_State.GET_BALL, 2);
        return (core, keeper);
    }
}
