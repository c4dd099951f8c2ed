namespace Brisola.Resources.Screens;

/// <summary>
/// Hides a HUD screen while a modal screen lies over it (pause, half time, full time, a level's end), so that no dimmed button shows
/// between the modal's own. It only fades: the controls stay where the rules expect them, and the modal takes the pointer anyway.
/// </summary>
sealed class UnderModals : Component
{
    const float FadeSeconds = 0.15f;

    float _last;

    /// <summary>The screen, fading under modals.</summary>
    public static SceneObject Fading(SceneObject screen) => screen.With(new UnderModals { Hud = screen.Get<Canvas>() });

    public required Canvas Hud { get; init; }

    protected override void OnLateFrame()
    {
        var covered = World.Current.Ui.IsBlocked(Hud.Node);
        var step = (Clock.RealNow - _last) / FadeSeconds;
        _last = Clock.RealNow;
        Hud.Opacity = Numbers.Saturate(Hud.Opacity + (covered ? -step : step));
    }
}
