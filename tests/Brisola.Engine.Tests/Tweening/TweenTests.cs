/*
 * Checks tweens, eases, curves and spline markers by letting simulated time pass and reading the
 * node's transform. Each test starts with a fresh node in the scene, at its default position and
 * scale. Tweens are started through static calls and advance only while frames run, so the order
 * of starting, waiting and asserting is what is being tested.
 */
namespace Brisola.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject _node = new("Thing");

    public TweenTests() => Scene.Add(_node);

    /// <summary>
    /// Neighbouring samples lie 0.001 apart and may differ by 0.01, so an ease may run at ten times
    /// the linear speed but not leap.
    /// </summary>
    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.01f));
    }

    [Fact]
    public void A_tween_waits_follows_its_own_clock_and_calls_back_once()
    {
        var calls = 0;
        Tween.Move(_node, seconds: 1, x: 4).Eased(Ease.Linear).Delayed(0.5f).InRealTime().Then(() => calls++);
        Tween.Scale(_node, 3, seconds: 1);
        // Stops the game clock, so the scale tween never gets going while the move, which follows
        // real time, does. After 1 s the move has spent 0.5 s waiting and 0.5 s moving, which is
        // half of the way to 4.
        Clock.Scale = 0;

        RunSeconds(1);
        AssertNear(new Vector3(2, 0, 0), _node.Position);
        RunSeconds(1);
        Assert.Equal((new Vector3(4, 0, 0), Vector3.One, 1), (_node.Position, _node.LocalScale, calls));
    }

    [Fact]
    public void A_move_asked_for_every_frame_arrives_and_another_move_replaces_it()
    {
        for (var frame = 0; frame < 62; frame++)
        {
            // A repeated request for the same target must leave the running move alone. If each
            // one began afresh, the move would never get through its delay and its full second
            // within these frames.
            Tween.Move(_node, seconds: 1, y: 162).Eased(Ease.BounceOut).Delayed(0.01f);
            RunFrames();
        }

        Assert.Equal(162, _node.Position.Y);

        // A different target does replace the running move, and the replaced one must not call
        // back.
        Tween.Move(_node, seconds: 1, y: 0).Then(() => Assert.Fail("It was replaced."));
        RunSeconds(0.5f);
        Tween.Move(_node, seconds: 0.1f, y: 500);
        RunSeconds(1);
        Assert.Equal(500, _node.Position.Y);
    }

    [Fact]
    public void Bounces_that_overlap_end_at_the_true_size()
    {
        _node.Scaled(2);
        for (var i = 0; i < 5; i++)
        {
            // From makes the given size the start and the node's own size the end, so the node
            // drops to 0 at once.
            Tween.Scale(_node, 0, seconds: 0.6f).From();
            Assert.Equal(Vector3.Zero, _node.LocalScale);
            RunFrames(i);
            // The punch begins at 2.5, a quarter above the true size 2, even though the other
            // tween has the node near 0. Taking the size of the moment as the resting size would
            // make the errors pile up over the five rounds.
            Tween.Punch(_node);
            AssertNear(new Vector3(2.5f), _node.LocalScale);
        }

        RunSeconds(1);
        Assert.Equal(new Vector3(2), _node.LocalScale);
    }

    [Fact]
    public void A_tween_waits_for_an_inactive_object_and_dies_with_it()
    {
        var value = 0f;
        Tween.Value(_node, 0, 1, seconds: 1, now => value = now).Eased(Ease.Linear);
        // The two seconds spent inactive must not count: only the half second afterwards does, and
        // the last second comes after the node is destroyed. The range allows for a frame more or
        // less.
        _node.Active = false;
        RunSeconds(2);
        _node.Active = true;
        RunSeconds(0.5f);
        _node.Destroy();
        RunSeconds(1);
        Assert.InRange(value, 0.49f, 0.52f);
    }

    [Fact]
    public void A_tweener_plays_back_and_leaves_its_object_as_it_found_it()
    {
        var pulse = _node.Add(Tweener.Pulse(to: 2, period: 1));
        RunSeconds(1.5f);
        AssertNear(new Vector3(2), _node.LocalScale);
        pulse.Enabled = false;
        Assert.Equal(Vector3.One, _node.LocalScale);

        // Restarts from rest. After 2.25 periods the pulse is a quarter into its third round, so
        // playing back needs 0.25 s and 0.3 s is enough.
        pulse.Play();
        RunSeconds(2.25f);
        pulse.PlayBackwards();
        RunSeconds(0.3f);
        Assert.Equal(Vector3.One, _node.LocalScale);
        pulse.Enabled = false;

        _node.Add(Tweener.PopIn(from: 0.5f));
        RunFrames(2);
        // Switching the object off and on must start the pop again from 0.5 instead of carrying on
        // where it was.
        _node.Active = false;
        _node.Active = true;
        Assert.Equal(new Vector3(0.5f), _node.LocalScale);
        RunSeconds(0.3f);
        Assert.Equal(Vector3.One, _node.LocalScale);
    }

    [Fact]
    public void A_curve_meets_its_keys_and_stays_between_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));
        // Times outside the keys give the nearest end key, so -1 and 2 both yield 0.
        Assert.Equal([0, 1, 1.1f, 0], [curve.At(-1), curve.At(0.1f), curve.At(0.9f), curve.At(2)]);
        // The keys at 0.1 and 0.9 are 1 and 1.1; a smooth curve that overshot between them would
        // leave this range.
        Assert.All(Enumerable.Range(10, 80), i => Assert.InRange(curve.At(i / 100f), 0.9999f, 1.1001f));
        Assert.Equal(0.25f, Curve.Line(0, 1).At(0.25f), 1e-5f);
    }

    [Fact]
    public void Markers_stay_evenly_spaced_when_a_node_moves()
    {
        var spline = Spline.Through(Vector3.Zero, new(0, 0, 2), new(0, 0, 10));
        var markers = _node.At(1, 0, 0).Add(new SplineMarkers { Spline = spline, Marker = () => new SceneObject("Dot") });
        // Changed after the markers were added, so they have to be laid out again from the new
        // shape.
        spline[1] = new SplineNode(new(3, 0, 4), new(3, 0, 6));

        var points = markers.Holder.Children.Select(marker => marker.Position).ToList();
        AssertNear(new Vector3(1, 0, 0), points[0]);
        AssertNear(new Vector3(1, 0, 10), points[^1]);
        // The moved spline node lies at x = 3 and the object at x = 1, so the farthest marker
        // stands near 4.
        Assert.Equal(4, points.Max(point => point.X), 0.05f);
        Assert.All(points.Zip(points.Skip(1), Vector3.Distance), gap => Assert.Equal(spline.Length / 20, gap, 0.02f));
    }
}
