using static Brisola.Resources.Sounds.Wave;

namespace Brisola.Resources.Sounds;

/// <summary>The sounds of things: ball, boots, frame and whistle, and the small noises of the screens.</summary>
static class Foley
{
    public static void Kick(Tape tape) => tape
        .Add(Thump(210, 85, 0.04f)).Add(Slap(1700, 0.011f), level: 1.3f).Add(BallRing(), level: 0.25f);

    public static void PowerKick(Tape tape) => tape
        .Add(Thump(240, 62, 0.07f).Driven(1.8f))
        .Add(Slap(2200, 0.016f), level: 1.7f)
        .Add(BallRing(), level: 0.3f)
        .Add(Noise(0.34f).BandPass(Glide(3200, 600, 0.14f), 2).Faded(0.05f, 0.25f), at: 0.02f, level: 0.6f);

    public static void Pass(Tape tape) => tape.Add(Thump(230, 120, 0.025f)).Add(Slap(1200, 0.008f)).Add(BallRing(), level: 0.18f);

    public static void Bounce(Tape tape) => tape
        .Add(Thump(170, 105, 0.035f)).Add(Slap(800, 0.007f), level: 0.9f).Add(BallRing(), level: 0.35f);

    public static void BodyHit(Tape tape) => tape.Add(Thump(150, 80, 0.04f)).Add(Slap(550, 0.025f), level: 1.6f);

    public static void Catch(Tape tape) => tape
        .Add(Thump(180, 100, 0.03f), level: 0.8f).Add(Slap(1100, 0.02f), level: 1.5f).Add(Slap(2000, 0.012f), at: 0.022f);

    public static void Fall(Tape tape) => tape
        .Add(Thump(120, 60, 0.06f)).Add(Slap(400, 0.03f), level: 1.6f)
        .Add(Thump(140, 80, 0.03f), at: 0.08f, level: 0.5f)
        .Add(Noise(0.22f).BandPass(1500).Faded(0.03f, 0.17f), at: 0.05f, level: 0.15f);

    /// <summary>Rubber sticking and slipping on the floor, twice, over the hiss of the slide.</summary>
    public static void Squeak(Tape tape) => tape
        .Add(Rubber(0.09f, 1750, 2500), pan: -0.1f)
        .Add(Rubber(0.15f, 2650, 1950), at: 0.085f, level: 0.8f, pan: 0.1f)
        .Add(Noise(0.3f).BandPass(Glide(2200, 700, 0.15f)).Faded(0.02f, 0.22f), level: 0.6f);

    /// <summary>A hollow steel tube; its two lowest partials beat against each other, and have died away before the sound ends.</summary>
    public static void Post(Tape tape) => tape
        .Add(Struck(0.38f, 410, (1, 0.7f, 0.12f), (1.02f, 0.4f, 0.13f), (2.76f, 0.8f, 0.09f), (5.4f, 0.5f, 0.06f), (8.9f, 0.25f, 0.035f)))
        .Add(Thump(200, 110, 0.025f), level: 1.2f)
        .Add(Slap(3000, 0.006f), level: 1.5f);

    public static void Net(Tape tape) => tape
        .Add(Noise(0.36f).BandPass(Glide(4200, 1400, 0.12f), 0.9f).Shaped(time => 1 + 0.5f * float.SinPi(70 * time)).Faded(0.015f, 0.32f))
        .Add(Thump(130, 70, 0.05f), at: 0.015f, level: 0.5f);

    /// <summary>A short peep, which leaves room for its echo before the next sound may play.</summary>
    public static void Whistle(Tape tape) => tape.Add(Blast(0.24f));

    public static void FinalWhistle(Tape tape) => tape.Add(Blast(0.22f)).Add(Blast(0.22f), at: 0.34f).Add(Blast(0.75f), at: 0.68f);

    public static void Explosion(Tape tape)
    {
        tape.Add(Thump(130, 38, 0.2f).Driven(2)).Add(Slap(2500, 0.02f));
        tape.Add(Roar(seed: 1), pan: -0.6f).Add(Roar(seed: 2), pan: 0.6f);
        var (dice, grit) = (new Dice(3), Slap(3200, 0.003f));
        for (var i = 0; i < 24; i++)
            tape.Add(grit, dice.Float(0.12f, 0.8f), dice.Float(0.05f, 0.3f), dice.Float(-1, 1));

        static Wave Roar(int seed) => Noise(1.1f, seed).LowPass(Glide(5000, 260, 0.13f)).Driven(3).Decay(0.26f);
    }

    /// <summary>A wooden pop, which serves for a ball hitting a target too.</summary>
    public static void Button(Tape tape) => tape
        .Add(Sine(0.1f, Glide(380, 784, 0.012f)).Decay(0.025f))
        .Add(Struck(0.08f, 1568, (1, 0.3f, 0.015f), (2.4f, 0.12f, 0.008f)))
        .Add(Slap(2600, 0.003f), level: 0.6f);

    public static void Typewriter(Tape tape) => tape
        .Add(Slap(3400, 0.004f)).Add(Thump(420, 260, 0.008f), level: 0.4f).Add(Slap(1900, 0.005f), at: 0.024f, level: 0.5f);

    public static void Tick(Tape tape) => tape.Add(Struck(0.05f, 1320, (1, 1, 0.009f), (2.3f, 0.5f, 0.005f))).Add(Slap(4000, 0.002f));

    static Wave Thump(float fromHertz, float toHertz, float decay) =>
        Sine(decay * 6, Glide(fromHertz, toHertz, decay / 2)).Decay(decay).Driven(1.5f);

    static Wave Slap(float hertz, float decay) => Noise(decay * 7, (int)hertz).BandPass(hertz, 0.8f).Decay(decay).Driven(2);

    /// <summary>The air inside the ball, ringing in the modes of a sphere.</summary>
    static Wave BallRing() => Struck(0.2f, 1090, (0.33f, 1, 0.03f), (1, 0.6f, 0.035f), (1.61f, 0.35f, 0.025f), (2.17f, 0.2f, 0.02f));

    static Wave Rubber(float seconds, float fromHertz, float toHertz)
    {
        var glide = Glide(fromHertz, toHertz, seconds / 2);
        return Saw(seconds, time => glide(time) * (1 + 0.025f * float.SinPi(230 * time))).BandPass(2900, 1.2f).Faded(0.01f, seconds / 2);
    }

    /// <summary>The pea circling in the chamber makes both pitch and level flutter.</summary>
    static Wave Blast(float seconds)
    {
        Contour trill = time => float.SinPi(76 * time + 0.5f * float.SinPi(13 * time));
        Contour hertz = time => 2850 * (1 - 0.12f * MathF.Exp(-time / 0.015f)) + 110 * trill(time);
        return Sine(seconds, hertz)
            .Plus(Sine(seconds, time => hertz(time) * 1.09f), 0.35f)
            .Plus(Sine(seconds, time => hertz(time) * 2), 0.08f)
            .Plus(Noise(seconds).BandPass(3000, 2), 0.5f)
            .Shaped(time => 0.7f + 0.3f * trill(time)).Faded(0.012f, 0.04f);
    }
}
