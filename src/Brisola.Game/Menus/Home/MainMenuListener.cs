/*
 * Sets up the home screen each time it is enabled, and decides on its first frame whether the last
 * match sends the player straight on to another menu. OnEnabled works in layers: buttons are put
 * to sleep first, then the launch is counted, the leading mode is made to pulse, and the way to a
 * first trophy may override that. Locks and pulses are worked out from stored progress through the
 * small Is... properties, which the button handlers also use to admit or refuse a press.
 */
namespace Brisola.Game.Menus;

/// <summary>The home screen: what it shows as it opens, and where it sends a player who comes back from a match.</summary>
public sealed partial class MainMenuListener : MenuScreen
{
    /// <summary>
    /// Levels count from 0, so index 9 is the tenth.
    /// </summary>
    const int TenthLevel = 9;
    const int WinningPenalties = 5;
    const string Bronze = "Bronze";
    const string BronzeTrophy = "BronzeTrophy";

    static readonly StoredFlag RateNow = new("RateNow");

    public static bool rateUsShowed;

    /// <summary>This run has been counted as a launch.</summary>
    public static bool sessionOpenFlag;

    public required ModeButton QuickMatch { get; init; }
    public required ModeButton Penalties { get; init; }
    public required ModeButton Career { get; init; }
    public required ModeButton Challenge { get; init; }
    public required ModeButton trophyRoom { get; init; }

    /// <summary>Dead on the very first home screen, and while the player is led to the first trophy.</summary>
    public required IReadOnlyList<Button> SideButtons { get; init; }

    /// <summary>Says why they are dead.</summary>
    public required Label SideButtonsNote { get; init; }

    public required SceneObject freeGiftDisableIcon { get; init; }
    public required SceneObject soundCross { get; init; }
    public required SceneObject newGiftDot { get; init; }
    public required SceneObject adTag { get; init; }
    public required SceneObject loadingImage { get; init; }
    public required SceneObject WelcomeGiftButton { get; init; }

    static bool IsQuickMatchOpen => GameConstants.GetTrophy(BronzeTrophy) == 1;
    /// <summary>
    /// A level's status is true while it is still locked, which is why UnlockEverything writes 0 to
    /// open one.
    /// </summary>
    static bool IsTenthLevelOpen => !ControllerScript.getLevelStatus(TenthLevel);
    static bool IsCareerLevelCompleted => ControllerScript.getLevelCompleted(ControllerScript.GetCareerModeUnlockLevel());
    static bool IsTrophyRoomOpen => IsQuickMatchOpen || GameConstants.GetTrophyClaim(Bronze) == 1 || IsTenthLevelOpen;

    protected override void OnEnabled()
    {
        // The session count is read before CountLaunch raises it: 0 here means the very first home
        // screen, and a return to it in the same run already finds 1.
        if (IsTesting)
            UnlockEverything();
        else if (GameConstants.GetGameSession() == 0)
            FalseBtns("Visit the challenges to open these");
        CountLaunch();
        TweenActiveMode();
        // Comes after TweenActiveMode because it stops pulses that method may just have started,
        // and its note replaces any that FalseBtns wrote above.
        if (GameConstants.GetTrophyFTF())
            LeadToTheTrophyRoom();
        trophyRoom.Beckon(TrophyCollection.NewTrophy.Read());
        GameConstants.ShowTutorial(1);
        adTag.Active = !dailyRewardActive;
        // Reads the icon that FalseBtns switches on, so both calls that may reach FalseBtns have
        // to come before this line.
        newGiftDot.Active = dailyRewardActive && !freeGiftDisableIcon.Active;
        activateGift += ActivateGiftButton;
        HeaderBarListener.itemIsUpdated += OfferWelcomeGift;
    }

    protected override void OnDisabled()
    {
        // The event is static and outlives the screen; a handler left on it would still be called
        // after the screen is gone, and would be added twice when the screen is enabled again.
        activateGift -= ActivateGiftButton;
        HeaderBarListener.itemIsUpdated -= OfferWelcomeGift;
    }

    protected override void OnFirstFrame()
    {
        AdController.instance?.ShowBannerAd(BannerAdTypes.BANNER);
        // This may leave for another menu, yet the rest of the method still runs.
        CheckForTrophyReward();
        GameConstants.loadMySelectedTeam();
        OfferWelcomeGift();
        Clock.Scale = 1;
        ProviderSet.Current.Billboards.Viewer = Camera.Shown;
    }

    // The settings can switch the sound too.
    protected override void OnFrame() => soundCross.Active = !ControllerScript.isSoundOn();

