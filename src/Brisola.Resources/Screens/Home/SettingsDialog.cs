/*
 * Builds the settings dialog as a column of lines, each with a sign, a caption and a button on the
 * right. Buttons whose parts the SettingsMenuListener needs are made before it, and their handlers
 * are attached after it. Sign, Line, Choice and Reset give the lines their common look.
 */
namespace Brisola.Resources.Screens;

/// <summary>Narrow enough to leave the bottom left corner to the rectangle ad.</summary>
public static class SettingsDialog
{
    public static SceneObject Build()
    {
        var pages = ProviderSet.Current.Settings;
        var (sound, team) = (Choice("On"), Choice("Change"));
        // MusicStatusText is the label inside the sound button, so the listener can change the
        // button's caption. SelectedTeamParent is the whole line, button included. TestButtons
        // starts as an empty row, because its buttons call methods of this listener.
        var settings = new SettingsMenuListener
        {
            MusicStatusText = sound.Node.GetBelow<Label>(),
            SelectedTeamParent = Line(Icon(InstantiateMenuManager.GetMyFlag(), 56), "Your team", team).Node,
            TestButtons = Row().Node,
        };
        sound.Named("SoundSwitch").OnClick(settings.MusicStatus);
        team.OnClick(settings.ChangeTeam);
        // A community or video page with an empty address leaves null in the column in place of
        // its line.
        return Dialog(ScreenLayer.Dialog, 760, "Settings", settings,
            Column(
                Line(Sign(Glyphs.SoundOn), "Sound", sound),
                settings.SelectedTeamParent,
                Line(Sign(Glyphs.Help), "How to play", Choice("Help").OnClick(() => HelpPanel.Template.SpawnLater())),
                Line(Sign(Glyphs.Shield), "Knockout", Reset("ResetKnockout", settings.ResetKnockout)),
                Line(Sign(Glyphs.Trophy), "League", Reset("ResetLeague", settings.ResetTournament)),
                pages.SocialPage == "" ? null : Line(Sign(Glyphs.Globe), "Community", Choice("Visit").OnClick(settings.Facebook)),
                pages.VideoPage == "" ? null : Line(Sign(Glyphs.Video), "Videos", Choice("Watch").OnClick(settings.YouTube)),
                settings.TestButtons.With(Choice("+100").OnClick(settings.Coins_100), Choice("+100,000").OnClick(settings.pasaHePasa)))
                .Spaced(8).FullWidth(),
            CloseButton(settings.CloseDialog));
    }

    static Picture Sign(Texture glyph) => Icon(glyph, 56, Palette.Cyan);

    static Picture Line(Picture sign, string caption, Button button) =>
        Plate(Palette.Raised.WithAlpha(0.5f), sign, LeftText(caption).Growing(), button).Padded(new Insets(24, 10, 12, 10)).FullWidth();

    /// <summary>
    /// Without a face the button takes Palette.Action. The fixed size keeps the buttons in one even
    /// column.
    /// </summary>
    static Button Choice(string text, Colour? face = null) => KeyButton(text, face ?? Palette.Action, null, Text(text)).Sized(220, 80);

    /// <summary>
    /// Both resets read "Reset", so the name is what tells their nodes apart.
    /// </summary>
    static Button Reset(string name, Action reset) => Choice("Reset", Palette.Coral).Named(name).OnClick(reset);
}
