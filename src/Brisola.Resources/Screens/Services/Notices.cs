/*
 * Builds the toasts that services raise and the dialog for a lost connection. The two toasts are
 * templates holding a delegate, which makes fresh widgets with an empty text whenever it runs.
 */
namespace Brisola.Resources.Screens;

/// <summary>What the services have to tell the player.</summary>
static class Notices
{
    public static Template NoVideoToast { get; } = new("NoVideoToast", () => Notice(Icon(Glyphs.Video, 52, Palette.Violet)));
    public static Template AlertToast { get; } = new("AlertMsgToast", () => Notice(Icon(Glyphs.Info, 52, Palette.Cyan)));

    public static SceneObject NoInternet()
    {
        var refresh = PrimaryButton("Refresh", glyph: Glyphs.Restart);
        var message = Column(Paragraph("Check your connection. The game goes on as soon as it is back."), refresh).FullWidth();
        var spinner = Icon(Icons.Ball, 96).With(Tweener.Spin(period: 1, roll: -360));
        var alert = new NoInternetAlert { UIElememts = message.Node, loadingIcon = spinner.Node };
        // Bound only now because the needs run in a circle: the alert needs the message, the
        // message holds the button, and the button needs the alert.
        refresh.OnClick(alert.OnClick_RefreshBtn);
        return Dialog(ScreenLayer.Loading, 880, "No internet", alert,
            Icon(Glyphs.Offline, 144, Palette.Coral),
            Stack(message, spinner).Tall(220).FullWidth()).Named("NoInternet");
    }

    // Above the loading screen, since these outlive or interrupt whatever is going on.
    static SceneObject Notice(Picture icon) => Screen(ScreenLayer.Loading + 1, Toast(icon, Text("")).As(out var toast), new ClearOfTitles { Notice = toast });
}
