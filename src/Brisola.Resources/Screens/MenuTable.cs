namespace Brisola.Resources.Screens;

/// <summary>The template of every screen that is opened by name.</summary>
public static class MenuTable
{
    public static IReadOnlyDictionary<MenuName, Template> All { get; } = new Dictionary<MenuName, Template>
    {
        // Loading and ads
        [MenuName.S_loadingMenu] = new("LoadingMenu", TitleScreens.Loading),
        [MenuName.S_MRECMenu] = new("MRECMenu", AdScreens.RectangleDialog),

        // The shell: alerts and toasts
        [MenuName.S_alertMenu] = new("AlertMenu", ShellDialogs.Alert),
        [MenuName.S_Toast] = new("Toast", ShellDialogs.Notice),
        [MenuName.S_CoinsAlertDialogue] = new("CoinsAlert", ShellDialogs.CoinsAlert),
        [MenuName.S_WelcomeUserRewardMenu] = new("WelcomeGift", ShellDialogs.WelcomeGift),

        // Home, modes, teams and the shop
        [MenuName.S_welcomeMenu] = new("WelcomeMenu", HomeScreen.Build),
        [MenuName.S_SettingMenu] = new("SettingsMenu", SettingsDialog.Build),
        [MenuName.S_mainMenu] = new("SelectionMenu", ModeScreen.Build),
        [MenuName.S_ModeUnlcoked] = new("ModeUnlocked", UnlockDialogs.Mode),
        [MenuName.S_unlcokedItem] = new("UnlockedItem", UnlockDialogs.Cup),
        [MenuName.S_teamSelection] = new("TeamSelection", TeamScreen.Build),
        [MenuName.S_StadiumSelectionMenu] = new("StadiumSelectionMenu", StadiumScreen.Build),
        [MenuName.S_versusMenu] = new("VersusMenu", VersusScreen.Build),
        [MenuName.S_KnockOutLevelsMenus] = new("KnockoutMenu", KnockoutScreen.Build),
        [MenuName.S_PlayerShop] = new("PlayerShop", ShopScreen.Build),

        // Around a match: pause, summaries and match ends
        [MenuName.S_pauseMenu] = new("PauseMenu", PauseScreen.Build),
        [MenuName.S_summaryMenu] = new("SummaryMenu", SummaryScreen.Build),
        [MenuName.S_matchendQuick] = new("MatchEndQuick", MatchEndScreens.Payout),
        [MenuName.S_MatchEndMenu_Knockout] = new("MatchEndKnockout", MatchEndScreens.Payout),
        [MenuName.S_MatchEndMenu_Tournament] = new("MatchEndTournament", MatchEndScreens.Payout),

        // Nothing opens it; it is the league's older match end.
        [MenuName.S_matchendLeague] = OlderMatchEndScreens.League,
        [MenuName.S_VictoryMenu] = new("VictoryMenu", MatchEndScreens.Victory),
        [MenuName.S_LostMenu] = new("LostMenu", MatchEndScreens.Lost),

        // Cups and the league. Both come back from a match to the same name; the mode screen then hands on to the cup.
        [MenuName.S_TournamentLevelsMenu] = new("TournamentLevelsMenu", () => CupMatch.IsOn ? ModeScreen.Build() : LeagueScreen.Build()),
        [MenuName.S_WorldcupMenu] = WorldCupScreen.Groups,
        [MenuName.S_wcknockOuts] = new("wcKnockOuts", BracketScreen.Build),

        // Rewards, rank and trophies
        [MenuName.S_AchievementAlert] = new("AchievementAlert", AchievementScreens.Alert),
        [MenuName.S_playerAchievement] = new("AchievementsMenu", AchievementScreens.List),
        [MenuName.S_PlayerRankingMenu] = new("PlayerRankingMenu", RankScreen.Build),
        [MenuName.S_TrophyUnlock] = new("TrophyUnlock", TrophyScreens.Popup),
        [MenuName.S_TrophiesCollection] = new("TrophiesCollection", TrophyScreens.Room),
        [MenuName.S_FortuneWheel] = new("FortuneWheel", WheelScreen.Build),
        [MenuName.S_GiftDialogue] = new("GiftSystem", GiftScreens.Gift),
        [MenuName.S_CardRewardMenu] = new("CardRewardMenu", GiftScreens.Chest),

        // Penalties
        [MenuName.S_penaltysummary] = new("PenaltySummary", PenaltySummaryScreen.Build),

        // The challenge ladder
        [MenuName.S_ChallengerMode] = new("ChallengeSelection", LevelSelection.Build),
        [MenuName.S_ChallengeCompletionPanel] = new("ChallengeCompletionPanel", LevelResult.Build),
        [MenuName.S_ChallengeEndMenu] = new("ChallengeEndMenu", LevelResult.Build),
        [MenuName.S_SkipLevel] = new("SkipLevel", LevelResult.SkipOffer),
    };
}
