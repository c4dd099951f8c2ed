/*
 * Describes each effect as layers: the private styles hold the numbers, and the templates pair a
 * style with a texture and a material from Specks. Effects adapt a base style through a with
 * expression, so a change to Sparks, Flash or Shock reaches several of them. Static fields
 * initialise in the order they stand in, so a style must stay above the styles and templates that
 * copy it. OneOff makes the effects that remove themselves.
 */
namespace Brisola.Resources.Effects;

/// <summary>The particle effects of the hall. Each plays whenever its object is activated, and scales with it.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// ScreenEffects rains its confetti in these colours too. The array must stand above Paper,
    /// which takes it while the class initialises and would otherwise get null.
    /// </summary>
    internal static readonly Colour[] PartyColours =
        [Palette.Lime, Palette.Cyan, Palette.Gold, Palette.Coral, Palette.Violet, Palette.White];

    static readonly Colour Flame = Colour.Hex(0xFF7A1F);
    static readonly Colour WhiteHot = Colour.Hex(0xFFF1C2);
    static readonly Colour Ember = Colour.Hex(0xB82A12);
    /// <summary>
    /// Given to painted layers alone, since a colour this dark would hardly show if it were added
    /// as light.
    /// </summary>
    static readonly Colour Soot = Colour.Hex(0x2C2A33);
    /// <summary>
    /// Scales the size over a particle's life: a flash of size 5 starts at 1, is 3.75 after three
    /// tenths of its life and ends at 5.
    /// </summary>
    static readonly Curve Swell = new((0, 0.2f), (0.3f, 0.75f), (1, 1));
    static readonly Curve Fade = Curve.Line(1, 0);

    /// <summary>
    /// The burst of 140 is followed by 160 a second for 0.6 seconds, so about 236 pieces fly in
    /// all.
    /// </summary>
    static readonly ParticleStyle Paper = new()
    {
        Burst = 140, Rate = 160, Duration = 0.6f, Life = (2.6f, 3.8f), Spread = 52, Speed = (6, 17), Gravity = 3.6f, Drag = 2.4f,
        Spin = (60, 300), Flutter = 0.6f, Size = (0.14f, 0.24f), Aspect = 0.6f, Colours = PartyColours,
    };

    /// <summary>
    /// Rate 0 drops the stream that Paper sends after its burst, which leaves 90 pieces thrown at
    /// once.
    /// </summary>
    static readonly ParticleStyle Popper = Paper with { Burst = 90, Rate = 0, Spread = 110, Speed = (3, 10) };

    /// <summary>
    /// A copy in other colours must set CoolsTo as well, as KickPuff does with cyan, or its sparks
    /// still end in the orange of Flame.
    /// </summary>
    static readonly ParticleStyle Sparks = new()
    {
        Burst = 22, Life = (0.25f, 0.5f), Speed = (4, 9), Gravity = 6, Drag = 4, Size = (0.09f, 0.15f), Streak = 0.06f,
        Colours = [Palette.White, Palette.Gold], CoolsTo = Flame,
    };

    static readonly ParticleStyle Flash = new() { Burst = 1, Life = 0.16f, Size = 1.1f, Growth = Swell, Opacity = Fade };
    static readonly ParticleStyle Shock = new() { Burst = 1, Life = 0.28f, Size = 1.2f, Growth = Swell, Opacity = Fade };

    static readonly ParticleStyle Stars = new()
    {
        Burst = 26, Life = (0.6f, 1.2f), Speed = (2, 5), Drag = 3.5f, Gravity = -0.4f, Spin = (20, 120), Size = (0.12f, 0.28f),
        Colours = [Palette.Gold, Palette.White], Growth = new((0, 0.3f), (0.2f, 1), (1, 0.1f)),
    };

    /// <summary>
    /// Drag soon slows the billows, and the negative gravity then lifts them. Opacity holds at 1
    /// for half the life, which leaves time to see them cool toward Ember.
    /// </summary>
    static readonly ParticleStyle Fire = new()
    {
        Burst = 28, Life = (0.4f, 0.75f), Spread = 65, Speed = (3, 15), Drag = 5.5f, Gravity = -4, Spin = (20, 120), Size = (1.3f, 2.3f),
        Colours = [Palette.Gold.Lighter(0.5f), Palette.Gold, Flame], CoolsTo = Ember, Growth = Swell, Opacity = new((0.5f, 1), (1, 0)),
    };

    /// <summary>
    /// Opacity is nil for the first 8% of the life, 0.14 seconds for a life of 1.7, so fire shows
    /// before smoke covers it. Explosion overrides nearly all of this: only CoolsTo from here and
    /// Spin from Fire carry through to it.
    /// </summary>
    static readonly ParticleStyle Smoke = Fire with
    {
        Burst = 14,
        Life = (1, 1.7f),
        Spread = 55,
        Speed = (3, 10),
        Drag = 3.2f,
        Gravity = -2.5f,
        Size = (1.8f, 2.8f),
        Colours = [Soot],
        CoolsTo = Soot.Lighter(0.4f),
        Opacity = new((0.08f, 0), (0.3f, 0.65f), (1, 0)),
    };

    /// <summary>A fountain about 5 m high. It stays, to be activated or played again.</summary>
    public static readonly Template Confetti = new("Confetti", () => Painted(Paper, texture: null));

    public static readonly Template KickPuff = OneOff("KickPuff", Shock with { Size = 1.8f, LiesFlat = true }, Specks.Ring, () =>
        [Painted(Sparks with { Burst = 12, Spread = 80, Colours = [Palette.White], CoolsTo = Palette.Cyan }, Specks.Glow)]);

    public static readonly Template HitSparks = OneOff("HitSparks", Sparks, Specks.Glow, () =>
        [Lit(Flash, Specks.Star), Lit(Shock, Specks.Ring)]);

    /// <summary>
    /// The paper is the object itself, and the lit layers are drawn over it. Flash and ring are
    /// gone within half a second, while paper lasts up to 3.8 seconds.
    /// </summary>
    public static readonly Template GoalBurst = OneOff("GoalBurst", Popper, texture: null, () =>
    [
        Lit(Flash with { Size = 3, Life = 0.25f }, Specks.Glow),
        Lit(Shock with { Size = 6, Life = 0.5f, LiesFlat = true, Colours = [Palette.Lime] }, Specks.Ring),
        Lit(Stars with { Speed = (5, 13), Size = (0.3f, 0.55f) }, Specks.Star),
    ]);

    /// <summary>Golden glitter, for a trophy that is claimed or a coin that is hit.</summary>
    public static readonly Template Sparkle = OneOff("Sparkle", Stars with { Rate = 40, Duration = 0.6f }, Specks.Star, () =>
        [Lit(Flash with { Size = 1.8f, Life = 0.5f, Colours = [Palette.Gold] }, Specks.Glow)]);

    /// <summary>
    /// In layers, back to front: a column of soot that billows up after the fire, a fireball of shaded billows cooling from white-hot to
    /// ember, a glowing heart inside it, the flash, a ring along the floor, and sparks and dark grit thrown out.
    /// </summary>
    public static readonly Template Explosion = OneOff("Explosion", Smoke with
    {
        Burst = 16,
        Spread = 38,
        Speed = (2, 7),
        Drag = 2.2f,
        Gravity = -2.2f,
        Size = (1.4f, 2.6f),
        Life = (1.3f, 2.3f),
        Colours = [Soot, Soot.Lighter(0.12f)],
        Growth = new((0, 0.3f), (0.4f, 0.9f), (1, 1.3f)),
        Opacity = new((0.12f, 0), (0.35f, 0.62f), (1, 0)),
    }, Specks.Billow, () =>
    [
        Painted(Fire with
        {
            Burst = 34,
            Spread = 75,
            Speed = (2, 10),
            Life = (0.45f, 0.9f),
            Size = (0.9f, 1.8f),
            Colours = [WhiteHot, Palette.Gold, Flame],
            CoolsTo = Ember,
        }, Specks.Billow),
        Lit(Fire with { Burst = 10, Speed = (1, 4), Life = (0.15f, 0.4f), Size = (0.8f, 1.5f), Colours = [WhiteHot, Palette.Gold], Opacity = Fade },
            Specks.Glow).At(0, 0.5f, 0),
        Lit(Flash with { Size = 5, Life = 0.22f, Colours = [WhiteHot] }, Specks.Glow).At(0, 0.6f, 0),
        Lit(Shock with { Size = 8, Life = 0.4f, LiesFlat = true, Colours = [Palette.Gold] }, Specks.Ring),
        Lit(Sparks with { Burst = 36, Life = (0.5f, 1), Spread = 70, Speed = (8, 20), Drag = 2, Gravity = 10, Size = 0.15f }, Specks.Glow),
        Painted(Sparks with
        {
            Burst = 18, Life = (0.6f, 1.1f), Spread = 60, Speed = (5, 12), Drag = 1, Gravity = 12, Size = (0.06f, 0.12f), Colours = [Soot], CoolsTo = Soot,
        }, Specks.Billow),
    ]);

    /// <summary>Registers the effects that the rules ask for by path.</summary>
    public static ContentCatalog AddEffects(this ContentCatalog catalog) => catalog.AddResource("Effects/Explosion", () => Explosion);

    /// <summary>An effect that removes itself when it has played out.</summary>
    static Template OneOff(string name, ParticleStyle style, Texture? texture, Func<SceneObject[]> layers) => new(name, () =>
        new SceneObject(name, new ParticleEmitter(style) { Material = Specks.Paint(texture), RemovesItself = true }).With(layers()));

    /// <summary>
    /// Without a texture the particles are plain shapes, as confetti needs. RemovesItself is not
    /// set here, which is why Confetti, made by this method directly, can be played again.
    /// </summary>
    static SceneObject Painted(ParticleStyle style, Texture? texture) =>
        new("Layer", new ParticleEmitter(style) { Material = Specks.Paint(texture) });

    static SceneObject Lit(ParticleStyle style, Texture texture) =>
        new("Layer", new ParticleEmitter(style) { Material = Specks.Light(texture) });
}
