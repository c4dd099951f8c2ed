/*
 * Checks the course of a match: sides and goals before and after the change of ends, half time,
 * set pieces, restarts and training. Most tests kick off, place footballers or stage a shot, then
 * wait for a state of the match and compare the score or positions. The user attacks toward
 * negative Z in the first half and positive Z in the second, and the staged shots depend on that.
 * Several values are static and outlive a match, which the restart test relies on.
 */
namespace Brisola.Game.Tests.Match;

public sealed class MatchFlowTests : GameTest
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void EachSideLinesUpAtHomeAndScoresAtTheEndItAttacks(bool hasChangedEnds, bool byUser)
    {
        var core = Game.KickOff();
        if (hasChangedEnds)
        {
            core.SetupGameAfterHalf();
            Game.Step(2);
            var ownEnd = MathF.Sign(core.goalKeeperOwn.Position.Z);
            Assert.Equal(-1, ownEnd);
            // Multiplying by the sign of the own end makes a footballer's own half positive at
            // either end; the half metre allows for those standing on the halfway line.
            Assert.All(core.OwnSide, footballer => Assert.True(footballer.Position.Z * ownEnd > -0.5f, $"{footballer.Node.Name} at {footballer.Position}"));
            Assert.All(core.OpposingSide, footballer => Assert.True(footballer.Position.Z * ownEnd < 0.5f));
            Game.Until(() => core.state == InGameState.PLAYING, 5);
        }

        // Gives the end the shooter attacks: for the user -1 at first and 1 after the change, for
        // the opponents the reverse. After the change an opponent shoots toward 1 * -1 = -1.
        var end = (hasChangedEnds ? 1 : -1) * (byUser ? 1 : -1);
        core.StageShot(byUser ? core.players[1] : core.opponents[1], new Vector3(2.8f, 0, 23 * end), new Vector3(0, 6, 20 * end));
        Game.Until(() => core.isGoalScored, 2);

        Assert.Equal(byUser ? (1, 0) : (0, 1), (core.score_local, core.score_visiting));
    }

    [Fact]
    public void NeitherAFootballerInTheNetNorARefusedBallKeepsTheNextGoalOut()
    {
        var core = Game.KickOff();
        core.opponents[3].Position = new Vector3(0, 0, -29.5f);
        core.goalKeeperOpponent.Position = new Vector3(1, 0, -29);
        Game.Step(2);
        // Pretends a goal has already been given, so the match must refuse this one even though
        // the ball goes in.
        core.isGoalScored = true;
        core.StageShot(core.players[1], new Vector3(2.8f, 0, -23), new Vector3(0, 6, -20));
        Game.Until(() => core.Ball.Position.Z < -28.5f, 1);
        Game.Step(5);
        Assert.True(core.Ball.Node.Active);
        Assert.Equal(0, core.score_local);

        core.isGoalScored = false;
        // Put back in the net, as he may have walked out during the first shot.
        core.opponents[3].Position = new Vector3(0, 0, -29.5f);
        core.StageShot(core.players[1], new Vector3(2.8f, 0, -23), new Vector3(0, 6, -20));
        Game.Until(() => core.isGoalScored, 2);
        Assert.Equal(1, core.score_local);
    }

    [Fact]
    public void AGoalOnTheStrokeOfHalfTimeIsCelebratedBeforeTheBreak()
    {
        var core = Game.KickOff();
        List<InGameState> states = [];
        // Records the state of each frame, so the order of goal and break can be checked
        // afterwards; waiting for one state alone would not show which came first.
        Game.AfterFrame += () => states.Add(core.state);
        // The clock counts match seconds: 45 * 60 - 15 = 2685, just short of half time, so it
        // passes 45 minutes while the ball is in flight or being celebrated.
        core.scorerTime!.timeMatch = 45 * 60 - 15;
        core.StageShot(core.players[1], new Vector3(2.8f, 0, -23), new Vector3(0, 6, -20));
        Game.Until(() => core.isGoalScored, 2);
        Game.Until(() => core.state == InGameState.GOAL, 1);
        Assert.True(CoreGame.gameTime >= 45);

        Game.Until(() => core.state == InGameState.BREAK_TIME, 30);
        Assert.Equal(1, core.score_local);
        Assert.Equal(InGameState.GOAL, states.First(state => state is InGameState.GOAL or InGameState.BREAK_TIME));
        Game.PassAds("Half Time");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EverybodyPlaysOnAfterASetPieceTakenByWhoeverIsLeft(bool isCorner, bool hasOpponentsLeft)
    {
        var core = Game.KickOff();
        var spot = isCorner ? new Vector3(10, 0, 24) : new Vector3(13, 0, 5);
        core.StageShot(core.players[2], spot, isCorner ? new Vector3(0, 0, 15) : new Vector3(15, 0, 0));
        // Switched off after the user's side has put the ball out, which leaves only that side to
        // take the set piece.
        if (!hasOpponentsLeft)
            core.opponents.ForEach(opponent => opponent.Active = false);
        Game.Until(() => core.state is InGameState.CORNER_CHASING or InGameState.THROW_IN_CHASING, 5);

        var taker = core.candidateToThrowIn!.Get<Player>();
        Assert.Equal(!hasOpponentsLeft, taker.IsOwnSide);
        if (isCorner)
            Assert.Equal(taker.Node, core.Ball.owner);
        // A taker on the user's side waits for the kick key, while an opponent takes it
        // unprompted.
        if (taker.IsOwnSide)
            Game.Press(Key.Z, 0.1f);
        Game.Until(() => core.state == InGameState.PLAYING, 5);
        Game.Wait(0.5f);

        // Anyone still resting or lining up here would stand idle for the rest of play. Those
        // switched off are left out.
        Assert.All(core.Everyone.Where(footballer => footballer.Node.Active), footballer =>
            Assert.DoesNotContain(footballer.state, (Player_State[])[Player_State.RESTING, Player_State.PREPARE_TO_KICK_OFF]));
    }

    [Fact]
    public void NothingLeftFromAnEarlierMatchOrLevelCarriesIntoTheNextMatch()
    {
        var first = Game.KickOff();
        (GameStatsScript.ownTeamPasses, GameStatsScript.otherTeamAttacks, GameStatsScript.totalOpponentDeaths) = (12, 7, 8);
        Game.Pause();
        Game.Click("Restart");
        Game.PassAds("Play");
        Game.Click("Play");
        // The static reference can still point at the old match for a while, so being non-null is
        // not enough.
        Game.Until(() => CoreGame.inGame is { } next && next != first, 10);
        Assert.Equal((0, 0, 0), (GameStatsScript.ownTeamPasses, GameStatsScript.otherTeamAttacks, GameStatsScript.totalOpponentDeaths));

        Game.StartPlay();
        var core = CoreGame.inGame!;
        (ChallengeController.levelNo, ChallengeController.currentObjective) = (ChallengeController.SprintLesson, 1);
        core.opponents.ForEach(opponent => opponent.Active = false);
        Game.Until(() => core.Ball.owner.IsOwnFootballer, 2);
        Game.Press(Key.Left, 1.5f);
        // The lesson fields set above belong to a challenge level; running with them set must not
        // slow the clock of an ordinary match.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void InTrainingTheNetGivesTheBallBackAndTheStickSteersByTheCamera()
    {
        // Stored before the game boots, so that the menus open with training available.
        foreach (var (key, value) in new (string, object)[] { ("MyGameSession", 1), ("BronzeTrophy", 1), ("newLevel9Completed", 1) })
            Game.Store(key, value);
        Game.Boot(SceneNames.MainMenu);
        Game.Until("Career");
        Game.Click("Career");
        Game.Until(() => Game.FindControl("Training") is not null);
        Game.Click("Training");
        Game.Until(() => CoreGame.inGame is not null, 15);
        Game.StartPlay();
        var core = CoreGame.inGame!;
        Game.Until(() => core.Ball.owner.IsOwnFootballer, 5);

        Game.Press(Key.Right, 1.5f);
        var (dribbler, camera) = (core.Ball.owner!, core.Node);
        var from = dribbler.Position;
        Game.Press(Key.Up, 1);
        // Heights are dropped because the camera looks down. A product above 0.8 allows about 37
        // degrees between the run and the camera's direction.
        Assert.True(Vector3.Dot((dribbler.Position - from).Flat.Unit, camera.Forward.Flat.Unit) > 0.8f);

        // The same shot scores in an ordinary match; here the ball must come back to the middle
        // with the score and the state unchanged.
        core.StageShot(core.players[1], new Vector3(2.8f, 0, -23), new Vector3(0, 6, -20));
        Game.Until(() => core.Ball.Position.Flat.Length() < 2, 2);
        Assert.Equal((0, 0, InGameState.PLAYING), (core.score_local, core.score_visiting, core.state));
    }
    /// <summary>Nothing in a match calls these; the scene may bind them, so they are called here.</summary>
    [Fact]
    public void TheControllersBindingsRestartPlayEndTheMatchLayTheCourtAndSoundTheEnd()
    {
        var core = Game.KickOff();
        core.SetState(InGameState.CORNER);
        core.HeaderCall();
        // The state before must read PLAYING as well, not the corner that was just set.
        Assert.Equal((InGameState.PLAYING, InGameState.PLAYING), (core.state, core.PreviousState));

        var floor = new Material();
        core.groundFields = floor;
        // A stored number outside the list is drawn to its nearest end: -1 gives the first court
        // and 99 the last.
        foreach (var (stored, court) in new[] { (2, 2), (-1, 0), (99, InstantiateMenuManager.instance.GroundTextures.Length - 1) })
        {
            ControllerScript.setCurrentSelectedStadium(stored);
            core.SetGroundTexture();
            Assert.Same(InstantiateMenuManager.instance.GroundTextures[court], floor.Texture);
        }

        // The sound is a routine, so it has to be run by the match and given a moment before the
        // speaker is read.
        core.Run(core.PlayFinalSound());
        Game.Wait(0.1f);
        var speaker = core.Node.Get<Speaker>();
        Assert.Equal((core.finalSound, true, true), (speaker.Sound, speaker.Loops, speaker.IsPlaying));

        core.callAgain();
        Game.Wait(0.5f);
        Assert.Equal(InGameState.BREAK_TIME, core.state);
        Assert.Equal(CoreGame.SecondHalf, core.bFirstHalf);
    }
}
