/*
 * Feeds FramePacer the seconds that passed between pictures and counts the game frames it says are
 * due, at 60 game frames a second. The pacer carries part frames from call to call, so each test
 * makes its own and calls it in time order. MaxSeconds limits how much time one call may make up
 * for.
 */
namespace Brisola.Window.Tests;

public sealed class FramePacerTests
{
    const double MaxSeconds = 1.0 / 3;

    [Theory]
    [InlineData(12)]
    [InlineData(50)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void TheGameKeepsRealTimeAtAnyPictureRate(double rate)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(0, 3000).Sum(_ => pacer.FramesDue(1 / rate, MaxSeconds));

        // At 12 pictures a second, 3000 pictures last 250 seconds, which is 15000 game frames.
        Assert.Equal(3000 / rate * 60, frames, tolerance: 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(0.74)]
    public void AJitterySixtyHertzDisplayGetsOneFrameAPicture(double headStart)
    {
        var pacer = new FramePacer();
        pacer.FramesDue((1 + headStart) / 60, MaxSeconds);

        // The jitter of 3 ms is 0.18 of a frame.
        var frames = Enumerable.Range(0, 600)
            .Select(picture => pacer.FramesDue(1.0 / 60 + (picture % 2 == 0 ? 0.003 : -0.003), MaxSeconds));

        Assert.All(frames.ToList().Skip(1), count => Assert.Equal(1, count));
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();

        // A third of a second is 20 frames; the rest of the ten seconds is dropped and not owed to
        // the next call.
        Assert.Equal((20, 1), (pacer.FramesDue(10, MaxSeconds), pacer.FramesDue(1.0 / 60, MaxSeconds)));
    }

    /// <summary>Pictures a second as the main loop draws them, on a display of this rate and jitter, under a cap (0 for none).</summary>
    [Theory]
    [InlineData(60, 0.003, 60, 60)]
    [InlineData(60, 0.003, 30, 30)]
    [InlineData(144, 0, 60, 60)]
    [InlineData(144, 0, 0, 60)]
    public void TheCapOnPicturesHoldsAndADisplayAtItsRateLosesNone(double rate, double jitter, int cap, int pictures)
    {
        var pacer = new FramePacer();
        // Starting at a whole second makes the first picture due under either cap.
        var (drawn, sinceLast) = (0, 1.0);
        for (var refresh = 0; refresh < 10 * rate; refresh++)
        {
            var elapsed = 1 / rate + (refresh % 2 == 0 ? jitter : -jitter);
            sinceLast += elapsed;
            // A picture needs a new game frame as well, so 144 Hz without a cap still draws 60.
            if (pacer.FramesDue(elapsed, MaxSeconds) > 0 && FramePacer.IsPictureDue(sinceLast, cap))
                (drawn, sinceLast) = (drawn + 1, 0);
        }

        Assert.Equal(10 * pictures, drawn, tolerance: 2);
    }
}
