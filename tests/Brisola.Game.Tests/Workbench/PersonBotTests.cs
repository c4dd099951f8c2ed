/*
 * Checks the limits that make a bot play as a person: how often it decides, how long it holds
 * keys, how late it sees and how far its aim strays. Some tests ask PersonLimits or Sight
 * directly; others run a whole Bot in a match or a flick penalty and judge what it did. HandWatch
 * records the keys frame by frame for the first of them.
 */
using Brisola.Workbench.Bots;
using Brisola.Workbench.Scripting;

namespace Brisola.Game.Tests.Workbench;

public sealed class PersonBotTests : GameTest
{
    [Fact]
    public void ThroughAHalfItPressesOnlyAtItsDecisionsAndHoldsEveryKeyLongEnough()
    {
        var hand = new HandWatch();
        Game.Boot(SceneNames.Match);
        Game.AfterFrame += hand.Look;
        new Bot(Game) { AsPerson = true }.Play(60, keepHolding: true);

        // Checks over an empty list pass, so enough holds must be on record before their lengths
        // mean anything.
        Assert.True(hand.Holds.Count > 20, $"{hand.Holds.Count} presses");
        hand.AssertPersonPaced(leastDecisions: 2);
    }

    [Fact]
    public void ItSeesOnlyWhatTheWindowShowedAReactionTimeAgo()
    {
        Game.StartPlay();
        var eyes = new Sight();
        void Watch(float seconds)
        {
            // Looks first and steps after, so the last look is one frame older than the time at
            // which the loop ends.
            for (var end = Game.Elapsed + seconds; Game.Elapsed < end; Game.Step())
                eyes.Look(Game, Game.Elapsed);
        }

        Watch(0.5f);
        var seen = eyes.Seen!;
        // That one frame is taken off here along with the reaction time.
        Assert.Equal(Game.Elapsed - Clock.FrameLength - PersonLimits.ReactionTime, seen.At, 0.02);
        var who = seen.Footballers[0].Who;
        var camera = Camera.Main.Node;
        // Three units behind the camera, at ground height: out of the window from the next frame
        // on.
        who.MoveTo((camera.Position - camera.Forward.Flat.Unit * 3) with { Y = 0 });

        // Just short of the reaction time, the bot still goes by a window that showed him. The
        // further 0.1 seconds take it 0.05 past that time, and he is gone.
        Watch(PersonLimits.ReactionTime - 0.05f);
        Assert.NotNull(eyes.Seen!.Find(who));
        Watch(0.1f);
        Assert.Null(eyes.Seen!.Find(who));
        // The others are still seen, so he is missing because he moved and not because nothing was
        // seen.
        Assert.NotEmpty(eyes.Seen.Footballers);
    }

    [Fact]
    public void ItsErrorSpreadsEvenlyUpToTheLimitEitherWayAndRepeatsWithTheSeed()
    {
        var (hand, again) = (new PersonLimits(7), new PersonLimits(7));
        static float Degrees(Vector3 way) => MathF.Atan2(way.X, way.Z) * 180 / MathF.PI;
        var errors = Enumerable.Range(0, 2000).Select(_ => Degrees(hand.Aimed(Vector3.UnitZ))).ToList();

        Assert.All(errors, error => Assert.InRange(error, -PersonLimits.ErrorDegrees, PersonLimits.ErrorDegrees));
        // Spread evenly, 2000 errors put about 500 in each band of 4 degrees; the bounds leave
        // room for chance. Errors crowded around zero would overfill the two middle bands.
        Assert.All(new[] { (-8f, -4f), (-4f, 0f), (0f, 4f), (4f, 8f) }, band =>
            Assert.InRange(errors.Count(error => error >= band.Item1 && error < band.Item2), 400, 600));
        // The second hand has not been used until now, so its first five errors must equal the
        // first five above.
        Assert.Equal(errors[..5], Enumerable.Range(0, 5).Select(_ => Degrees(again.Aimed(Vector3.UnitZ))));
        // A zero vector has no direction to turn, and must come back as zero.
        Assert.Equal(Vector3.Zero, hand.Aimed(Vector3.Zero));
    }

    [Theory]
    [InlineData(new[] { 0, 6, 12, 13, 24, 36 }, new[] { true, false, true, false, true, true })]
    [InlineData(new[] { 5, 16, 17, 29 }, new[] { true, false, true, true })]
    public void ItDecidesAtMostEveryFifthOfASecond(int[] frames, bool[] decides)
    {
        // Twelve frames make the fifth of a second, counted from the last decision granted and not
        // on a fixed grid: after frame 5, frame 16 is refused and 17 allowed. A refusal does not
        // restart the wait, so 12 passes although 6 was refused.
        var limits = new PersonLimits(1);
        Assert.Equal(decides, frames.Select(frame => limits.MayDecide(frame * Clock.FrameLength)));
    }

    [Theory]
    [InlineData("bot 0.5 as-person", null)]
    [InlineData("bot 0.5 sideways", "\"as-person\" or nothing")]
    public void TheScriptsBotStepTakesAPersonsLimits(string step, string? failure)
    {
        var result = Script.Run(Game, $"boot {SceneNames.Match}\n{step}");
        if (failure is null)
            Assert.Null(result.Failure);
        else
            Assert.Contains(failure, result.Failure);
    }

    /// <summary>
    /// A person's flick is aimed so that his whole error either way still goes in inside a post, as near a post as that allows; from
    /// too far out for that, between the posts.
    /// </summary>
    [Theory]
    [InlineData(0, -11, true)]
    [InlineData(-3, -17.5f, true)]
    [InlineData(4, -15, true)]
    [InlineData(0, -22, true)]
    [InlineData(0, -30, false)]
    public void ItsFlickAimKeepsItsWholeErrorInsideThePosts(float x, float z, bool isWholeErrorIn)
    {
        const float Inside = Brisola.Resources.Hall.Pitch.FlickGoalWidth / 2 - 0.145f;
        Game.Store(FlickerPenaltyModeSelector.LevelToPlay.Key, 0);
        Game.Boot(SceneNames.FlickPenalty);
        Game.Wait(1);
        var ball = new Vector3(x, 0.145f, z);
        ShootFP.share.Node.Position = ball;
        var bot = new Bot(Game) { AsPerson = true };
        // Where a shot from the ball, turned by the given degrees from its aim, crosses the goal
        // line at z = 0. From (0, -11) aimed at x = 0, 8 degrees off crosses at 11 * tan 8°, about
        // 1.55.
        float Across(float degrees, Vector3 aim) => ball.X - ball.Z * MathF.Tan(MathF.Atan2(aim.X - ball.X, -ball.Z) + degrees * MathF.PI / 180);

        // Fifty aims, so that both sides of the goal turn up for the checks below.
        var aims = Enumerable.Range(0, 50).Select(_ => bot.PersonsPointOfTheGoal()).ToList();

        Assert.All(aims, aim => Assert.InRange(aim.Y, 0.3f, 2));
        if (isWholeErrorIn)
        {
            Assert.All(aims, aim => Assert.All(new[] { -PersonLimits.ErrorDegrees, PersonLimits.ErrorDegrees },
                error => Assert.InRange(Across(error, aim), -Inside, Inside)));
            // Aiming at one post alone would pass the check above, so each half must be chosen at
            // least once.
            Assert.Contains(aims, aim => aim.X < 0);
            Assert.Contains(aims, aim => aim.X > 0);
        }
        else
            Assert.All(aims, aim => Assert.InRange(aim.X, -0.1f, 0.1f));
    }
}
