using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Challenges;

public sealed class PersonLadderTests : GameTest
{
    static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Z, Key.X, Key.C, Key.Shift];

    /// <summary>Level numbers as shown: the ring, sprint and race; tackles and a race off screen; defenders to go round; the curl past the wall.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(31)]
    public void A_person_wins_a_level_pressing_only_at_his_decisions_and_holding_each_key_long_enough(int shown)
    {
        var (frame, pressedAt, isPointerDown, isFingerPlaying) = (0, new Dictionary<Key, int>(), false, false);
        List<int> presses = [], holds = [];
        Game.AfterFrame += () =>
        {
            frame++;
            foreach (var key in Keys)
            {
                if (Keyboard.IsHeld(key) && pressedAt.TryAdd(key, frame))
                    presses.Add(frame);
                else if (!Keyboard.IsHeld(key) && pressedAt.Remove(key, out var since))
                    holds.Add(frame - since);
            }

            // The finger on the curve shot; the clicks that close the screens between attempts are the run's, not the play's.
            var isCurling = ControllerScript.canMove && Scene.Find<Vindle.TouchControl>() is not null;
            if (Pointer.IsHeld && !isPointerDown && isCurling || !Pointer.IsHeld && isPointerDown && isFingerPlaying)
                presses.Add(frame);
            if (Pointer.IsHeld != isPointerDown)
                isFingerPlaying = Pointer.IsHeld && isCurling;
            isPointerDown = Pointer.IsHeld;
        };

        var run = new LadderRun(Game, shown - 1, new Bot(Game) { AsPerson = true });
        Assert.True(run.Play(tries: 5, secondsATry: LadderRun.SecondsATry(shown - 1)), $"not won in {run.Tries} tries");

        var decisions = presses.Distinct().Order().ToList();
        Assert.True(decisions.Count > 3, $"{decisions.Count} decisions");
        Assert.All(holds, held => Assert.True(held >= PersonLimits.ShortestHoldFrames, $"a key held {held} frames"));
        Assert.All(decisions.Zip(decisions.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 12, $"{pair}"));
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
}
