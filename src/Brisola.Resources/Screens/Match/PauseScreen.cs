/*
 * Builds the pause dialog from one PauseMenuListener, which is both the dialog's component and the
 * handler behind its four buttons. StateOfPlay supplies the top part, reading the score and clock
 * once at build, so the figures do not follow the match afterwards.
 */
namespace Brisola.Resources.Screens;

static class PauseScreen
{
    public static SceneObject Build()
    {
        var menu = new PauseMenuListener();
        return Dialog(ScreenLayer.Dialog, 720, "Paused", menu,
            StateOfPlay(),
            PrimaryButton("Resume", menu.ResumeButtonClicked, Glyphs.Play).OnKeys(Key.Enter, Key.Escape).FullWidth(),
            PlainButton("Restart", menu.RestartButtonClicked, Glyphs.Restart).FullWidth(),
            DangerButton("End match", menu.EndMatchButtonClicked, Glyphs.Flag).FullWidth(),
            AdButton("+100 coins", menu.OnClick_RWAD).With(Icon(Icons.Coin, 52)).FullWidth());
    }

    /// <summary>The score in a match that keeps one, and otherwise just a picture.</summary>
    static Box StateOfPlay()
    {
        // The pattern also fails when there is no match, so match is never null below. A
        // rehearsal, a challenge and training get the emblem too.
        if (CoreGame.inGame.IfExists() is not { IsRehearsal: false } match || MatchKind.IsChallenge || MatchKind.IsTraining)
            return Icon(Logo.Emblem, 176);
        return Plate(Palette.Sunken,
            Icon(InstantiateMenuManager.GetMyFlag(), 128),
            Column(Text(Numerals.Score(match.score_local, match.score_visiting), TextStyles.Title), Text($"{CoreGame.gameTime}'", TextStyles.Note))
                .Spaced(0).Growing(),
            Icon(InstantiateMenuManager.GetFlag(ControllerScript.team2), 128)).Padded(32, 20).FullWidth();
    }
}
