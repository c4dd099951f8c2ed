/*
 * Runs animators, a timeline and a clip player through whole frames and checks what they leave
 * behind. Figure puts a small skeleton with an animator into the scene; the clips lift its hips by
 * known heights, so Lift reads a pose back as one number. Events and state behaviours write words
 * into _heard, whose order the tests compare. xUnit makes a new instance for each test, so that
 * list starts empty.
 */
namespace Brisola.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// The number after each name is the parent's index in this array, -1 for the root. Lift relies
    /// on the name Hips and its height of 1, the hand test on RightHand.
    /// </summary>
    static readonly BoneDefinition[] Arm =
    [
        new("Hips", -1, new Vector3(0, 1, 0)), new("UpperArm", 0, new Vector3(0, 1.5f, 0)),
        new("Forearm", 1, new Vector3(0, 1.2f, 0)), new("RightHand", 2, new Vector3(0, 0.9f, 0)),
    ];

    readonly List<string> _heard = [];

    /// <summary>
    /// The clip lasts a second, and 59 and 61 frames fall on either side of its end. At speed 100 a
    /// single frame covers about 1.67 rounds, hence a second start and middle but no second end.
    /// </summary>
    [Theory]
    [InlineData(1f, 59, "start middle")]
    [InlineData(1f, 61, "start middle end start")]
    [InlineData(100f, 1, "start middle end start middle")]
    public void EachEventFiresOncePerRoundEvenWhenAFrameSkipsOverIt(float speed, int frames, string expected)
    {
        // Raised out of order on purpose: the events must fire by their time in the clip, not by
        // the order in which they were added.
        var clip = Clip.Of(1).Looping().Raise(1, Say("end")).Raise(0, Say("start")).Raise(0.5f, Say("middle"));
        Figure(AnimatorGraph.Playing(clip)).Speed = speed;
        RunFrames(frames);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void ABlendValueFadesToAnotherClipWhoseEventsAloneFire()
    {
        var graph = new AnimatorGraph();
        graph.State("Move", "blend", Held(0).Raise(0.2f, Say("low")), Held(1).Raise<Listener>(0.2f, listener => listener.Calls++));
        var animator = Figure(graph);
        // Six frames are 0.1 s, short of both events at 0.2, so the blend has changed before
        // either is due.
        RunFrames(6);

        var listener = animator.Node.Add(new Listener());
        animator.Set("blend", 1f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = Lift(animator);
            RunFrames();
            // Both clips hold still, so the lift changes through the fade alone: it may neither
            // fall back nor jump from 0 to 1 in one frame.
            Assert.InRange(Lift(animator) - before, 0, 0.2f);
        }

        Assert.Equal((1, 1), (Lift(animator), listener.Calls));
        Assert.Empty(_heard);
    }

    [Fact]
    public void TriggersWaitUnlessDroppedAndAnInterruptedStateStillExits()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", Held(0));
        var kick = graph.State("Kick", Held(1)).Drops("kick").With(() => new Reporter(_heard));
        idle.To(kick).On("kick").If("ready");
        kick.To(idle).After(1);
        graph.AnyTo(graph.State("Fall").With(() => new Reporter(_heard))).On("trip");
        var animator = Figure(graph);

        // Without "ready" the trigger has to wait. It is not fired again after "ready" is set, so
        // the kick that follows comes from this one.
        animator.Fire("kick");
        RunFrames(5);
        Assert.Equal("Idle", animator.State.Name);
        animator.Set("ready", true);
        RunFrames(5);
        // Fired during the kick, which drops it. Had it been kept, Idle would have kicked again at
        // once and the state after 1.1 s would be Kick.
        animator.Fire("kick");
        RunSeconds(1.1f);
        Assert.Equal("Idle", animator.State.Name);

        // Play enters Kick and the trip leaves it within the same frame, yet both its enter and
        // its exit must be heard.
        animator.Play("Kick");
        animator.Set("trip", true);
        RunFrames();
        Assert.Equal(["enter Kick", "exit Kick", "enter Kick", "exit Kick", "enter Fall"], _heard);
        // Taking the transition uses the trigger up, even though it was raised with Set rather
        // than Fire.
        Assert.False(animator.Bool("trip"));
    }

    [Fact]
    public void DisablingAndPausingFreezeButDeactivatingResets()
    {
        var animator = Figure(AnimatorGraph.Playing(Held(0)).Default("pace", 1));
        animator.Set("pace", 0.3f);
        RunFrames(30);
        animator.Enabled = false;
        RunFrames(30);
        (animator.Enabled, Clock.Scale) = (true, 0);
        RunFrames(30);
        // Of the 90 frames only the first 30 count, half of a one-second clip; those spent
        // disabled or at time scale 0 add nothing.
        Assert.Equal(0.5f, animator.State.Progress, 1e-3f);
        Assert.Equal(0.3f, animator.Float("pace"));

        // Switching the node off and on starts the state again and returns "pace" from 0.3 to its
        // default of 1.
        animator.Node.Active = false;
        animator.Node.Active = true;
        Assert.Equal((0, 1), (animator.State.Progress, animator.Float("pace")));
    }

    [Fact]
    public void RootMotionGoesAlongTheObjectsForwardAtTheAnimatorsSpeed()
    {
        var animator = Figure(AnimatorGraph.Playing(Ahead(Clip.Of(0.7f).Looping(), 4))).Turned(yaw: 90);
        (animator.AppliesRootMotion, animator.Speed) = (true, 0.5f);
        RunSeconds(3);
        // 4 m/s at half speed for 3 s makes 6 m, and a yaw of 90 turns forward from Z to X. The
        // 0.7 s clip wraps twice on the way, so no stride may be lost at the seam.
        AssertNear(new Vector3(6, 0, 0), animator.Node.Position);
    }

    // Were the stride that fades out left at its own pace, a runner's root motion would sag, and his planted feet slide, at each change.
    [Fact]
    public void AStrideThatFadesOutKeepsTheStatesPace()
    {
        var graph = new AnimatorGraph().Default("tempo", 2);
        graph.State("Move", "stride", Ahead(Held(0).Looping(), 1), Ahead(Held(1).Lasting(0.5f).Looping(), 1)).SpeedBy("tempo").SwitchesIn(0.5f);
        var animator = Figure(graph);
        animator.AppliesRootMotion = true;
        RunSeconds(1);
        animator.Set("stride", 1);
        RunSeconds(2);
        // Both strides cover 1 m/s and the tempo doubles that, so 3 s give 6 m whichever clip
        // leads. Their lengths differ, 1 s and 0.5 s, so the fade has to match their pace.
        AssertNear(new Vector3(0, 0, 6), animator.Node.Position);
    }

    [Fact]
    public void AHandReachesItsGoalAfterThePose()
    {
        var animator = Figure(AnimatorGraph.Playing(Held(0))).Turned(yaw: 140);
        var goal = new Vector3(0.3f, 1.7f, 0.2f);
        // The goal is in world space: the figure is turned by 140 degrees, and the hand is still
        // expected at the very same point.
        animator.Posed += () => animator.RightHand = new HandGoal(goal, 1);
        RunFrames(2);
        AssertNear(goal, animator.Node.GetNamed("RightHand").Position);
    }

    [Fact]
    public void ARecordingPlaysBackThePosesOfItsTime()
    {
        var animator = Figure(AnimatorGraph.Playing(Clip.Of(1, Lifted)));
        animator.StartRecording();
        RunSeconds(1);
        animator.StartPlayback();
        animator.PlaybackTime = animator.RecordedLength / 2;
        RunFrames(5);
        // The lift equals the share of the clip played, so half the recording gives 0.5. Five
        // frames are 0.083 s, more than the tolerance: playback must stay at the time it was
        // given.
        Assert.Equal(0.5f, Lift(animator), 0.06f);
    }

    [Fact]
    public void ATimelineRunsItsCuesInOrderAndEndsItsTracksExactly()
    {
        var prop = Scene.Add(new SceneObject("Prop"));
        // At speed 7 a frame covers about 0.117 s, so both cues, added in reverse, fall due in one
        // frame. The track's end lies between frames too, and its last call must still pass a
        // share of exactly 1.
        Scene.Add(new SceneObject("Cut-scene", new Timeline { Speed = 7 }
            .Cue(0.51f, () => _heard.Add("second")).Cue(0.5f, () => _heard.Add("first"))
            .Track(0.2f, 0.53f, share => prop.LocalPosition = new Vector3(share))));
        RunSeconds(1);
        Assert.Equal(["first", "second"], _heard);
        Assert.Equal(Vector3.One, prop.Position);
    }

    [Fact]
    public void AClipPlayerInRealTimeRunsThroughAPauseAndItsLastEventCanStartTheNextClip()
    {
        var grow = Clip.Of(0.5f).Scale((0, 1), (1, 3)).Raise<ClipPlayer>(1, player => player.Play("shrink"));
        var player = new ClipPlayer(("grow", grow), ("shrink", Clip.Of(0.5f).Scale((0, 3), (1, 2)))) { IgnoresTimeScale = true };
        Scene.Add(new SceneObject("Coin", player));
        Clock.Scale = 0;
        player.Play("grow");
        // Grow ends at 0.5 s and its last event starts shrink, which is 0.2 s in by now. The next
        // 0.5 s carry it past its end, where the scale stays at 2.
        RunSeconds(0.7f);
        Assert.Equal("shrink", player.Current);
        RunSeconds(0.5f);
        Assert.False(player.IsPlaying);
        Assert.Equal(2, player.Node.Scale.X, 1e-3f);
    }

    static Pose Lifted(float height) => new(Arm.Length) { HipOffset = new Vector3(0, height, 0) };

    /// <summary>
    /// Ignores the time, so the height is constant throughout the second.
    /// </summary>
    static Clip Held(float height) => Clip.Of(1, _ => Lifted(height));

    /// <summary>Root motion straight ahead, in metres a second.</summary>
    static Clip Ahead(Clip clip, float speed) => clip.Travelling(share => Vector3.UnitZ * (speed * clip.Length * share));

    static float Lift(Animator animator) => animator.Node.GetNamed("Hips").Position.Y - 1;

    static Animator Figure(AnimatorGraph graph)
    {
        var figure = new SceneObject("Figure", new Animator { Graph = graph }.As(out var animator));
        Skeleton.Grow(figure, Arm);
        Scene.Add(figure);
        return animator;
    }

    Action<SceneObject> Say(string word) => _ => _heard.Add(word);

    sealed class Listener : Component
    {
        public int Calls { get; set; }
    }

    sealed class Reporter(List<string> heard) : StateBehaviour
    {
        public override void OnEnter(Animator animator, in StateInfo state) => heard.Add($"enter {state.Name}");

        public override void OnExit(Animator animator, in StateInfo state) => heard.Add($"exit {state.Name}");
    }
}
