/*
 * Tests speakers on their own and through a mixer that is read by hand instead of by a sound card.
 * Level makes a constant tone, so each expected sample is plain arithmetic, and Listen returns
 * what the mixer gives for a stretch of time. World frames and mixer reads advance separately: a
 * test that needs both runs both.
 */
namespace Brisola.Engine.Tests.Audio;

public sealed class AudioTests : EngineTest
{
    readonly Speaker _speaker;

    public AudioTests() => Scene.Add(new SceneObject("Speaker", _speaker = new Speaker()));

    [Fact]
    public void A_speaker_keeps_real_time_without_synthesising()
    {
        var sound = _speaker.Sound = new Sound("Unheard", 0.5f, _ => Assert.Fail("Nobody is listening."));
        Clock.Scale = 0;

        _speaker.Play();
        RunSeconds(0.4f);
        // Playing again starts the 0.5 s sound afresh, so it still sounds 0.8 s after the first
        // call. Time scale 0 does not hold it up.
        _speaker.Play();
        RunSeconds(0.4f);
        Assert.True(_speaker.IsPlaying);

        _speaker.Play();
        _speaker.PlayOnce(sound);
        RunSeconds(0.4f);
        Assert.True(_speaker.IsPlaying);
        RunSeconds(0.15f);
        Assert.False(_speaker.IsPlaying);

        _speaker.Loops = true;
        _speaker.Play();
        RunSeconds(2);
        Assert.True(_speaker.IsPlaying);
        _speaker.Node.Active = false;
        Assert.False(_speaker.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("destroy")]
    [InlineData("takeover")]
    public void A_loop_starts_and_falls_silent_without_a_click(string how)
    {
        var mixer = new Mixer(World);
        (_speaker.Sound, _speaker.Loops) = (Level(0.5f), true);
        _speaker.Play();
        var before = Listen(mixer, 0.25f);

        Action silence = how switch
        {
            "stop" => _speaker.Stop,
            "mute" => () => _speaker.Mute = true,
            "destroy" => () => _speaker.Node.Destroy(),
            _ => () => App.TakeOver(new Endless()),
        };
        silence();
        RunFrames();
        float[] heard = [0, .. before, .. Listen(mixer, 0.05f)];

        Assert.Equal((0.5f, 0f), (before[^1], heard[^1]));
        // The leading 0 stands for the silence before the start. A limit of 0.005 between
        // neighbours forces the way to 0.5 and back over at least 100 changes.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void One_shots_add_up_but_never_clip_and_give_their_voices_back()
    {
        var mixer = new Mixer(World);
        for (var i = 0; i < 100; i++)
            _speaker.PlayOnce(Level(0.4f));
        // Unlimited, the sum would be 100 × 0.4 = 40.
        Assert.InRange(Listen(mixer, 2).Max(), 0.8f, 1);

        _speaker.PlayOnce(Level(0.4f), volume: 0.5f);
        _speaker.PlayOnce(Level(0.4f));
        // The earlier shots are over, which leaves 0.4 × 0.5 + 0.4 = 0.6.
        Assert.Equal(0.6f, Listen(mixer, 0.05f)[^1], 0.01f);
    }

    static Sound Level(float level)
    {
        var sound = new Sound("Level", 0.1f, samples => Array.Fill(samples, level));
        // Has the samples made now, before a mixer needs them.
        _ = sound.Samples;
        return sound;
    }

    static float[] Listen(Mixer mixer, float seconds)
    {
        var stereo = new float[(int)(seconds * Sound.SampleRate) * Sound.Channels];
        mixer.Read(stereo);
        return stereo;
    }

    sealed class Endless : Takeover
    {
        protected override void OnFrame() { }
    }
}
