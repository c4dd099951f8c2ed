/*
 * Pictures the reward screens: achievements, rank, trophies, the wheel, the gift and the chest.
 * Everything but the storing of extra values goes through Open, which stores the Veteran progress,
 * boots the main menu, runs an optional step, opens an optional menu and waits. GoThrough uses
 * that optional step to click a button on the home screen, and Opened names a menu to create.
 */
namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>Achievements, the team's rank, the trophies, the wheel, the gift and the chest.</summary>
sealed class RewardExhibits() : ExhibitGroup("reward")
{
    /// <summary>
    /// Open stores these after anything an exhibit has stored itself, so a key listed here cannot
    /// be given another value that way.
    /// </summary>
    static readonly (string Key, object Value)[] Veteran =
    [
        ("MyGameSession", 1), ("COINS_KEY", 1250), ("Stars", 12), ("BronzeTrophy", 1), ("MatchedWon", 7), ("MatchedPlayed", 11), ("newLevel9Completed", 1),
        ("HasClaimedWelcomeReward", 1), ("UNLOCKKNOCKOUT", 1), ("WIN10MATCHES", 1), ("DRAWAMATCH", 1), ("EARN1000COINS", 1), ("playerLevel", 5),
        ("NumberOfUnlockedAchievements", 4), ("Is_unlockHair1", 1), ("SelecetedHair1", 1), ("SelecetedSkin2", 3), ("SelecetedHair3", 4),
    ];

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Through("achievements", "Awards", settle: 3),
        Opened("achievement-alert", null, () => AchievementManager.Earn(AchievementManager.AchievementNames.MAKE7GOALS), settle: 1.2f),
        Through("rank", "Rank"),
        Still("rank-up", game =>
        {
            RankUp(game);
            game.Wait(1.5f);
        }),
        Still("rank-cards", game =>
        {
            RankUp(game);
            game.Until("Turn the card");
            game.Click("Turn the card");
            game.Until("Turn the next");
            game.Wait(0.5f);
        }),
        Opened("trophy-won", MenuName.S_TrophyUnlock, () => TrophyUnlock.trophyWon = 6),
        Still("trophy-room", game =>
        {
            // Stored ahead of GoThrough, and they last because none of these keys is in Veteran.
            foreach (var (key, value) in (ReadOnlySpan<(string, object)>)[("SilverTrophy", 1), ("GoldTrophy", 1), ("QuickMatchTrophy", 1), ("PenaltyClaim", 1), ("CameraPoint", 3)])
                game.Store(key, value);
            GoThrough(game, "Trophies", settle: 4);
        }),
        Still("trophy-claimed", game =>
        {
            // The names of the enum's members are themselves the storage keys, so a new trophy is
            // included without a change here.
            foreach (var trophy in Enum.GetNames<TrophyCollection.TrophyName>())
                game.Store(trophy, 1);
            game.Store("CameraPoint", 0);
            GoThrough(game, "Trophies", settle: 4);
        }),
        Through("wheel", "Wheel"),
        Still("wheel-spinning", game =>
        {
            GoThrough(game, "Wheel");
            game.Click("Spin");
            // With settle at 0 the picture is taken about 1.2 s after the click, while the wheel
            // turns; the prize exhibit waits 4.5 s instead.
            game.Wait(1.2f);
        }, settle: 0),
        Still("wheel-prize", game =>
        {
            GoThrough(game, "Wheel");
            game.Click("Spin");
            game.Wait(4.5f);
        }),
        Through("gift", "Gift", settle: 4),
        Opened("chest", MenuName.S_CardRewardMenu),
        Still("chest-cards", game =>
        {
            Open(game, MenuName.S_CardRewardMenu);
            // One card is opened per tap, and the wait gives each time to turn before "Open" is
            // clicked again.
            for (var tap = 0; tap < 3; tap++)
            {
                game.Click("Open");
                game.Wait(2.2f);
            }
        }),
    ];

    static void RankUp(GameDriver game)
    {
        // Puts the first three footballers at level 2 before the rank screen opens, so that the
        // upgrade which follows can complete a rank.
        foreach (var footballer in (int[])[0, 1, 2])
            game.Store($"PlayerLevel_{footballer}", 2);
        GoThrough(game, "Rank");
        // The button is looked for inside "ATTACK 1", as its text alone may fit more than one.
        game.Click("Upgrade", within: "ATTACK 1");
    }

    static Exhibit Through(string name, string button, float settle = 2) => Still(name, game => GoThrough(game, button, settle));

    /// <summary>Opens a screen the way the player does, by its button on the home screen.</summary>
    static void GoThrough(GameDriver game, string button, float settle = 2) => Open(game, null, () => game.Click(button), settle);

    static Exhibit Opened(string name, MenuName? menu, Action? prepare = null, float settle = 2) => Still(name, game => Open(game, menu, prepare, settle));

    static void Open(GameDriver game, MenuName? menu, Action? prepare = null, float settle = 2)
    {
        foreach (var (key, value) in Veteran)
            game.Store(key, value);
        game.Boot(SceneNames.MainMenu);
        game.Wait(1);
        // Needs the home screen to be up, since GoThrough clicks one of its buttons here; it also
        // comes before the menu is created, so trophyWon is set in time.
        prepare?.Invoke();
        if (menu is { } opened)
            InstantiateMenuManager.InstantiateMenu(opened);
        game.Wait(settle);
    }
}
