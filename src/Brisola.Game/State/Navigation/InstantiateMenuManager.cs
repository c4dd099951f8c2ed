namespace Brisola.Game.State;

/// <summary>Opens screens by name, and carries the content tables that every scene draws on.</summary>
public sealed class InstantiateMenuManager : Component
{
    public enum MenuName
    {
        S_welcomeMenu, S_SettingMenu, S_playerAchievement, S_loadingMenu, S_teamSelection, S_alertMenu, S_mainMenu, S_AchievementAlert,
        S_CoinsAlertDialogue, S_KnockOutLevelsMenus,
        S_versusMenu = 11, S_StadiumSelectionMenu, S_PlayerShop,
        S_pauseMenu = 16, S_MatchEndMenu_Knockout, S_MatchEndMenu_Tournament, S_summaryMenu, S_Toast, S_VictoryMenu, S_LostMenu,
        S_matchendQuick, S_matchendLeague, S_penaltysummary, S_wcknockOuts, S_WorldcupMenu, S_unlcokedItem, S_TournamentLevelsMenu,
        S_FortuneWheel, S_GiftDialogue,
        S_ModeUnlcoked = 33, S_ChallengerMode, S_SkipLevel, S_TrophyUnlock, S_TrophiesCollection, S_ChallengeEndMenu, S_CardRewardMenu,
        S_ChallengeCompletionPanel, S_MRECMenu, S_PlayerRankingMenu, S_WelcomeUserRewardMenu,
    }

    const int TestingCoins = 100_000;

    public static InstantiateMenuManager? mInstance;

    public static InstantiateMenuManager instance => mInstance ?? throw new InvalidOperationException("The managers are not up yet.");

    /// <summary>The test switch: plenty of coins, no ads, and the screens unlock everything.</summary>
    public bool forTesting { get; init; }

    /// <summary>The challenge ladder, in order.</summary>
    public MatchInfo[] levelInfos { get; init; } = [];

    public required Template[] PlayerFbx { get; init; }
    public required Template[] OpponentFbx { get; init; }

    /// <summary>By stadium index.</summary>
    public required Texture[] GroundTextures { get; init; }

    public required Texture[] kits { get; init; }

    /// <summary>One for each entry of the team table, in its order, named by the team's code.</summary>
    public required Texture[] Flages { get; init; }

    // Position sets: objects whose children are the places.
    public required Template[] playerFormations { get; init; }
    public required Template[] opponentFormations { get; init; }
    public required Template Set1PlayerTeamPositions { get; init; }
    public required Template Set1OppnentTeamPositions { get; init; }
    public required Template DefendPlayerTeamPositions { get; init; }
    public required Template DefendOpponentTeamPositions { get; init; }
    public required Template CornerKickPositionPlayers { get; init; }
    public required Template CornerKickPositionOpponents { get; init; }

    public Template bomb { get; init; } = null!;
    public Template BombPrintsSprite { get; init; } = null!;

    /// <summary>The screen that had opened last when the latest one was asked for: the previous screen, never the new one.</summary>
    public SceneObject? instantiedObject { get; private set; }

    /// <summary>The flag that <see cref="GetMyFlag"/> found last.</summary>
    public Texture? Flag { get; private set; }

    /// <summary>Opens a screen at the start of the next frame.</summary>
    /// <param name="unloadPreviousMenu">Only says that the screen takes another's place: every screen closes itself.</param>
    public static void InstantiateMenu(MenuName menuName, bool unloadPreviousMenu = false)
    {
        if (mInstance is not null && AddressableLoader.instance is { } loader)
            mInstance.instantiedObject = loader.LoadMenu(menuName);
    }

    /// <summary>A team's flag, or the first one for an unknown code.</summary>
    public static Texture GetFlag(string? FlagName) => Array.Find(instance.Flages, flag => flag.Name == FlagName) ?? instance.Flages[0];

    public static Texture? GetMyFlag() =>
        instance.Flag = Array.FindLast(instance.Flages, flag => flag.Name == GameConstants.mySelectedTeam) ?? instance.Flag;

    protected override void OnCreated() => this.PublishOnce(ref mInstance);

    protected override void OnFirstFrame()
    {
        GameConstants.SetFirstTime();
        if (!forTesting)
            return;
        GameConstants.updateCoins(GameConstants.getCoins() + TestingCoins);
        AdConstants.disableAds();
        HeaderBarListener.ShowNewBalance();
    }
}
