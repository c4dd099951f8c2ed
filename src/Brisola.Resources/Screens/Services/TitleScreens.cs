using Brisola.Resources.Scenes;

namespace Brisola.Resources.Screens;

/// <summary>One scene's part of the progress bar, and how long that scene lasts.</summary>
readonly record struct BootStretch(float From, float To, float Seconds);

/// <summary>Whether the title's curtain rises off the hall as its scene begins, or comes down over it.</summary>
enum CurtainMove { Lifts, Falls }

/// <summary>The logo over a progress bar, and the loading screen.</summary>
static class TitleScreens
{
    const float LogoWidth = 980;
    const float LogoLift = 90;
    const float SmallLogo = 0.72f;
    const float SmallLogoLift = 340;

    public static SceneObject Title(BootStretch stretch) =>
        Screen(ScreenLayer.Page, Curtain(), Wordmark(), Progress(stretch)).Named("Title");

    /// <param name="move">
    /// Lifting, it begins as <see cref="Title"/> looks and dissolves into the hall; falling, it ends under the curtain that the
    /// loading screen begins with.
    /// </param>
    public static SceneObject OverTheHall(BootStretch stretch, CurtainMove move)
    {
        var (curtain, logo) = (Curtain(), Wordmark());
        return Screen(ScreenLayer.Page,
            Shade(Anchor.Top, 560).Turned(roll: 180), Shade(Anchor.Bottom, 280),
            curtain, logo, Progress(stretch),
            new Reveal(curtain, logo, move)).Named("Title");
    }

    public static SceneObject Loading() => Loading(ScreenLayer.Loading);

    public static SceneObject Loading(ScreenLayer layer) => ModalScreen(layer,
        Curtain(),
        Wordmark(),
        Row(Icon(Icons.Ball, 64).With(Tweener.Spin(period: 1.2f, roll: -360)), Text("LOADING", TextStyles.Heading))
            .Pinned(Anchor.Bottom, 112));

    static Box Curtain() => Layer(
        Backdrop(),
        Icon(RewardArt.Sunburst, 1500, Palette.Cyan.WithAlpha(0.1f)).Floating(Anchor.Centre, y: LogoLift).With(new SlowTurn()),
        Icon(RewardArt.Glow, 1200, Palette.Cyan.WithAlpha(0.22f)).Floating(Anchor.Centre, y: LogoLift)).Named("Curtain");

    static Picture Shade(Anchor edge, float height) =>
        Make("Shade", new Picture { Texture = Surfaces.Shade, Colour = Palette.Night, Fit = Fit.Stretch, Height = height })
            .Pinned(edge).FullWidth();

    static Picture Wordmark() => Image(Logo.Wordmark, LogoWidth).Shifted(0, LogoLift);

    static Box Progress(BootStretch stretch) =>
        Column(Text("LOADING", TextStyles.Small), Bar(Palette.Lime, 720, out var bar), new ProgressBar(bar, stretch))
            .Spaced(16).Pinned(Anchor.Bottom, 80);

    /// <summary>Shows the lesser of the wait that has passed and the work that is done.</summary>
    sealed class ProgressBar(Picture bar, BootStretch stretch) : Component
    {
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame() =>
            bar.Fill = MathF.Min(WarmUp.Progress, Numbers.Blend(stretch.From, stretch.To, Clock.SceneAge / stretch.Seconds));
    }

    /// <summary>Turns by the run's own clock, so that it does not jump when the next scene builds it anew.</summary>
    sealed class SlowTurn : Component
    {
        const float DegreesPerSecond = 5;

        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame() => Node.LocalAngles = new Vector3(0, 0, -Clock.RealNow * DegreesPerSecond);
    }

    sealed class Reveal(Box curtain, Box logo, CurtainMove move) : Component
    {
        const float Seconds = 0.9f;

        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            var lifted = Numbers.Smooth(0, 1, Clock.SceneAge / Seconds);
            var share = move == CurtainMove.Lifts ? lifted : 1 - lifted;
            (curtain.Opacity, curtain.Node.Active) = (1 - share, share < 1);
            logo.Offset = new Vector2(0, Numbers.Blend(LogoLift, SmallLogoLift, share));
            logo.Scaled(Numbers.Blend(1, SmallLogo, share));
        }
    }
}
