/*
 * Checks when components are created, enabled, started, suspended and destroyed, and what happens
 * to their timers and routines. A Probe writes each callback with its node's name into _heard, and
 * the tests compare that list in order. Scene loads, starts and destruction take effect while
 * frames run, so what a test asserts before RunFrames differs from what it asserts after.
 */
namespace Brisola.Engine.Tests.Scenes;

public class LifecycleTests : EngineTest
{
    readonly List<string> _heard = [];

    [Fact]
    public void A_scene_is_created_and_enabled_whole_before_anything_starts()
    {
        // The inactive node must stay silent altogether. StartOrder -1 lets b start ahead of a,
        // although it is created later.
        World.Content.AddScene("Hall", () => [Probed("a"), Probed("off").Inactive(), new SceneObject("b", new Probe(_heard) { StartOrder = -1 })]);
        // Names are matched without regard to case, and the old scene stays current until the next
        // frame.
        Scene.Load("hall");
        Assert.Equal("", Scene.Name);

        RunFrames();

        Assert.Equal("Hall", Scene.Name);
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "b started", "a started"], _heard);
    }

    [Fact]
    public void A_disabled_component_is_created_and_found_but_starts_only_once_enabled()
    {
        // Being disabled holds back the enabled and started callbacks, but not creation.
        var probe = Scene.Add(new SceneObject("a")).Add(new Probe(_heard) { Enabled = false });
        RunFrames(2);
        Assert.Same(probe, Scene.Find<Probe>());
        Assert.Equal(["a created"], _heard);

        probe.Enabled = true;
        RunFrames();

        Assert.Equal(["a created", "a enabled", "a started"], _heard);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        // The spawned root takes the template's name with "(Clone)" added, in place of its own
        // empty one.
        var parent = new Template("Pair", () => new SceneObject("", Probed("child").Tagged("T"))).Spawn();
        var probe = parent.GetBelow<Probe>();
        RunFrames();
        _heard.Clear();

        parent.Destroy();
        // A destroyed node can still be found until the frame ends.
        Assert.Same(parent, Scene.FindNamed("Pair(Clone)"));
        RunFrames();

        Assert.Equal(["child disabled", "child destroyed"], _heard);
        // The C# reference lives on after destruction, so Exists is what tells.
        Assert.False(probe.Exists());
        Assert.Null(Scene.FindTagged("T"));
    }

    [Fact]
    public void A_scene_load_spares_survivors_and_takes_pending_screens_with_the_old_scene()
    {
        World.Content.AddScene("Next", () => []);
        var survivor = Scene.Add(new SceneObject("root", new SceneObject("child")));
        survivor.SurviveSceneLoads();
        // A load must go through even while game time stands still.
        Clock.Scale = 0;

        // The screen is still waiting to be spawned when the load is requested. It must be created
        // and destroyed with the old scene, not turn up in the new one.
        new Template("Loading", () => Probed("")).SpawnLater();
        Scene.Load("Next");
        Scene.Load("Next");
        RunFrames(3);

        // The mark on the root covers its child too.
        Assert.Equal(["root", "child"], Scene.Objects.Select(node => node.Name));
        Assert.Contains("Loading(Clone) destroyed", _heard);
    }

    [Fact]
    public void Deactivation_kills_routines_but_not_delayed_calls()
    {
        var probe = Scene.Add(Probed("a")).Get<Probe>();
        _heard.Clear();
        // Run carries the routine to its first wait at once, so "before" is heard ahead of "a
        // disabled".
        probe.Run(Say("before", Wait.Seconds(0.5f), "after"));
        probe.After(0.5f, () => _heard.Add("delayed"));

        probe.Node.Active = false;
        RunSeconds(1);

        // "after" is missing because its routine died with the node. "a started" is missing
        // because the node never had a first frame.
        Assert.Equal(["before", "a disabled", "delayed"], _heard);
    }

    [Fact]
    public void At_time_scale_zero_only_real_waits_pass()
    {
        // This Probe writes to a list of its own, so _heard holds only what the routines and the
        // delayed call say.
        var probe = Scene.Add(new SceneObject("a")).Add(new Probe([]));
        Clock.Scale = 0;
        probe.Run(Say("", Wait.Seconds(0.1f), "scaled"));
        probe.Run(Say("", Wait.RealSeconds(0.1f), "real"));
        probe.After(0.1f, () => _heard.Add("delayed"));

        RunSeconds(1);
        Assert.Equal(["", "", "real"], _heard);
        Assert.Equal(0, probe.Steps);

        Clock.Scale = 1;
        RunSeconds(1);
        Assert.Equal(["", "", "real", "delayed", "scaled"], _heard);
        // One second of game time is 50 steps, and the second at scale zero added none.
        Assert.Equal(50, probe.Steps);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_and_is_logged_with_the_path()
    {
        var probe = Scene.Add(new SceneObject("root", Probed("child"))).GetBelow<Probe>();
        probe.After(0, () => throw new InvalidOperationException("boom"));
        // Due in the same frame as the throwing call, and must still run.
        probe.After(0, () => _heard.Add("next"));

        RunFrames();

        Assert.StartsWith("root/child: boom", Assert.Single(TakeErrors()));
        Assert.Contains("next", _heard);
    }

    [Fact]
    public void A_takeover_freezes_the_game_between_its_suspension_and_its_return()
    {
        var probe = Scene.Add(Probed("a")).Get<Probe>();
        App.TakeOver(new Interlude(_heard));
        RunFrames();
        // Read after the takeover has begun, so any later change means that the game ran on
        // beneath it.
        var (steps, now) = (probe.Steps, Clock.Now);

        RunFrames(30);

        Assert.Equal((steps, now, 1f), (probe.Steps, Clock.Now, Clock.Scale));
        // The first three entries are the probe's creation, enabling and start.
        Assert.Equal(["a suspended True", "a focus False", "opened", "closed", "a suspended False", "a focus True"], _heard.Skip(3));
    }

    SceneObject Probed(string name) => new(name, new Probe(_heard));

    /// <summary>
    /// As an iterator it does nothing when called. The first word is added only when Run begins to
    /// step through it.
    /// </summary>
    IEnumerable<Wait> Say(string first, Wait wait, string second)
    {
        _heard.Add(first);
        yield return wait;
        _heard.Add(second);
    }

    sealed class Interlude(List<string> heard) : Takeover
    {
        protected override void OnOpened() => heard.Add("opened");

        protected override void OnFrame()
        {
            // Thirty frames make 0.5 s. The slightly lower bound closes the takeover at their end
            // despite rounding, before game time can move on.
            if (Elapsed < 0.49f)
                return;
            heard.Add("closed");
            Close();
        }
    }

    sealed class Probe(List<string> heard) : Component
    {
        public int Steps { get; private set; }

        protected override void OnCreated() => Say("created");
        protected override void OnEnabled() => Say("enabled");
        protected override void OnFirstFrame() => Say("started");
        protected override void OnStep() => Steps++;
        protected override void OnDisabled() => Say("disabled");
        protected override void OnDestroyed() => Say("destroyed");
        protected override void OnFocusChanged(bool hasFocus) => Say($"focus {hasFocus}");
        protected override void OnSuspended(bool isSuspended) => Say($"suspended {isSuspended}");

        void Say(string what) => heard.Add($"{Node.Name} {what}");
    }
}
