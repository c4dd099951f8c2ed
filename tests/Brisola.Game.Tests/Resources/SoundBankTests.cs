using Brisola.Resources.Sounds;

namespace Brisola.Game.Tests.Resources;

public sealed class SoundBankTests
{
    public static TheoryData<string> Names => [.. SoundBank.All.Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_unclipped_and_has_no_click_at_its_ends(string name)
    {
        var sound = SoundBank.All.Single(sound => sound.Name == name);
        var samples = sound.Samples;

        Assert.True(Array.TrueForAll(samples, sample => MathF.Abs(sample) <= 0.9f));
        Assert.InRange(Decibels(samples), -36, -14);
        if (!SoundBank.Loops.Contains(sound))
        {
            Assert.All([.. samples[..2], .. samples[^2..]], (float sample) => Assert.Equal(0, sample, 0.002f));
            return;
        }

        // The step across the seam is no greater than those just before it, and the sound does not die away there.
        var end = samples[^2000..];
        Assert.InRange(MathF.Abs(samples[0] - samples[^2]), 0, end.Zip(end.Skip(Sound.Channels), (a, b) => MathF.Abs(a - b)).Max());
        Assert.True(Decibels(end) > Decibels(samples) - 20);
    }

    // A busy speaker drops the next one-shot, so those of open play are over before the play has moved on; a whistle, a post and a
    // save follow a kick or a bounce closely.
    [Theory]
    [InlineData(nameof(SoundBank.Kick))]
    [InlineData(nameof(SoundBank.PowerKick))]
    [InlineData(nameof(SoundBank.Pass))]
    [InlineData(nameof(SoundBank.Bounce))]
    [InlineData(nameof(SoundBank.Squeak))]
    [InlineData(nameof(SoundBank.Post))]
    [InlineData(nameof(SoundBank.Net))]
    [InlineData(nameof(SoundBank.BodyHit))]
    [InlineData(nameof(SoundBank.Catch))]
    [InlineData(nameof(SoundBank.Fall))]
    [InlineData(nameof(SoundBank.Whistle))]
    [InlineData(nameof(SoundBank.GoodSave))]
    public void A_sound_of_open_play_is_over_within_four_tenths_of_a_second(string name) =>
        Assert.InRange(SoundBank.All.Single(sound => sound.Name == name).Length, 0, 0.4f);

    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
