/*
 * Turns the result of a level into stored progress and a next scene. ChallengeEnd comes first: it
 * records a win, then either brings up the trophy popup or starts EndChallenge, which after its
 * waits calls MoveOn for a win and reloads the scene for a loss. LoseLevel joins the same path
 * through AskLevelSkip, which opens a menu instead while the way on is shut. MoveOn and
 * LoadNextChallengeAfterEnd read the next level that StoreWin has saved, so the win must be stored
 * before either runs.
 */
using static Brisola.Game.Services.FirebaseAnalyticsManager;

namespace Brisola.Game.Shooting;

// The end of a level: progress, trophies, and where the player goes next.
public sealed partial class ChallengeController
{
    const float EndSeconds = 1;
    const float TrophyDelay = 2;
    const int LevelsPerCard = 3;

    /// <summary>Every so many levels the rate prompt takes the place of the interstitial.</summary>
    public const int LevelsPerRatePrompt = 4;

    /// <summary>The levels that carry a trophy, in the order of the trophy room.</summary>
    public static readonly (int Level, string Name)[] Trophies = [(9, "Bronze"), (19, "Silver"), (29, "Gold"), (38, "Platinum")];

    /// <summary>Which half of the result screen shows.</summary>
    public bool challengeWin;

    /// <summary>
    /// Keeps the paid skip for MoveOn and ShowAdOnChallengeComp, because ChallengeEnd clears the
    /// shared reward state as soon as it has read it.
    /// </summary>
    bool skipLevelFlag;

    /// <summary>
    /// Levels count from 0, so with 10 levels the last one is level 9.
    /// </summary>
    static bool IsLastLevel => levelNo + 1 >= totalLevels;
    static bool IsBronzeUnclaimed => GameConstants.GetTrophyClaim("Bronze") == 1 && GameConstants.GetTrophy("BronzeTrophy") == 0;

    public void ChallengeEnd(bool succees)
    {
        skipLevelFlag = GameConstants.rewardCurrentState == AdRewardStates.SkipLevel;
        if (skipLevelFlag)
            GameConstants.rewardCurrentState = AdRewardStates.None;

        // Looked up before StoreWin, which marks the level completed and would make a first win
        // look like a replay. A first win of level 19 gives index 1, Silver; a replay, a loss or a
        // level without a trophy gives -1.
        var trophy = succees && !ControllerScript.getLevelCompleted(levelNo) ? Array.FindIndex(Trophies, t => t.Level == levelNo) : -1;

        // Stored with the win: the level awards it only once, so a quit before the popup must not lose it.
        if (trophy >= 0)
            GameConstants.SetTrophyClaim(Trophies[trophy].Name, 1);
        if (succees)
            StoreWin();

        if (trophy >= 0)
            After(TrophyDelay, () => UnlockTrophy(trophy));
        else
            CallbackEndChallenge(succees, EndSeconds);
    }

    /// <summary>Leaves the level. After a trophy it is the popup that calls this.</summary>
    public void CallbackEndChallenge(bool val, float waitTime) => Run(EndChallenge(val, waitTime));

    /// <summary>A rewarded ad has paid for the level.</summary>
    public void SkipPaidLevel()
    {
        loadingScreen.Active = true;
        ChallengeEnd(true);
    }

    /// <summary>
    /// After the last level the saved next level is 0, so the menu is loaded rather than the ladder
    /// begun again.
    /// </summary>
    public void LoadNextChallengeAfterEnd()
    {
        if (IsLastLevel)
            LeaveFor(MenuState.CHALLENGER_MENU);
        else
            Scene.Load(Ladder[ControllerScript.getnextLevel()].SceneName);
    }

    public void ShowAdOnChallengeComp()
    {
        // Levels 4 and 8 show no interstitial, nor does a paid skip of a later level. Level 0
        // needs its own test, since 0 % 4 is also 0.
        if (levelNo == 0 || (levelNo % LevelsPerRatePrompt != 0 && !skipLevelFlag))
            AdController.instance?.ShowAd(AdType.INTERSTITIAL);
    }

