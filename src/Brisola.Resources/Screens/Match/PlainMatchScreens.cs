/*
 * Builds three match dialogs, each with a listener made afresh. The foul and half-time dialogs tie
 * their buttons straight to one listener. The result dialog instead gives each changing widget a
 * name imported from MatchSummaryMenuListener and a listener of its own, through Dressed.
 */
using static Brisola.Game.Match.MatchSummaryMenuListener;

namespace Brisola.Resources.Screens;

/// <summary>Small match dialogs: the foul's, and two that nothing opens yet, which the gallery shows.</summary>
public static class PlainMatchScreens
{
    public static SceneObject FreeKick()
    {
        var dialog = new FreeKickDialogListner();
        return Dialog("Foul!", dialog,
            Icon(Glyphs.Whistle, 176, Palette.Gold),
            Paragraph("The referee has stopped the game. What is your call?"),
            Row(DangerButton("Red card", dialog.RedCardButtonClicked), PrimaryButton("Free kick", dialog.FreeKickButtonPressed, Glyphs.Kick)),
            CloseButton(dialog.closeButtonClicked));
    }

    public static SceneObject HalfTime()
    {
        var menu = new HalfTimeMenuListener();
        return Dialog("Half Time", menu, Icon(Glyphs.Clock, 176, Palette.Cyan), PrimaryButton("Start", menu.startMatchButtonClicked, Glyphs.Play));
    }

    public static SceneObject Result()
    {
        // Handles the main menu button alone, and is attached to that same button; the other
        // widgets get theirs from Dressed.
        var mainMenu = new MatchSummaryMenuListener();
        return Dialog("Result",
            Dressed(TournamentSubTitle, Text("TOURNAMENT", TextStyles.Caption)),
            Row(Dressed(WonLogo, Icon(null, 220)),
                Column(
                    Stack(Dressed(WonOrLost, Text("BEAT", TextStyles.Heading)), Dressed(MatchDraw, Text("DRAW", TextStyles.Heading))),
                    Dressed(Score, Text("", TextStyles.Hero.In(Palette.Gold)))).Wide(220),
                Dressed(LostLogo, Icon(null, 220))),
            PrimaryButton("Main menu", mainMenu.OnClick, Glyphs.Home).Named(MainMenuButton).With(mainMenu));
    }

    /// <summary>
    /// Names the widget before attaching a new listener, so each listener sits on exactly one named
    /// widget. A widget without its name would be indistinguishable from the others.
    /// </summary>
    static Box Dressed(string name, Box widget) => widget.Named(name).With(new MatchSummaryMenuListener());
}
