namespace Brisola.Game.State;

/// <summary>The economy's numbers, the run state that outlives scene loads, and the player's stored progress.</summary>
public static partial class GameConstants
{
    /// <summary>What the next rewarded ad pays for.</summary>
    public enum AdRewardStates
    {
        None, Pause, MatchEnd, Insufficient, MapLevel, Header, Gift, DoubleCoins, HalfCoins, PowerKickAdd, SpinWheel, SkipLevel,
        DoubleReward, CardReward, ActivateGiftButton, ChallengeUnlock, StadiumReward, MatchEndReward, FlickPenaltyEndReward,
        FreeShopItem, CustomizationAllItem, SimulateMatch, ReviveStamina, TeamRankUpReward, NewCelebrationReward,
    }

    public enum Winner { AI, PLAYER, DRAW }

    /// <summary>Where billboards may show. The member names are stored keys.</summary>
    public enum GadsmeBillboard { inMatch, inLevel }

    public const string ProductName = "Brisola";

    public const int availablePlayersInLineUp = 4;
    public const int availableOpponentsInLineUp = 4;
    public const int powerKick = 5;
    public const int totalCelebrationAnimations = 5;

    public const int knockoutTotalMatches = 3;
    public const int tournamentTotalMatches = 9;
    public const int tournamentMatchWinPoints = 2;
    public const int tournamentMatchLosePoints = 0;
    public const int tournamentMatchDrawPoints = 1;

    public const int coinsToUnlockTournament = 2000;
    public const int coinsToUnlockKnockOut = 1500;
    public const int coinsToUnlockStadium2 = 200;
    public const int coinsToUnlockStadium3 = 250;
    public const int coinsToUnlockStadium4 = 250;
    public const int coinsToUnlockStadium5 = 250;
    public const int coinsToRestartKnockoutMatch = 100;

    public const int CoinsEarnQuickMatchWin = 200;
    public const int coinsEarnKnockoutWin = 300;
    public const int coinsEarnKnockoutLose = 50;
    public const int coinsEarntournamentMatchWin = 400;
    public const int coinsEarntournamentMatchLose = 50;
    public const int coinsEarnFlickPenalty = 200;

    public const float ENEMY_ATTACK_VALUE = 60;
    public const float ENEMY_DEFENCE_VALUE = 60;

    /// <summary>What follows the store page's address.</summary>
    public const string ratepopubUrl = "";

    public static AdRewardStates rewardCurrentState;
    public static Winner winner;

    /// <summary>The code of the player's team; empty until one is chosen.</summary>
    public static string mySelectedTeam = "";

    /// <summary>This run has not been through the menus yet.</summary>
    public static bool isfirstTime = true;

    /// <summary>An app-open ad may show when the focus returns.</summary>
    public static bool shouldShowAOA;

    public static bool isMatchSimulated;

    /// <summary>Counts won matches down to the next player level.</summary>
    public static int matchesNeedToUpgradeLevel = 5;

    public static int randomCelebration = 1;

    /// <summary>The HUD drains the stamina bar while this is set.</summary>
    public static bool startStaminaCounter;

    public static bool isHalfTimeAnimationRunning;

    /// <summary>A header is in progress.</summary>
    public static bool headerPlayerCheck;

    /// <summary>The free-kick information has been shown.</summary>
    public static bool FreeKickInfo;

    /// <summary>This run's free spin of the wheel is still due.</summary>
    public static bool GiveSpin = true;

    /// <summary>This run's daily spin is still due; the daily-spin button clears it.</summary>
    public static bool GiveDailyReward = true;
}
