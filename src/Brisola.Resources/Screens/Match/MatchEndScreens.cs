/*
 * Builds the payout after a match, the champions' screen and the notice that the league is lost.
 * Payout and Victory read the static match state while they build, so the winner, the draw flag,
 * the pause flag and the mode must be settled before the call; later changes don't alter a
 * finished screen. IsWin and Verdict turn that state into the title, its colour and the confetti.
 * In Payout the widgets go to the menu component, which holds the button groups to be shown in
 * turn.
 */
using Brisola.Resources.Effects;
using static Brisola.Resources.Screens.ResultWidgets;

namespace Brisola.Resources.Screens;

/// <summary>The payout of a match, and the two screens that close a competition.</summary>
static class MatchEndScreens
{
    public static SceneObject Payout()
    {
        // Title and colour come from one reading, so they agree with each other.
        var (verdict, colour) = Verdict;
        var board = Panel(
            Row(Team(out var ownFlag, out var ownName), Text("", Score).Wide(460).As(out var score), Team(out var otherFlag, out var otherName)),
            Row(Prize(Icons.CoinPile, "COINS", out var coins).Animated(Flourish.PopIn, 0.25f),
                Prize(Icons.Star, "STARS", out var stars).Animated(Flourish.PopIn, 0.4f)));
        var (claim, decline) = (AdButton("Claim x2"), PrimaryButton("Continue", glyph: Glyphs.Next));
        var (quit, next) = (PlainButton("Quit", glyph: Glyphs.Home), PrimaryButton("Next", glyph: Glyphs.Next));
        var (replay, home) = (PlainButton("Replay", glyph: Glyphs.Restart), PrimaryButton("HOME", glyph: Glyphs.Home).Inactive());
        // Initialisers run from top to bottom: NextButton defines onward, which panelButton uses,
        // so that order must stay. The reward buttons show first, while the footer with replay,
        // onward and home starts inactive, and home is inactive inside it as well, so it needs
        // switching on separately.
        var menu = new MatchEndMenuManager
        {
            goalsLabel = score,
            team1Label = ownName,
            team2Label = otherName,
            team1Sprite = ownFlag,
            team2Sprite = otherFlag,
            coinsEarn = coins,
            starsEarn = stars,
            claim2xBtn = claim,
            rewardButtons = Footer(claim, decline).Node,
            NextButton = Row(quit, next).As(out var onward).Node,
            NextMatchButon = home.Node,
            NextButtonTxt = home.Node.GetBelow<Label>(),
            Restartbutton = replay.Node,
            panelButton = Footer(replay, onward, home).Animated(Flourish.PopIn).Inactive().Node,
        };
        // The handlers come after the menu because they are its methods. Quit and home are two
        // buttons for the same action.
        claim.OnClick(menu.OnClick_Claim2x);
        decline.OnClick(menu.OnClick_ContinueBtn);
        quit.OnClick(menu.QuitMatchButtonClicked);
        home.OnClick(menu.QuitMatchButtonClicked);
        next.OnClick(menu.nextMatchButtonClicked);
        replay.OnClick(menu.restartButtonClicked);
        // The confetti is null unless the match is won, and the screen accepts an empty part.
        return ModalScreen(ScreenLayer.Page, menu,
            Dimmer(0.72f),
            Rays(colour).Shifted(0, 200),
            IsWin ? ScreenEffects.Confetti() : null,
            Column(Text(verdict, TextStyles.Hero.In(colour)), board.Spaced(32)).Spaced(40).Shifted(0, 60).Animated(Flourish.PopIn),
            menu.rewardButtons,
            menu.panelButton);
    }

    public static SceneObject Victory()
    {
        var menu = new VictoryMenuListener { text = Text("CHAMPIONS", TextStyles.Hero.In(Palette.Gold)) };
        // Any mode but TOURNAMENT gets the knockout trophy, so a further competition would need
        // its own case here.
        var trophy = GameModeManager.mode == GameMode.TOURNAMENT ? TrophyArt.League : TrophyArt.Knockout;
        return ModalScreen(ScreenLayer.Dialog, menu,
            Backdrop(),
            Rays(Palette.Gold, 1900),
            Icon(RewardArt.Glow, 1100, Palette.Gold.WithAlpha(0.35f)).Floating(Anchor.Centre),
            // The confetti falls behind the trophy and the title, as it does behind a dialog's sheet.
            ScreenEffects.Confetti(),
            // The title under the trophy, so that the top is left to a notice that comes with the win; the notice keeps off the whole.
            Column(Icon(trophy, 470).With(ScreenEffects.Glitter(400, 420)), menu.text, OwnTeam())
                .Spaced(8).Shifted(0, -80).Named(ClearOfTitles.Showpiece).Animated(Flourish.PopIn),
            Footer(PrimaryButton("Continue", menu.Destroy, Glyphs.Next)));
    }

    public static SceneObject Lost()
    {
        var menu = new LostMenuListener();
        return Dialog("League over", menu,
            Icon(Icons.Sad, 240),
            Paragraph("Another team finished on top. A new season is waiting for you."),
            PrimaryButton("Quit", menu.QuitTournament, Glyphs.Home));
    }

    /// <summary>
    /// A draw overrules the winner: with winner at PLAYER and matchDraw true, this is false.
    /// </summary>
    static bool IsWin => GameConstants.winner == GameConstants.Winner.PLAYER && !ControllerScript.matchDraw;

    /// <summary>
    /// The order decides: win, then draw, and the pause flag counts only for a loss. A lost match
    /// with isPaused set reads FORFEIT, while a draw with it set still reads DRAW.
    /// </summary>
    static (string Text, Colour Colour) Verdict =>
        IsWin ? ("VICTORY", Palette.Gold)
        : ControllerScript.matchDraw ? ("DRAW", Palette.Cyan)
        : (PauseMenuListener.isPaused ? "FORFEIT" : "DEFEAT", Palette.Coral);

    /// <summary>
    /// Flag and name are read when the screen is built, so the selected team must still be set by
    /// then.
    /// </summary>
    static Box OwnTeam() => Row(Icon(InstantiateMenuManager.GetMyFlag(), 112), Text(GameConstants.mySelectedTeam, TextStyles.Title));
}
