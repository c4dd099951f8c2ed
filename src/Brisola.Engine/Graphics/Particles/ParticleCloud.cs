/*
 * Simulates one emitter's particles in an array sized by the style, of which the first _count
 * slots are live, in no lasting order. Play only records the births that are due; Advance moves
 * the living, drops the expired and then pays out those births. A particle draws its traits at
 * birth and is placed through the emitter's matrix only then. To draw, the owner passes each of
 * Particles to LookOf, which derives the look from age and tumble without changing anything.
 */
namespace Brisola.Engine.Graphics;

struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Colour Colour;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>In degrees; how far a fluttering particle has turned over.</summary>
    public float Tumble;
}

/// <summary>The particles of one emitter, in a fixed array.</summary>
/// <param name="isOnScreen">Keeps them in the plane, with no floor to land on.</param>
sealed class ParticleCloud(ParticleStyle style, bool isOnScreen)
{
    const float FloorHeight = 0.03f;
    const float TumbleRate = 420;

    readonly Particle[] _particles = new Particle[style.Capacity];
    int _count;
    /// <summary>
    /// Keeps its fraction between frames: at 30 a second and 60 frames a second, each frame adds
    /// 0.5, so one is born every other frame.
    /// </summary>
    float _birthsDue;
    /// <summary>
    /// Zero for a style without a rate, since an endless duration would otherwise keep IsAlive true
    /// for good.
    /// </summary>
    float _streamLeft;

    public bool IsAlive => _count > 0 || _birthsDue >= 1 || _streamLeft > 0;
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public static void PlayAll(SceneObject root)
    {
        // Goes to each cloud directly, as an effect's own Play may walk the objects below it
        // again.
        foreach (var effect in root.AllBelow<IParticles>())
            effect.Cloud.Play();
    }

    public static void StopAll(SceneObject root)
    {
        foreach (var effect in root.AllBelow<IParticles>())
            effect.Cloud.Stop();
    }

    /// <summary>The burst comes with the next advance, so that whoever spawned the effect can still place it.</summary>
    public void Play() => (_birthsDue, _streamLeft) = (style.Burst, style.Rate > 0 ? style.Duration : 0);

    /// <summary>
    /// Particles in the air live out their time, whereas Clear drops them at once.
    /// </summary>
    public void Stop() => _birthsDue = _streamLeft = 0;

    public void Clear() => _birthsDue = _streamLeft = _count = 0;

    /// <param name="source">Takes the emitter's frame to the frame that the particles live in.</param>
    public void Advance(float delta, in Matrix4x4 source)
    {
        // Runs backwards so that the last particle, moved into a freed slot, has already had its
        // step.
        for (var i = _count - 1; i >= 0; i--)
        {
            Move(ref _particles[i], delta);
            if (_particles[i].Age >= _particles[i].Life)
                _particles[i] = _particles[--_count];
        }

        _birthsDue += style.Rate * Math.Clamp(_streamLeft, 0, delta);
        _streamLeft -= delta;
        for (; _birthsDue >= 1; _birthsDue--)
        {
            // A birth that finds the array full is dropped, not put off.
            if (_count < _particles.Length)
                _particles[_count++] = Born(source);
        }
    }

    /// <summary>The particle's present width, height and colour.</summary>
    public (Vector2 Size, Colour Colour) LookOf(in Particle particle)
    {
        var age = particle.Age / particle.Life;
        var facing = style.Flutter > 0 ? MathF.Abs(Numbers.Cos(particle.Tumble)) : 1;
        // Edge-on, a fluttering particle keeps 15% of its height; at a tumble of 60 degrees,
        // facing is 0.5 and the factor 0.575.
        var size = new Vector2(1, style.Aspect * float.Lerp(0.15f, 1, facing)) * particle.Size * style.Growth.At(age);
        var colour = particle.Colour.BlendTo(style.CoolsTo ?? particle.Colour, age).Darker(0.35f * (1 - facing));
        return (size, colour.WithAlpha(colour.A * style.Opacity.At(age)));
    }

    void Move(ref Particle particle, float delta)
    {
        particle.Age += delta;
        if (!isOnScreen && style.Gravity > 0 && particle is { Position.Y: <= FloorHeight, Velocity.Y: <= 0 })
        {
            (particle.Position.Y, particle.Velocity) = (FloorHeight, Vector3.Zero);
            // A landed particle still ages but no longer turns, and it meets the same test in each
            // later step.
            return;
        }

        // The exponential makes drag independent of frame length: a drag of 2 leaves 37% of the
        // speed after half a second, however it is divided.
        particle.Velocity = (particle.Velocity - Vector3.UnitY * style.Gravity * delta) * MathF.Exp(-style.Drag * delta);
        particle.Position += (particle.Velocity + Vector3.UnitX * style.Flutter * Numbers.Sin(particle.Tumble / 2)) * delta;
        particle.Angle += particle.Spin * delta;
        particle.Tumble += (TumbleRate + particle.Spin / 2) * delta;
    }

    /// <summary>
    /// Tumble starts anywhere in 720 degrees because the sway follows half of it, so 720 is one
    /// whole sway.
    /// </summary>
    Particle Born(in Matrix4x4 source)
    {
        var dice = Dice.Cosmetic;
        var place = style.Area * new Vector3(dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f), dice.Float(-0.5f, 0.5f));
        return new Particle
        {
            Position = Vector3.Transform(place, source),
            Velocity = Vector3.TransformNormal(Heading(dice) * style.Speed.Draw(), source),
            Colour = dice.Pick(style.Colours),
            Life = style.Life.Draw(),
            Size = style.Size.Draw() * source.X.Length(),
            Angle = dice.Float(0, 360),
            Spin = style.Spin.Draw() * (dice.Chance(0.5f) ? 1 : -1),
            Tumble = dice.Float(0, 720),
        };
    }

    Vector3 Heading(Dice dice)
    {
        if (isOnScreen)
            return style.Direction.Unit.TurnedBy(Rotations.Around(Vector3.UnitZ, dice.Float(-style.Spread, style.Spread)));

        // An even spread over a cap of a sphere is an even spread of height.
        var (ahead, around) = (dice.Float(Numbers.Cos(style.Spread), 1), dice.Float(0, 360));
        // Completes a unit vector around +z: a spread of 60 draws ahead from 0.5 to 1, and 180
        // from -1 to 1, the whole sphere.
        var aside = MathF.Sqrt(1 - ahead * ahead);
        return new Vector3(aside * Numbers.Cos(around), aside * Numbers.Sin(around), ahead).TurnedBy(Rotations.Facing(style.Direction));
    }
}
