/*
 * Wraps preference keys in typed getters and setters, so that callers need not handle the key
 * strings. Each stored field pairs a key with its default, and the methods read and write through
 * it to PreferenceStore without keeping a copy here. The billboard switches and the two match
 * counters are written with Save, which also flushes the store to disk; the other values only with
 * Write. Ad permission is passed on to AdConstants, and the commentary texts are not stored at
 * all.
 */
namespace Brisola.Game.State;

// What is stored about the installation rather than the player's career: first starts, counters and ad settings.
public static partial class GameConstants
{
    /// <summary>
    /// Changing this text would orphan the saved value: the tutorial would read as 0 again, which
    /// means still due.
    /// </summary>
    public const string TutorialKey = "Show_Tutorial";

    /// <summary>
    /// Reads 0 until SetFirstTime writes 1; nothing in this class sets it back.
    /// </summary>
    static readonly StoredInt Started = new("S_FirstTime");
    static readonly StoredInt TutorialDone = new(TutorialKey);
    static readonly StoredInt Sessions = new("MyGameSession");
    static readonly StoredFlag RatePopUp = new("RatePopUp");

    public static int GetFirstTime() => Started.Read();
    public static void SetFirstTime() => Started.Write(1);

    /// <summary>0 while the first-match tutorial is still due, 1 once it is done.</summary>
    public static int DoShowTutorial() => TutorialDone.Read();
    public static void ShowTutorial(int value) => TutorialDone.Write(value);

    /// <summary>A count below zero would read as the very first start, and lock a veteran's home screen.</summary>
    public static int GetGameSession() => Math.Max(0, Sessions.Read());
    /// <summary>
    /// Stores the count as given, since only the getter clamps: a -3 written here stays in the
    /// store and reads back as 0.
    /// </summary>
    public static void SetGameSession(int count) => Sessions.Write(count);
    public static bool GetRatePopUp() => RatePopUp.Read();
    public static void SetRatePopUp(bool value) => RatePopUp.Write(value);

    // Ad settings, copied from the remote configuration

    static readonly StoredInt TierAdDelay = new("TierInterstitalAdDelayTime", 2);
    /// <summary>
    /// On by default: with no stored value the flag reads 1, hence true, until a 0 is written.
    /// </summary>
    static readonly StoredFlag TierAdsInMenus = new("ShowTierInterstitalAdsInMenus", true);
    static readonly StoredFloat IdleAdTime = new("IdleAdDisplayTime", 25);
    /// <summary>
    /// Each place has its own entry, on by default, so renaming an enum member would drop its saved
    /// switch and turn that place on again.
    /// </summary>
    static StoredFlag Billboards(GadsmeBillboard place) => new(place.ToString(), true);

    public static bool shouldDisplayAds() => AdConstants.shouldDisplayAds();
    public static void disableAds() => AdConstants.disableAds();
    public static bool GetGadsmeBillboardLocAt(GadsmeBillboard type) => Billboards(type).Read();
    public static void SetGadsmeBillboardLocAt(GadsmeBillboard type, bool allowed) => Billboards(type).Save(allowed);
    public static int GetTierInterstitalAdDelayTime() => TierAdDelay.Read();
    public static void SetTierInterstitalAdDelayTime(int delayTime) => TierAdDelay.Write(delayTime);
    public static bool GetShowTierInterstitialAdsInMenus() => TierAdsInMenus.Read();
    public static void SetShowTierInterstitialInMenu(bool show) => TierAdsInMenus.Write(show);
    public static float GetIdleAdDisplayTime() => IdleAdTime.Read();
    public static void SetIdleAdDisplayTime(float time) => IdleAdTime.Write(time);

    // Spare counters. The live match records are ControllerScript's, under keys that differ by one letter.

    static readonly StoredInt MatchesPlayed = new("MatchesPlayed");
    static readonly StoredInt MatchesWon = new("MatchesWon");
    static readonly StoredInt ChallengesCompleted = new("ChallengeCompleteCount");
    static readonly StoredInt TimeOfReward = new("TimeOfReward");
    static readonly StoredInt TimeAppQuit = new("TimeAppQuit");
    static readonly StoredInt TimerActive = new("TimerActive");

    public static int totalNumberOfMatchesPlayed() => MatchesPlayed.Read();
    /// <summary>
    /// Reads, adds one and saves, so a missing key counts from 0 and the first call stores 1.
    /// </summary>
    public static void recordAMatchPlay() => MatchesPlayed.Save(MatchesPlayed.Read() + 1);
    public static int totalNumberOfMatchesWon() => MatchesWon.Read();
    public static void recordAMatchWon() => MatchesWon.Save(MatchesWon.Read() + 1);
    public static int GetChallengeCompleteCount() => ChallengesCompleted.Read();
    /// <summary>
    /// Takes no value despite its name: it adds one to the stored count, so 4 becomes 5, and a
    /// repeated call counts twice.
    /// </summary>
    public static void SetChallengeCompleteCount() => ChallengesCompleted.Write(ChallengesCompleted.Read() + 1);
    public static int GetTimeOfReward() => TimeOfReward.Read();
    public static void SetTimeOfReward(int time) => TimeOfReward.Write(time);
    public static int GetTimeAppQuit() => TimeAppQuit.Read();
    public static void SetTimeAppQuit(int time) => TimeAppQuit.Write(time);
    public static int GetTimerActive() => TimerActive.Read();
    public static void SetTimerActive(int value) => TimerActive.Write(value);

    // Commentary

    static readonly string[] MissedAttackTexts = ["Shot...!", "Good Try", "Attack Again"];

    public static string getCornerText() => "Corner";
    public static string getThrowInText() => "Throw In";
    public static string getOwnAttackMissedText() => Dice.Cosmetic.Pick(MissedAttackTexts);
    /// <summary>
    /// Draws from the same array as the own team's text, so an edit there changes both sides.
    /// </summary>
    public static string getOpponentAttackMissedText() => Dice.Cosmetic.Pick(MissedAttackTexts);
}
