/*
 * Covers slides on the user's ball carrier: which of them count as fouls, and what follows when
 * play is stopped for the call. DribbleAlone leaves the carrier with one opponent, and each test
 * puts that slider at a chosen angle, or trips the carrier directly. Clock.Scale tells the
 * outcome, being 0 while a foul awaits the user's choice and 1 while play runs.
 */
namespace Brisola.Game.Tests.Match;

public sealed class FreeKickTests : GameTest
{
    [Theory]
    [InlineData("Free kick")]
    [InlineData("Red card")]
    public void ASlideFromBehindStopsTheGameForTheUsersCall(string call)
    {
        var (core, slider, carrier) = FoulFromBehind();
        Assert.Equal(0, Clock.Scale);
        Game.Click(call);

        Assert.Equal(1, Clock.Scale);
        Game.ExpectNot("Foul!");
        if (call == "Red card")
        {
            // A red card takes the slider off the pitch and no free kick follows, so this row ends
            // here.
            Assert.False(slider.Node.Active);
            return;
        }

        Game.Until(() => core.Everyone.Any(footballer => footballer.state == Player_State.FREE_KICK_PLAYER), 3);
        // Single also fails if two footballers take up the free kick, and the taker must be from
        // the side that was fouled.
        Assert.True(core.Everyone.Single(footballer => footballer.state == Player_State.FREE_KICK_PLAYER).IsOwnSide);
        Game.Press(Key.X, 0.3f);
        // A speed above 5 shows that the ball was really struck; after that the match has to
        // return to normal play by itself.
        Game.Until(() => core.Ball.BallRigidbody.Velocity.Length() > 5, 3);
        Game.Until(() => core.state == InGameState.PLAYING, 10);
        Assert.True(carrier.Node.Active);
    }

    [Fact]
    public void ASlideFromTheSideIsAFoulToo()
    {
        Game.StartPlay();
        var core = CoreGame.inGame!;
        var carrier = DribbleAlone(core, out var slider);
        var (ahead, side) = (carrier.Node.Forward.Flat.Unit, carrier.Node.Right.Flat.Unit);

        // From here the slide meets him about 80 degrees off straight behind: from the side, not face on.
        slider.MoveTo(core.Ball.Position.Flat + side * 0.8f - ahead * 1.2f);
        slider.FaceBall();
        Game.Until("Foul!", 8);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void ASlideFromTheFrontIsFair()
    {
        Game.StartPlay();
        var core = CoreGame.inGame!;
        var carrier = DribbleAlone(core, out var slider);

        // From this far ahead he runs at the carrier and slides into him face on while he still has the ball, so the slide is judged.
        slider.MoveTo(core.Ball.Position.Flat + carrier.Node.Forward * 5);
        slider.FaceBall();
        // The slide must be seen to begin, or the absence of a foul would prove nothing.
        Game.Until(() => slider.IsPerforming(Feat.Slide), 3);
        // The angle is 0 when the slider comes from straight behind and 180 when the two meet head
        // on, so more than 150 counts as face on.
        Assert.True(carrier.Node.Forward.Flat.AngleTo((carrier.Position - slider.Position).Flat) > 150, "The slide is not face on.");
        Game.Until(() => !slider.IsPerforming(Feat.Slide), 3);
        // Half a second more leaves room for a call that comes late.
        Game.Wait(0.5f);
        Game.ExpectNot("Foul!");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AFoulOnATrickShotGivesTheMatchItsPaceBack()
    {
        Game.StartPlay();
        var core = CoreGame.inGame!;
        var carrier = DribbleAlone(core, out _);
        carrier.type = Player.TypePlayer.ATTACKER;
        // The ball goes along, or a chaser could reach it where it was left.
        var spot = carrier.goalPosition.Position.Approach(core.center.Position, 14);
        // The ball is shifted by the carrier's own displacement, which has to be worked out before
        // he is moved; afterwards it would be zero.
        core.Ball.Position += spot.Flat - carrier.Position.Flat;
        carrier.MoveTo(spot);
        // The goal is taken at his own height, so that he turns toward it without tilting.
        carrier.Node.Face(carrier.goalPosition.Position with { Y = carrier.Position.Y });
        Game.Press(Key.X, 0.1f);
        Game.Until(() => carrier.isDoingTrickShoot, 2);

        // He is tripped in the middle of the trick shot, so its usual end never comes. Everything
        // checked below, from the opponents' pace to the ball's collider, must be restored all the
        // same.
        carrier.Trip();
        Game.Wait(3);
        Assert.False(carrier.isDoingTrickShoot);
        Assert.True(ControllerScript.canMove);
        Assert.True(core.goalKeeperOpponent.Get<Animator>().Enabled);
        Assert.All(core.OpposingSide, opponent => Assert.Equal(1, opponent.animator.Speed));
        Assert.True(core.Ball.Collider.Enabled);
    }

    (CoreGame Core, Player Slider, Player Carrier) FoulFromBehind()
    {
        Game.StartPlay();
        var core = CoreGame.inGame!;
        var carrier = DribbleAlone(core, out var slider);
        // The distance of 1.4 is counted from the ball and not from the carrier, who runs a little
        // behind it.
        slider.MoveTo(core.Ball.Position.Flat - carrier.Node.Forward * 1.4f);
        slider.FaceBall();
        Game.Until("Foul!", 8);
        return (core, slider, carrier);
    }

    Player DribbleAlone(CoreGame core, out Player slider)
    {
        slider = core.OpposingSide[1];
        // The opponents at 0 and from 2 on are taken off, leaving number 1 as the slider, so that
        // nobody else can win the ball or commit the foul.
        foreach (var opponent in core.OpposingSide.Skip(2).Prepend(core.OpposingSide[0]))
            opponent.Node.Active = false;
        Game.Until(() => core.Ball.owner.IsOwnFootballer, 3);
        // A short run forward gives the carrier a clear direction, from which the tests work out
        // behind, beside and in front.
        Game.Press(Key.Up, 0.3f);
        Game.Wait(1.5f);
        return core.Ball.owner!.Get<Player>();
    }
}
