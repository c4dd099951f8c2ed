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

        var frames = Enumerable.Range(0, 600)
            .Select(picture => pacer.FramesDue(1.0 / 60 + (picture % 2 == 0 ? 0.003 : -0.003), MaxSeconds));

        Assert.All(frames.ToList().Skip(1), count => Assert.Equal(1, count));
    }

    [Fact]
    public void ALongStallIsNotMadeUpFor()
    {
        var pacer = new FramePacer();

        Assert.Equal((20, 1), (pacer.FramesDue(10, MaxSeconds), pacer.FramesDue(1.0 / 60, MaxSeconds)));
    }
}
