/*
 * Builds the privacy dialog and the ad consent form, both from the same fact rows. The first
 * leaves its buttons to a manager component, the second only reports the answer to its caller.
 */
namespace Brisola.Resources.Screens;

/// <summary>The two questions of a first start.</summary>
static class ConsentScreens
{
    public static SceneObject Privacy()
    {
        // Manager and dialog need each other, so the empty dialog is made first, then the manager
        // that holds it, and only then the content whose buttons call the manager. It starts
        // inactive, while the manager sits on the outer object and stays active.
        var dialog = new SceneObject("PrivacyDialog").Inactive();
        var manager = new PrivacyDialogeManager { PrivacyDialoge = dialog };
        dialog.With(Dialog(ScreenLayer.Dialog, 1080, "Your privacy",
            CloseButton(manager.CrossButtonClicked),
            Fact(Glyphs.Offline, "Nothing leaves this computer", "Brisola needs no account and sends nothing anywhere."),
            Fact(Glyphs.Video, "The only ads are our own", "They are built into the game and track nobody."),
            Fact(Glyphs.Shield, "Play statistics are up to you", "If you agree, they are kept in a file beside your save."),
            Row(PlainButton("No thanks", manager.CrossButtonClicked), PrimaryButton("Agree", manager.AgreeButtonClicked, Glyphs.Check))
                .Padded(new Insets(0, 16, 0, 0))));
        return new SceneObject("Privacy", manager, dialog);
    }

    /// <summary>
    /// Calls back with true for consent and false for refusal. The form has no close button and
    /// does not take itself down, so that is left to whoever passed the callback.
    /// </summary>
    public static SceneObject AdConsent(Action<bool> answer) => Dialog(ScreenLayer.Dialog, 1080, "Ads in Brisola",
        Fact(Glyphs.Video, "May ads be chosen for you?", "If not, you see fewer of them, and nothing is measured."),
        Fact(Glyphs.Trophy, "The whole game is yours either way", "Ads that you choose to watch still pay their rewards."),
        Row(PlainButton("Do not consent", () => answer(false)), PrimaryButton("Consent", () => answer(true), Glyphs.Check))
            .Padded(new Insets(0, 16, 0, 0))).Named("ConsentForm");

    static Picture Fact(Texture glyph, string heading, string detail) => Plate(Palette.Raised.WithAlpha(0.6f),
        Icon(Surfaces.Disc, 88, Palette.Cyan).With(Icon(glyph, 52, Palette.Night)),
        Column(LeftText(heading), LeftText(detail, TextStyles.Note)).Spaced(4).Growing()).Spaced(24).Padded(24, 20).FullWidth();
}
