/*
 * Gives typed access to the saved progress: balances, the team, unlocked modes, the penalty
 * series, trophies and rewards. Values sit under fixed keys or keys built from an index or a name,
 * so altering the text of a key cuts players off from what they saved under it. Save goes straight
 * to disk, while Write leaves that to a later flush. Only the team passes through a static field,
 * mySelectedTeam; the other getters return what is stored.
 */
namespace Brisola.Game.State;

public static partial class GameConstants
{
    static readonly StoredInt Coins = new("COINS_KEY", 100);
    static readonly StoredInt Stars = new("Stars");
    static readonly StoredInt TeamRank = new("TeamRank");
    static readonly StoredInt PowerKicks = new("PowerKickRemaining", powerKick);
    static readonly StoredFloat Stamina = new("PlayerStaminaBar", 0.5f);

    /// <summary>A balance never reads below zero, nor so high that a reward added to it could wrap round.</summary>
    const int MostBalance = 999_999_999;

    /// <summary>
    /// Bounded on reading, not in updateCoins: a stored -50 reads as 0. An int ends at
    /// 2,147,483,647, so even the highest balance leaves room for a reward of more than a billion.
    /// </summary>
    public static int getCoins() => Coins.ReadWithin(0, MostBalance);

    /// <summary>Takes the new balance, not a difference. The header bar is the caller's to refresh.</summary>
    public static void updateCoins(int coins) => Coins.Save(coins);

    public static int GetStars() => Stars.ReadWithin(0, MostBalance);
    /// <summary>
    /// Takes the new total, as updateCoins does, so adding stars means reading, adding and writing
    /// back.
    /// </summary>
    public static void SetStars(int stars) => Stars.Write(stars);
    public static int GetTeamRank() => TeamRank.Read();
    public static void SetTeamRank(int rank) => TeamRank.Write(rank);
    public static int getPowerKickRemaining() => PowerKicks.ReadWithin(0, MostBalance);
    public static void setPowerKickRemaining(int kicks) => PowerKicks.Save(kicks);
    public static float GetPlayerStamina() => Stamina.Read();
    public static void SetPlayerStamina(float fill) => Stamina.Write(fill);

    // The team

    static readonly StoredText OwnTeam = new("mySelectedTeam1");
    static readonly StoredInt Kit = new("Kit", 1);
    static readonly StoredInt PlayersFormation = new("PlayersFormation");
    static readonly StoredInt OpponentFormation = new("OpponentFormation");
    static readonly StoredInt UnlockedFormations = new("TotalUnlockedForamtions", 1);
    static readonly StoredInt PlayerToCustomise = new("PlayerToCustomize");
    static readonly StoredFlag RankingMenu = new("PlayerRankingMenuActive");
    /// <summary>
    /// One key for each footballer: index 3 is stored as "PlayerLevel_3" and reads as level 1 until
    /// another is written.
    /// </summary>
    static StoredInt PlayerLevel(int playerIndex) => new($"PlayerLevel_{playerIndex}", 1);
    static StoredFlag Celebration(int number) => new($"CelebrationAnim_{number}");

    /// <summary>
    /// Returns nothing: the code lands in the static mySelectedTeam, which the menus and the draws
    /// of opponents read, so this has to run before them.
    /// </summary>
    public static void loadMySelectedTeam() => mySelectedTeam = OwnTeam.Read();
    /// <summary>Straight to disk: a crash before the next scene would otherwise ask for the team again.</summary>
    public static void saveMySelectedTeam() => OwnTeam.Save(mySelectedTeam);
    public static int getUniform() => Kit.Read();
    public static void setUniform(int kit) => Kit.Write(kit);
    public static int GetPlayersFormation() => PlayersFormation.Read();
    public static void SetPlayersFormation(int formation) => PlayersFormation.Write(formation);
    public static int GetOpponentFormation() => OpponentFormation.Read();
    public static void SetOpponentFormation(int formation) => OpponentFormation.Write(formation);
    /// <summary>
    /// A count, not an index: it starts at 1, while the formation getters return the stored choice.
    /// Raising the count does not change that choice.
    /// </summary>
    public static int GetTotalUnlockedFormations() => UnlockedFormations.Read();
    public static void SetTotalUnlockedFormations(int count) => UnlockedFormations.Write(count);
    public static int GetSelectedPlayerToCustomize() => PlayerToCustomise.Read();
    public static void SetSelectedPlayerToCustomize(int playerIndex) => PlayerToCustomise.Write(playerIndex);
    public static bool GetIsPlayerRankingMenu() => RankingMenu.Read();
    public static int GetPlayerLevel(int playerIndex) => PlayerLevel(playerIndex).Read();
    public static void SetPlayerLevel(int playerIndex, int level) => PlayerLevel(playerIndex).Write(level);
    public static bool GetUnlockedCelebrationAnimations(int number) => Celebration(number).Read();
    /// <summary>
    /// Works one way: the number names the celebration to unlock, and no argument locks it again.
    /// </summary>
    public static void SetUnlockedCelebrationAnimations(int number) => Celebration(number).Write(true);

    // Modes

    static readonly StoredFlag KnockoutUnlocked = new("KNOCKOUT");
    static readonly StoredFlag TournamentUnlocked = new("TOURNAMENT");
    static readonly StoredInt PenaltiesPlayed = new("S_Penalties");
    static readonly StoredInt KnockOutPlayed = new("S_KnockOutPlayed");
    static readonly StoredInt MiniCupPlayed = new("S_MiniCups");