    /// <summary>
    /// Runs only in a test build, and writes to the stored progress itself, so the unlocked state
    /// is what the ordinary checks then find.
    /// </summary>
    static void UnlockEverything()
    {
        for (var level = 0; level < ControllerScript.totalLevels(); level++)
        {
            if (ControllerScript.getLevelStatus(level))
                ControllerScript.setLevelStatus(level, 0);
            ControllerScript.setLevelCompleted(level, 1);
        }

        ControllerScript.setChallengesCompleted(1);
        // One won match is enough for PenaltyMatch.IsOpen. A count of 0 becomes 1, while a count
        // of 7 stays 7.
        ControllerScript.SetTotalNumberOfMatchesWon(Math.Max(1, ControllerScript.totalNumberOfMatchesWon()));
        GameConstants.SetBestScorePenalties(WinningPenalties);
        // Keeps CountLaunch, which runs next, from asking for a rating.
        rateUsShowed = true;
        foreach (var trophy in Enum.GetNames<TrophyCollection.TrophyName>())
            GameConstants.SetTrophy(trophy);
    }

    /// <summary>
    /// The screen is enabled many times in a run, but the static flag lets only the first time
    /// raise the count. The rating prompt needs a count of at least 2 and a RateNow stored by an
    /// earlier pass: the first launch counts 1 and stays quiet, the second counts 2 and may ask,
    /// and rateUsShowed then holds it back for the rest of the run.
    /// </summary>
    static void CountLaunch()
    {
        // Stops at the top rather than wrapping round to a first start.
        if (!sessionOpenFlag)
            GameConstants.SetGameSession(int.Min(GameConstants.GetGameSession(), int.MaxValue - 1) + 1);
        sessionOpenFlag = true;
        if (RateNow.Read() && !rateUsShowed && GameConstants.GetGameSession() >= 2)
        {
            AdController.instance?.PromptRateMenu(GameConstants.GetRatePopUp());
            rateUsShowed = true;
        }

        // Written after the test above, so that a pass is judged by what an earlier one stored.
        RateNow.Write(true);
    }

    /// <summary>
    /// The item is ignored; the default value lets the same method serve as the event's handler and
    /// as a plain call on the first frame.
    /// </summary>
    void OfferWelcomeGift(HeaderBarListener.CollectableItem _ = default) => WelcomeGiftButton.Active = !GameConstants.GetHasClaimedWelcomeReward();

    /// <summary>A press on a button that <see cref="FalseBtns"/> has put to sleep points at the note that says why.</summary>
    public void PointAtSideButtonsNote()
    {
        if (SideButtonsNote.Node.IsActiveInScene)
            Tween.Punch(SideButtonsNote, share: 0.3f);
    }

    void FalseBtns(string reason)
    {
        foreach (var button in SideButtons)
            button.Interactable = false;
        freeGiftDisableIcon.Active = SideButtonsNote.Node.Active = true;
        SideButtonsNote.Text = reason;
    }

    /// <summary>
    /// One of three buttons leads: the career if its level is completed, else the penalties if a
    /// match is won, else the quick match. With one match won and no career level completed, the
    /// penalties pulse without a lock, and the challenges pulse beside them. A button that has no
    /// lock object is passed over.
    /// </summary>
    void TweenActiveMode()
    {
        QuickMatch.Lock?.Active = !IsQuickMatchOpen;
        // Once the career is open the career leads, and the penalties' lock goes too; they still wait for a won match.
        Penalties.Lock?.Active = !IsCareerLevelCompleted && !PenaltyMatch.IsOpen;
        Career.Lock?.Active = !IsCareerLevelCompleted;
        Challenge.Beckon(!IsCareerLevelCompleted);
        (IsCareerLevelCompleted ? Career : PenaltyMatch.IsOpen ? Penalties : QuickMatch).Beckon(true);
    }

    void LeadToTheTrophyRoom()
    {
        FalseBtns("Claim your trophy in the trophy room");
        foreach (var mode in new[] { Challenge, Career, QuickMatch })
            mode.Beckon(false);
        Challenge.Button.Interactable = Career.Button.Interactable = false;
        // Set last, so that the one button the player needs is live even if it is among the side
        // buttons just put to sleep.
        trophyRoom.Button.Interactable = true;
    }

    /// <summary>
    /// Looks for a win whose next mode has not been entered or announced yet. After a first quick
    /// match win the match count is 1 and the penalties' mark is 0, so the unlock dialog opens;
    /// that dialog sets the mark and clears the mode, and the same win is not found again.
    /// Challenges give false in the switch and so return to their own menu, won or lost.
    /// </summary>
    void CheckForTrophyReward()
    {
        var hasOpenedAMode = GameConstants.winner == GameConstants.Winner.PLAYER && GameModeManager.mode switch
        {
            GameMode.QUICK_MATCH => ControllerScript.totalNumberOfMatchesWon() == 1 && GameConstants.IsPenaltiesPlayed() == 0,
            GameMode.PENALTIES => GameConstants.IsKnockOutPlayed() == 0 && GameConstants.GetBestScorePenalties() >= WinningPenalties,
            GameMode.KNOCKOUT => GameConstants.IsMiniCupPlayed() == 0
                && AchievementManager.IsAchievementUnlock(AchievementManager.AchievementNames.WINKNOCKOUT),
            _ => false,
        };
        if (hasOpenedAMode)
            Leave(MenuName.S_ModeUnlcoked);
        else if (GameModeManager.mode == GameMode.CHALLENGES)
            Leave(MenuName.S_ChallengerMode);
    }
}
