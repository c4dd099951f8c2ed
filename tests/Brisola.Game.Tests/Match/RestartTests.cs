using Brisola.Resources.Hall;

namespace Brisola.Game.Tests.Match;

public sealed class RestartTests : GameTest
{
    public enum Toucher { Attacker, Defender, Keeper }

    /// <summary>
    /// Each way out over a goal line: the goal that the user or the computer defends, in either half, and the last touch by the side
    /// attacking it, by a footballer of the side defending it, or by its keeper. The defending side kicks a goal kick from its own
    /// spot; a touch of theirs gives the attackers a corner at the nearer corner, taken by one of theirs, and the user's own is
    /// captioned. A footballer who picks the dead ball up behind the line before the restart has not played it.
    /// </summary>
    public static TheoryData<bool, bool, Toucher, int, bool> Ways => new()
    {
        { false, false, Toucher.Attacker, 1, false },
        { false, false, Toucher.Defender, -1, false },
        { false, false, Toucher.Keeper, 1, false },
        { false, true, Toucher.Attacker, -1, false },
        { false, true, Toucher.Defender, 1, false },
        { false, true, Toucher.Keeper, -1, false },
        { true, false, Toucher.Attacker, -1, false },
        { true, false, Toucher.Defender, 1, false },
        { true, false, Toucher.Keeper, -1, false },
        { true, true, Toucher.Attacker, 1, false },
        { true, true, Toucher.Defender, -1, false },
        { true, true, Toucher.Keeper, 1, false },
        { false, false, Toucher.Attacker, -1, true },
        { false, false, Toucher.Keeper, 1, true },
        { true, true, Toucher.Attacker, 1, true },
        { true, true, Toucher.Defender, -1, true },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void ABallOverAGoalLineRestartsWithTheRightKickByTheRightSideFromTheRightPlace(
        bool isSecondHalf, bool isUsersGoal, Toucher toucher, int side, bool isPickedUp)
    {
        var core = Game.KickOff();
        if (isSecondHalf)
        {
            core.SetupGameAfterHalf();
            Game.Until(() => core.state == InGameState.PREPARE_TO_KICK_OFF, 5);
            Game.Wait(1.5f);
            Game.Until(() => core.state == InGameState.PLAYING, 6);
        }

        var keeper = isUsersGoal ? core.goalKeeperOwn : core.goalKeeperOpponent;
        var (attackers, defenders) = isUsersGoal ? (core.OpposingSide, core.OwnSide) : (core.OwnSide, core.OpposingSide);
        var end = MathF.Sign(keeper.Position.Z);
        var last = toucher switch
        {
            Toucher.Attacker => attackers[1].Node,
            Toucher.Defender => defenders[2].Node,
            _ => keeper,
        };
        // Just wide of a post, so near the line that no keeper's dive meets it.
        core.StageShot(last, new Vector3(side * (Pitch.GoalWidth / 2 + 1), 0, end * (Pitch.HalfLength - 1.5f)), new Vector3(0, 0, 12 * end));
        Game.Until(() => core.state != InGameState.PLAYING, 2);
        Assert.Equal(InGameState.CORNER, core.state);
        Assert.Equal(last, core.lastTouched);
        if (isPickedUp)
        {
            Game.Step(10);
            core.Ball.owner = (toucher == Toucher.Attacker ? defenders : attackers)[0].Node;
            Game.Step(5);
            core.Ball.owner = null;
        }

        if (toucher == Toucher.Attacker)
        {
            Game.Until(() => core.state == InGameState.GOAL_KICK_KICKING, 3);
            Assert.Equal(keeper, core.goalKeeper);
            Assert.Equal(keeper, core.Ball.owner);
            // In the keeper's hands by now, a stride from the spot.
            Assert.True(core.Ball.Position.Flat.DistanceTo(Pitch.GoalKickSpot(end)) < 1.5f, $"{core.Ball.Position}");
            Assert.DoesNotContain("CORNER", Game.VisibleTexts);
            return;
        }

        Game.Until(() => core.state == InGameState.CORNER_CHASING, 3);
        Game.Step(2);
        var taker = core.candidateToThrowIn!.Get<Player>();
        Assert.Equal(attackers, taker.IsOwnSide ? core.OwnSide : core.OpposingSide);
        Assert.Equal(taker.Node, core.Ball.owner);
        Assert.True(core.Ball.Position.Flat.DistanceTo(Pitch.CornerSpot(side, end)) < 0.5f, $"{core.Ball.Position}");
        Assert.Equal(!isUsersGoal, Game.VisibleTexts.Contains("CORNER"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrowInGoesAgainstTheLastTouchBeforeTheWhistle(bool byUser)
    {
        var core = Game.KickOff();
        var (kicker, finder) = byUser ? (core.OwnSide[2], core.OpposingSide[0]) : (core.OpposingSide[2], core.OwnSide[0]);
        core.StageShot(kicker.Node, new Vector3(13, 0, 5), new Vector3(15, 0, 0));
        Game.Until(() => core.state == InGameState.THROW_IN, 2);
        core.Ball.owner = finder.Node;
        Game.Step(5);
        core.Ball.owner = null;

        Game.Until(() => core.state == InGameState.THROW_IN_CHASING, 3);
        Assert.Equal(!byUser, core.candidateToThrowIn!.Get<Player>().IsOwnSide);
    }
}