    /// <summary>
    /// Tells whether the mode is open, which is stored apart from the knockout in progress;
    /// quitting a knockout leaves it unlocked.
    /// </summary>
    public static bool isKnockoutUnlocked() => KnockoutUnlocked.Read();
    public static void unlockKnockout() => KnockoutUnlocked.Save(true);
    public static bool isTournamentUnlock() => TournamentUnlocked.Read();
    public static void unLockTournament() => TournamentUnlocked.Save(true);
    /// <summary>
    /// Returns a number, not a bool: 1 once SetPenaltiesPlayed has run. It marks that the mode was
    /// played, not how often, because the set method writes 1 each time. The knockout and mini cup
    /// pairs work alike.
    /// </summary>
    public static int IsPenaltiesPlayed() => PenaltiesPlayed.Read();
    public static void SetPenaltiesPlayed() => PenaltiesPlayed.Write(1);
    public static int IsKnockOutPlayed() => KnockOutPlayed.Read();
    public static void SetKnockOutPlayed() => KnockOutPlayed.Write(1);
    public static int IsMiniCupPlayed() => MiniCupPlayed.Read();
    public static void SetMiniCupPlayed() => MiniCupPlayed.Write(1);

    // The curve-shot penalty series

    static readonly StoredInt PenaltyCoins = new("PCOINS_KEY");
    static readonly StoredInt BestPenalties = new("best_penalties");
    static readonly StoredInt KickedPenalties = new("Kicked Penalties");
    static readonly StoredInt TotalPenalties = new("Total Penalties", 10);

    /// <summary>
    /// A purse of its own, with the same bounds as the main balance; updateCoins and
    /// updatePenaltyCoins do not touch each other's value.
    /// </summary>
    public static int getPenaltyCoins() => PenaltyCoins.ReadWithin(0, MostBalance);
    public static void updatePenaltyCoins(int coins) => PenaltyCoins.Save(coins);
    public static int GetBestScorePenalties() => BestPenalties.Read();
    /// <summary>
    /// Stores what it is given, even a score below the stored one, so the caller compares with
    /// GetBestScorePenalties first.
    /// </summary>
    public static void SetBestScorePenalties(int best) => BestPenalties.Write(best);
    public static int GetPenaltiestakken() => KickedPenalties.Read();
    /// <summary>
    /// Takes the new count, not an increment. The count and the total of the series are stored
    /// apart, and nothing here ends the series when they meet; that comparison is left to the
    /// caller.
    /// </summary>
    public static void SetPenaltiesTakken(int count) => KickedPenalties.Write(count);
    public static int GetTotalPenalties() => TotalPenalties.Read();
    public static void SetTotalPenalties(int count) => TotalPenalties.Write(count);

    // Trophies and rewards

    static readonly StoredInt TrophyRoomIntroduced = new("TrophyFTF");
    static readonly StoredFlag WelcomeReward = new("HasClaimedWelcomeReward");
    /// <summary>
    /// Adds "Claim" to the short name, so "Bronze" is stored as "BronzeClaim", while GetTrophy uses
    /// the full "BronzeTrophy" as the key itself. Passing one kind of name to the other method
    /// raises no error; it just reads or writes a different key.
    /// </summary>
    static StoredInt TrophyClaim(string name) => new(name + "Claim");
    static StoredFlag Purchased(string itemName) => new(itemName + "_Purchased");
    static StoredInt WatchedAds(string name) => new("WatchedAd_" + name);

    /// <summary>1 once the trophy, named in full as in "BronzeTrophy", was claimed in the trophy room.</summary>
    public static int GetTrophy(string name) => new StoredInt(name).Read();
    /// <summary>
    /// Leaves the waiting claim as it is. Claiming a bronze trophy therefore takes two calls:
    /// SetTrophy("BronzeTrophy") and SetTrophyClaim("Bronze", 0).
    /// </summary>
    public static void SetTrophy(string name) => new StoredInt(name).Write(1);

    /// <summary>1 while the trophy, named short as in "Bronze", is won and waits to be claimed.</summary>
    public static int GetTrophyClaim(string name) => TrophyClaim(name).Read();
    public static void SetTrophyClaim(string name, int value) => TrophyClaim(name).Write(value);

    /// <summary>
    /// Only a stored 1 gives true, so SetTrophyFTF takes 1 to set the mark and 0 to clear it.
    /// </summary>
    public static bool GetTrophyFTF() => TrophyRoomIntroduced.Read() == 1;
    public static void SetTrophyFTF(int value) => TrophyRoomIntroduced.Write(value);
    public static bool GetHasClaimedWelcomeReward() => WelcomeReward.Read();
    public static void SetHasClaimedWelcomeReward(bool claimed) => WelcomeReward.Write(claimed);
    public static bool GetAllItemPurchased(string itemName) => Purchased(itemName).Read();
    public static void SetAllItemIsPurchased(string itemName) => Purchased(itemName).Write(true);
    public static int GetTotalWatchedAds(string name) => WatchedAds(name).Read();
    /// <summary>
    /// Takes the new total for this name: with 2 ads stored, one more means writing 3.
    /// </summary>
    public static void SetTotalWatchedAds(string name, int count) => WatchedAds(name).Write(count);
    public static bool isItemUnlocked(string key) => new StoredFlag(key).Read();
    /// <summary>
    /// The key is used as given, so it shares one space with the named flags:
    /// unlockItem("KNOCKOUT") writes the same flag that isKnockoutUnlocked reads. Purchases stay
    /// apart through their "_Purchased" ending, so unlocking an item here does not mark it as
    /// bought.
    /// </summary>
    public static void unlockItem(string key) => new StoredFlag(key).Save(true);
}
