namespace Brisola.Resources.Effects;

/// <summary>The particle effects of the screens. Each plays whenever it is shown, unless it is made to wait for <c>Play</c>.</summary>
public static class ScreenEffects
{
    /// <summary>Wide enough for the widest window.</summary>
    const float RainWidth = 2700;

    static readonly ParticleStyle Rain = new()
    {
        Burst = 60, Rate = 75, Duration = 2, Life = (3, 4), Area = new(RainWidth, 0, 0), Direction = -Vector3.UnitY, Spread = 35,
        Speed = (100, 1100), Gravity = 480, Drag = 1.7f, Spin = (60, 300), Flutter = 110, Size = (18, 34), Aspect = 0.6f,
        Colours = EffectTemplates.PartyColours,
    };

    static readonly ParticleStyle Stars = new()
    {
        Burst = 36, Life = (0.6f, 1.2f), Speed = (300, 1500), Drag = 3.5f, Gravity = 200, Spin = (20, 160), Size = (36, 84),
        Colours = [Palette.Gold, Palette.White], Growth = new((0, 0.3f), (0.2f, 1), (1, 0.1f)),
    };

    static readonly ParticleStyle Twinkles = Stars with { Burst = 0, Rate = 7, Speed = (0, 40), Gravity = -60 };

    /// <summary>Falls from the top of its parent, which should be the whole screen.</summary>
    public static ParticleBox Confetti(bool waits = false) =>
        Placed("Confetti", new ParticleBox(Rain) { PlaysWhenEnabled = !waits, Anchor = Anchor.Top, Offset = new(0, 24), Floats = true });

    /// <summary>Stars that fly from the middle of its parent.</summary>
    public static ParticleBox StarBurst(bool waits = false) =>
        Placed("StarBurst", new ParticleBox(Stars) { PlaysWhenEnabled = !waits, Texture = Specks.Star, Floats = true });

    /// <summary>Glints without end over a prize of the given size.</summary>
    public static ParticleBox Glitter(float width, float height) =>
        Placed("Glitter", new ParticleBox(Twinkles with { Area = new(width, height, 0) }) { Texture = Specks.Star, Floats = true });

    static ParticleBox Placed(string name, ParticleBox particles) => new SceneObject(name).Add(particles);
}
