/*
 * Runs particle emitters and trails in a live scene and judges them by the vertices that Emit
 * writes for a fixed camera matrix. Every test adds a node, advances frames, then calls Corners,
 * which clears and refills the one list _quads. What Corners returns is that same list, so it
 * holds only until the next call. Four vertices make one quad.
 */
namespace Brisola.Engine.Tests.Graphics;

public sealed class LiveGeometryTests : EngineTest
{
    static readonly Matrix4x4 Eye = Matrix4x4.CreateTranslation(0, 1, -10);

    readonly List<Vertex> _quads = new(4096);

    [Fact]
    public void A_burst_starts_where_it_was_put_and_removes_itself_after_its_longest_layer()
    {
        var spark = new ParticleEmitter(new() { Burst = 5, Life = 0.2f }) { Material = new(), RemovesItself = true };
        var smoke = new ParticleEmitter(new() { Burst = 3, Life = 1 }) { Material = new() };
        var effect = Scene.Add(new SceneObject("Effect", spark, new SceneObject("Smoke", smoke))).At(7, 2, 0);

        RunFrames();
        Assert.Equal(5 * 4, Corners(spark).Count);
        Assert.All(Corners(spark), corner => AssertNear(effect.Position, corner.Position, 0.1f));
        // The spark's 0.2 s are over by now, but the smoke below it lives 1 s, so the node may go
        // only between 0.9 s and 1.1 s.
        RunSeconds(0.9f);
        Assert.True(effect.Exists());
        RunSeconds(0.2f);
        Assert.False(effect.Exists());
    }

    [Fact]
    public void A_stream_keeps_its_rate_without_allocating_and_plays_out_when_stopped()
    {
        var stream = new ParticleEmitter(new() { Rate = 40, Life = 1, Speed = 3, Gravity = 9 }) { Material = new() };
        var trail = new Trail { Material = new() };
        var node = Scene.Add(new SceneObject("Stream", stream, trail));
        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                node.Position += Vector3.UnitX * 0.1f;
                RunFrames();
                Corners(trail);
                Corners(stream);
            }
        }

        // The first run lets the buffers grow to their full size, so the second can be held to
        // zero allocated bytes.
        Play();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // Play emits the stream last, so _quads holds its particles: 40 a second living 1 s gives
        // 40, give or take one.
        Assert.InRange(_quads.Count / 4, 39, 41);

    }

    [Theory]
    [InlineData(20, 0, 0.3f, true)]
    [InlineData(5, 0, 0.3f, false)]
    [InlineData(20, 15, 0.3f, false)]
    [InlineData(20, 0, 0, false)]
    public void A_trail_follows_only_fast_unbroken_motion(float speed, float jump, float seconds, bool shows)
    {
        var trail = new Trail { Material = new(), MinSpeed = 10 };
        var ball = Scene.Add(new SceneObject("Ball", trail));
        for (var frame = 0; frame < 150; frame++)
        {
            ball.Position += Vector3.UnitX * speed * Clock.FrameLength;
            RunFrames();
        }

        // A jump of 15 in one frame must break even a fast trail.
        ball.Position += Vector3.UnitX * jump;
        trail.Seconds = seconds;
        RunFrames();

        Assert.Equal(shows, Corners(trail).Count > 0);
        // At speed 20 a trail of 0.3 s may reach back 6 units. An empty list passes.
        Assert.All(_quads, corner => AssertNear(ball.Position, corner.Position, speed * seconds + 0.1f));
    }

    List<Vertex> Corners(LiveGeometry geometry)
    {
        _quads.Clear();
        geometry.Emit(_quads, Eye);
        return _quads;
    }
}
