namespace Brisola.Resources.Screens;

/// <summary>What the screens that report a match have in common.</summary>
static class ResultWidgets
{
    public static readonly TextStyle Score = TextStyles.Hero with { Size = 150 };

    /// <summary>A glowing badge over its team's code.</summary>
    public static Box Team(out Picture flag, out Label name, float size = 200) => Column(
        Stack(Icon(RewardArt.Glow, size * 1.9f, Palette.Cyan.WithAlpha(0.3f)).Floating(Anchor.Centre), Icon(null, size).As(out flag)),
        Text("", TextStyles.Heading).As(out name)).Spaced(4).Wide(size + 80).Named("Team");

    /// <summary>Slow rays to stand behind a verdict or a prize.</summary>
    public static Picture Rays(Colour colour, float size = 1500) =>
        Icon(RewardArt.Sunburst, size, colour.WithAlpha(0.16f)).Floating(Anchor.Centre).With(Tweener.Spin(period: 60, roll: -360));

    /// <summary>An amount won, beside its picture.</summary>
    public static Picture Prize(Texture picture, string caption, out Label amount) =>
        Plate(Palette.Sunken.WithAlpha(0.8f),
                Icon(picture, 112),
                Column(LeftText(caption, TextStyles.Caption), LeftText("0", TextStyles.Title.In(Palette.Gold)).As(out amount)).Spaced(0).Wide(170))
            .Spaced(24).Padded(32, 20).Named(caption);
}
