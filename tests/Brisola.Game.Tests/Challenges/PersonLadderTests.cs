using Brisola.Game.Tests.Workbench;
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Challenges;

public sealed class PersonLadderTests : GameTest
{
    /// <summary>Level numbers as shown: the ring, sprint and race; tackles and a race off screen; defenders to go round; the curl past the wall.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(31)]
    public void A_person_wins_a_level_pressing_only_at_his_decisions_and_holding_each_key_long_enough(int shown)
    {
        var (hand, isPointerDown, isFingerPlaying) = (new HandWatch(), false, false);
        Game.AfterFrame += () =>
        {
            hand.Look();

            // The finger on the curve shot; the clicks that close the screens between attempts are the run's, not the play's.
            var isCurling = ControllerScript.canMove && Scene.Find<Vindle.TouchControl>() is not null;
            if (Pointer.IsHeld && !isPointerDown && isCurling || !Pointer.IsHeld && isPointerDown && isFingerPlaying)
                hand.Pressed();
            if (Pointer.IsHeld != isPointerDown)
                isFingerPlaying = Pointer.IsHeld && isCurling;
            isPointerDown = Pointer.IsHeld;
        };

        var run = new LadderRun(Game, shown - 1, new Bot(Game) { AsPerson = true });
        Assert.True(run.Play(tries: 5, secondsATry: LadderRun.SecondsATry(shown - 1)), $"not won in {run.Tries} tries");

        hand.AssertPersonPaced(leastDecisions: 4);
    }

    /// <summary>Level 20 sends the rival on long runs, one of them across the court toward the camera.</summary>
    [Fact]
    public void In_a_defending_drill_the_rivals_mark_is_in_the_picture_a_second_into_each_run()
    {
        var (sightings, startedAt, wasMoving) = (new List<(int Objective, Vector3 Seen)>(), 0.0, false);
        Game.AfterFrame += () =>
        {
            if (ControllerScript.canMove && !wasMoving)
                startedAt = Game.Elapsed;
            wasMoving = ControllerScript.canMove;
            if (wasMoving && CoreGame.inGame is { } match && Game.Elapsed - startedAt is >= 1 and < 1 + 1 / 60.0)
                sightings.Add((ChallengeController.currentObjective, Camera.Main.ToScreen(match.target)));
        };

        Assert.True(new LadderRun(Game, 19, new Bot(Game)).Play(tries: 1, secondsATry: LadderRun.SecondsATry(19)));

        Assert.Equal([0, 1, 2], sightings.Select(sighting => sighting.Objective).Distinct());
        Assert.All(sightings, sighting => Assert.True(
            sighting.Seen is { Z: > 0, X: > 0, Y: > 0 } && sighting.Seen.X < Game.WindowSize.X && sighting.Seen.Y < Game.WindowSize.Y,
            $"Objective {sighting.Objective}: the mark was at {sighting.Seen} of a {Game.WindowSize} picture."));
    }

    [Fact]
    public void A_persons_court_holds_only_what_the_window_showed_a_reaction_time_ago()
    {
        Game.OpenLevel(14);
        Game.Click("Got it");
        Game.Until(() => ControllerScript.canMove, 30);
        var eyes = new CourtSight();
        void Watch(float seconds)
        {
            for (var end = Game.Elapsed + seconds; Game.Elapsed < end; Game.Step())
                eyes.Look(CoreGame.inGame!, Game, Game.Elapsed, isPerson: true);
        }

        Watch(0.5f);
        Assert.Equal(Game.Elapsed - Clock.FrameLength - PersonLimits.ReactionTime, eyes.Seen!.At, 0.02);
        Assert.NotNull(eyes.Seen.Me);
        var rival = eyes.Seen.Hazards[0].Node;
        var camera = Camera.Main.Node;
        rival.Get<Player>().MoveTo((camera.Position - camera.Forward.Flat.Unit * 3) with { Y = 0 });

        Watch(PersonLimits.ReactionTime - 0.05f);
        Assert.Contains(eyes.Seen!.Hazards, thing => thing.Node == rival);
        Watch(0.1f);
        Assert.DoesNotContain(eyes.Seen!.Hazards, thing => thing.Node == rival);
        Assert.Contains(eyes.Last!.Hazards, thing => thing.Node != rival);
    }

    /// <summary>
    /// Level 15's rival runs across the court and turns. A decision takes him where he showed a reaction time before, going at the pace
    /// that the glimpses of that decision and the one before showed: a turn he made since is not in it.
    /// </summary>
    [Fact]
    public void A_persons_decision_judges_a_run_from_his_two_last_glimpses_and_no_later()
    {
        Game.OpenLevel(14);
        Game.Click("Got it");
        Game.Until(() => ControllerScript.canMove, 30);
        var eyes = new CourtSight();
        var rival = CoreGame.inGame!.Everyone.First(footballer => !footballer.IsOwnSide && !footballer.Node.IsKeeper);
        var start = (Camera.Main.Node.Position + Camera.Main.Node.Forward.Flat.Unit * 12) with { Y = 0 };
        var places = new List<(double At, Vector3 Place)>();
        void Watch(float seconds, Vector3 pace)
        {
            for (var end = Game.Elapsed + seconds; Game.Elapsed < end; Game.Step())
            {
                rival.MoveTo(places.Count == 0 ? start : places[^1].Place + pace * Clock.FrameLength);
                places.Add((Game.Elapsed, rival.Position));
                eyes.Look(CoreGame.inGame!, Game, Game.Elapsed, isPerson: true);
            }
        }

        Thing Judged() => eyes.Judge()!.Hazards.Single(thing => thing.Node == rival.Node);
        var across = Camera.Main.Node.Right.Flat.Unit * 3;
        Watch(0.5f, across);
        var first = Judged();
        Watch(PersonLimits.DecisionGap, across);
        var second = Judged();
        Watch(PersonLimits.ReactionTime - 0.1f, -across);
        var afterTurn = Judged();

        var shown = places.Last(place => place.At <= eyes.Judged!.At + 1e-6).Place;
        Assert.Equal(shown, afterTurn.At);
        Assert.Equal(across.X, second.Pace.X, 0.2);
        Assert.Equal(across.Z, second.Pace.Z, 0.2);
        Assert.Equal(across.X, afterTurn.Pace.X, 0.2);
        Assert.Equal((second.At - first.At).Length() / PersonLimits.DecisionGap, across.Length(), 0.3);
    }

    /// <summary>
    /// On the curve shot a person goes by the screen: whether the info button can be pressed says whether the attempt is open. Each case
    /// makes the game's own switch say the opposite of the screen.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_person_on_the_curve_shot_presses_by_what_the_screen_shows_not_by_the_games_switches(bool isInfoUp, bool presses)
    {
        Game.OpenLevel(30);
        Game.Click("Got it");
        Game.Until(() => ControllerScript.canMove, 30);
        var info = ChallengeController.instance!.info;
        var isPressed = false;
        Game.BeforeFrame += () => (ControllerScript.canMove, info.Interactable) = (!isInfoUp, isInfoUp);
        Game.AfterFrame += () => isPressed |= Pointer.IsHeld;

        new Bot(Game) { AsPerson = true }.Play(1.5f, keepHolding: true);

        Assert.Equal(presses, isPressed);
    }
}