    static void StoreWin()
    {
        ControllerScript.setLevelCompleted(levelNo, 1);
        ControllerScript.setnextLevel(IsLastLevel ? 0 : levelNo + 1);
        // Status 0 opens the next level, which AskLevelSkip checks after a loss. The last level
        // has no next one, so the whole ladder is marked completed instead.
        if (IsLastLevel)
            ControllerScript.setChallengesCompleted(1);
        else
            ControllerScript.setLevelStatus(levelNo + 1, 0);
        PreferenceStore.Flush();
    }

    static void UnlockTrophy(int trophy)
    {
        TrophyUnlock.trophyWon = trophy;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_TrophyUnlock, true);
    }

    static bool DoShowCardReward()
    {
        // A card is due only while at least one of the four kinds is not fully purchased; the
        // stored flag settles the question without checking them.
        if (!PlayerProfiler.AllItemsUnlocked.Read())
            return ((string[])["Beard", "Skin", "Outfit", "Hair"]).Any(kind => !GameConstants.GetAllItemPurchased(kind));
        Log.Info("all items are purchased");
        return false;
    }

    /// <summary>
    /// The pass count is static and would outlive the scene, so it is cleared along with the change
    /// of screen.
    /// </summary>
    static void LeaveFor(MenuState screen)
    {
        (MenuManager.state, passingCount) = (screen, 0);
        Scene.Load(SceneNames.MainMenu);
    }

    void LoseLevel()
    {
        Report(Tutorial.fail);
        After(EndSeconds, AskLevelSkip);
    }

    void AskLevelSkip()
    {
        // With the way on already open there is nothing to skip, and the loss simply restarts the
        // scene through ChallengeEnd.
        var isWayOnOpen = IsLastLevel ? ControllerScript.isChallengesCompleted() : !ControllerScript.getLevelStatus(levelNo + 1);
        challengeWin = false;
        if (isWayOnOpen)
            ChallengeEnd(false);
        else
            InstantiateMenuManager.InstantiateMenu(IsLastLevel ? MenuName.S_SkipLevel : MenuName.S_ChallengeEndMenu, true);
    }

    /// <summary>
    /// Both waits add up: with a waitTime of 1 the scene or menu changes about 2 seconds after the
    /// call.
    /// </summary>
    IEnumerable<Wait> EndChallenge(bool success, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (success)
        {
            Report(Tutorial.completed);
            Report(Tutorial.end);
        }
        else if (ControllerScript.getLevelCompleted(levelNo))
        {
            ShowAdOnChallengeComp();
        }

        SoundEffectManager.mInstance?.stopGoalSound();
        SoundEffectManager.mInstance?.stopDrumBeatSound();
        // Only a default: MoveOn replaces it through LeaveFor when a Bronze trophy is waiting.
        MenuManager.state = MenuState.CHALLENGER_MENU;
        if (success && IsLastLevel)
            (MenuManager.state, GameModeManager.mode) = (MenuState.MAIN_MENU, GameMode.NONE);

        yield return Wait.Seconds(EndSeconds);
        if (success)
            MoveOn();
        else
            Scene.Load(Scene.Index);
    }

    void MoveOn()
    {
        ControllerScript.setLevelNumber(ControllerScript.getnextLevel());
        // Comes before the skip and menu branches and returns, so an unclaimed Bronze trophy takes
        // precedence over both.
        if (IsBronzeUnclaimed)
        {
            // The home screen leads the player to the trophy room.
            GameModeManager.mode = GameMode.NONE;
            GameConstants.SetTrophyFTF(1);
            LeaveFor(MenuState.MAIN_MENU);
            return;
        }

        challengeWin = true;
        if (skipLevelFlag)
        {
            LoadNextChallengeAfterEnd();
            return;
        }

        // Levels 3, 6 and 9 can bring a card. The first test keeps level 0 out, since 0 % 3 is 0.
        var isCardDue = levelNo > 0 && levelNo % LevelsPerCard == 0 && DoShowCardReward();
        InstantiateMenuManager.InstantiateMenu(isCardDue ? MenuName.S_CardRewardMenu : MenuName.S_ChallengeCompletionPanel, true);
        challengesHud.Active = false;
    }
}
