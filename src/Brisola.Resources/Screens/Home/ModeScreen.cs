/*
 * Builds the career page: two rows of cards, each wired to a method of the SelectionMenuListener.
 * The locks are made first and kept by the listener, then laid on their cards. Nothing here
 * decides whether a lock applies; Build only supplies the nodes.
 */
namespace Brisola.Resources.Screens;

/// <summary>The career's seven modes: single matches above, competitions below.</summary>
public static class ModeScreen
{
    public static SceneObject Build()
    {
        // Knockout and Mini Cup carry a price tag taken from GameConstants, so the price shown
        // follows the constant; the other three locks name only a condition.
        var modes = new SelectionMenuListener
        {
            PenaltyLock = CardLock("Win a quick match").Node,
            KnockoutLock = CardLock("Win the penalties, or pay", PriceTag(GameConstants.coinsToUnlockKnockOut)).Node,
            MiniCupLock = CardLock("Win the knockout, or pay", PriceTag(GameConstants.coinsToUnlockTournament)).Node,
            WorldCupLock = CardLock("Win the mini cup").Node,
            LeagueLock = CardLock("Opens with the mini cup").Node,
        };
        var body = Column(
            Row(Match("Quick Match", "One match against any team", Illustrations.QuickMatch, modes.OnClick_QuickMatch),
                Match("Penalties", "Five kicks each", Illustrations.Penalties, modes.OnClick_PenaltyMatch).With(modes.PenaltyLock),
                Match("Training", "Practise your moves", Illustrations.Training, modes.OpenTraningMatch)),
            Row(Cup("Knockout", "Three rounds, no slips", Illustrations.Knockout, modes.OpenKnockout).With(modes.KnockoutLock),
                Cup("Mini Cup", "Four teams, one table", Illustrations.MiniCup, modes.Opentournament).With(modes.MiniCupLock),
                Cup("World Cup", "Groups, then knockouts", Illustrations.WorldCup, modes.OpenWorldCup).With(modes.WorldCupLock),
                Cup("League", "A season of nine", Illustrations.League, modes.OpenLeague).With(modes.LeagueLock)));
        // The UitestScript carries the templates of the mini cup and world cup pages. Play now has
        // its own handler, separate from the Quick Match card's.
        return Page("Career", BackButton(modes.BackButtonClicked), body, modes,
            new UitestScript { TNTMenu = MiniCupScreen.Table, TNT_WC = WorldCupScreen.Groups },
            AdButton("Get 100 coins", modes.watchAd).Pinned(Anchor.BottomLeft, Edge),
            Footer(PrimaryButton("Play now", modes.OpenQucikGame, Glyphs.Play))).Tagged(Tags.MainMenu);
    }

    /// <summary>
    /// The widths make both rows equally long at a gap of 24: 3 * 592 + 2 * 24 = 4 * 438 + 3 * 24 =
    /// 1824. Change one width and the other must follow.
    /// </summary>
    static Button Match(string title, string subtitle, Texture picture, Action open) => Card(title, subtitle, picture, 592, 360, open);

    static Button Cup(string title, string subtitle, Texture picture, Action open) => Card(title, subtitle, picture, 438, 360, open);
}
