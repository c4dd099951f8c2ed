/*
 * Keeps the buttons, the ladder and the saved progress in step by using one level number, counted
 * from zero, as the index into all three. OnEnabled brings the locks up to date and preselects the
 * next level, and the first frame then shows it. Presses change selectedLevel, and the ways to
 * start a level meet in LoadMatchScene, which stores the number before the scene changes. A
 * rewarded ad takes the same route once it has opened the pressed level.
 */
using static Brisola.Game.State.ControllerScript;
using Offer = Brisola.Game.Services.FirebaseAnalyticsManager.State;

namespace Brisola.Game.Shooting;

/// <summary>The ladder's level selection. The first locked level can be opened with a rewarded ad.</summary>
public sealed class ChallengeSelection : MenuScreen
{
    /// <summary>
    /// OnEnabled resets selectedLevel to the next level, whereas clickedLevelNo changes only with a
    /// press, so a reward still finds the level it was asked for.
    /// </summary>
    int selectedLevel, clickedLevelNo;

    /// <summary>A level has been selected once; from then on a press starts it.</summary>
    bool clickFlag;

    /// <summary>In level order.</summary>
    public required IReadOnlyList<LevelButton> Levels { get; init; }

    public required Scroller scrollbar { get; init; }
    public required Tweener objectiveDialog { get; init; }
    public required Label headObjective { get; init; }
    public required Label objectiveText { get; init; }
    public required Picture objectiveIcon { get; init; }
    public required SceneObject playButton { get; init; }
    public required SceneObject lockIcon { get; init; }
    public required SceneObject activeSprite { get; init; }
    public required SceneObject adUI { get; init; }

    static MatchInfo[] Ladder => InstantiateMenuManager.instance.levelInfos;

    /// <summary>
    /// The first press on an open level only selects it, and the next one starts whichever open
    /// level it hits: pressing 3 and then 5 starts 5. A locked level returns before clickFlag is
    /// touched.
    /// </summary>
    public void LevelClicked(int number)
    {
        if (!Levels[number].Toggle.IsOn)
            return;
        clickedLevelNo = selectedLevel = number;
        UpdateObjective();
        if (getLevelStatus(number))
        {
            OfferLocked(number);
            return;
        }

        TurnOnLevelButton(number);
        if (clickFlag)
            NextClicked();
        clickFlag = true;
    }

    public void PlayClicked()
    {
        if (selectedLevel == getnextLevel())
            StartingLevelFromNextButton();
        else
            NextClicked();
    }

    public void NextClicked()
    {
        // selectedLevel can be a locked level, because LevelClicked stores the number before it
        // looks at the lock.
        if (getLevelStatus(selectedLevel))
            return;
        MyHapticsCallbacks.Vibrate();
        LoadMatchScene();
    }

    public void StartingLevelFromNextButton()
    {
        MyHapticsCallbacks.Vibrate();
        selectedLevel = getnextLevel();
        if (getLevelStatus(selectedLevel))
            return;
        // Skips the ad at multiples of LevelsPerRatePrompt while rateUsInChallenge is false. Level
        // 0 is such a multiple.
        if (selectedLevel % ChallengeController.LevelsPerRatePrompt != 0 || ChallengeController.rateUsInChallenge)
            AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        LoadMatchScene();
    }

    public void BackClicked()
    {
        MyHapticsCallbacks.Vibrate();
        SetState(MenuState.SELECTION_MENU, previous: MenuState.CHALLENGER_MENU);
        GameModeManager.mode = GameMode.NONE;
        Leave(MenuName.S_welcomeMenu);
        Report(Offer.closed);
    }

    public void OnClick_WatchAd()
    {
        MyHapticsCallbacks.Vibrate();
        AdController.instance?.ShowAd(AdType.REWARDED);
    }

    /// <summary>
    /// Status 0 means open. It has to be written before NextClicked runs, which turns locked levels
    /// away.
    /// </summary>
    public void OnClick_TurnOnThisLevel()
    {
        TurnOnLevelButton(selectedLevel = clickedLevelNo);
        setLevelStatus(clickedLevelNo, 0);
    }

    public void UpdateObjective()
    {
        var level = Ladder[selectedLevel];
        objectiveText.Text = getLevelStatus(selectedLevel)
            ? "PLAY PREVIOUS LEVEL TO UNLOCK IT"
            : ChallengeController.SentenceCase(level.levelObjective);
        (objectiveIcon.Texture, headObjective.Text) = (level.icon, $"{level.challengeType}");
        objectiveDialog.Play();
    }

    protected override void OnEnabled()
    {
        Report(Offer.shown);
        AdController.gaveRewardMethod += OnRWComplete;
        // A locked last level means the ladder is unfinished. This is read before ShowProgress
        // below can open that level.
        if (getLevelStatus(Levels.Count - 1))
            setChallengesCompleted(0);
        for (var level = 0; level < Ladder.Length; level++)
            ShowProgress(level);
        // Relies on the loop above having refreshed isLocked. With levels 0 to 3 open it finds 4;
        // with none locked it gives -1 and the sign is left as it is.
        if (Array.FindIndex(Ladder, level => level.isLocked) is var firstLocked and >= 0)
            Place(adUI, on: Levels[firstLocked].Node);
        canMove = false;
        selectedLevel = getnextLevel();
    }

    protected override void OnFirstFrame()
    {
        TurnOnLevelButton(selectedLevel);
        UpdateObjective();
        scrollbar.Reveal(Levels[selectedLevel].Node);
        PlayeProfileListener.DrawOpponentKit();
    }

    protected override void OnDisabled() => AdController.gaveRewardMethod -= OnRWComplete;

    static void Report(Offer state) => FirebaseAnalyticsManager.Instance.SendChallengeRWUnlockAnalysis(state);

    /// <summary>
    /// There is one sign for the whole ladder, so it moves from button to button.
    /// </summary>
    static void Place(SceneObject sign, SceneObject on)
    {
        sign.AttachTo(on);
        sign.Active = true;
    }

    void ShowProgress(int level)
    {
        // Level 0 opens unconditionally, which also keeps the lookup from asking for level -1. Any
        // other level opens once the one before it is completed: finishing 2 opens 3.
        if (getLevelStatus(level) && (level == 0 || getLevelCompleted(level - 1)))
            setLevelStatus(level, 0);
        var (button, info) = (Levels[level], Ladder[level]);
        button.Icon.Texture = info.icon;
        button.LockMark.Active = info.isLocked = getLevelStatus(level);
        button.CompletedMark.Active = !info.isLocked && getLevelCompleted(level);
    }

    void TurnOnLevelButton(int level)
    {
        (playButton.Active, lockIcon.Active) = (true, false);
        Place(activeSprite, on: Levels[level].MarkerAnchor);
    }

    void OfferLocked(int level)
    {
        (playButton.Active, activeSprite.Active, lockIcon.Active) = (false, false, true);
        // Only a locked level right after an open one can be had for an ad. With 0 to 4 open,
        // pressing 5 requests one, while pressing 7 finds 6 locked and stops. Level 0 does not get
        // here, since ShowProgress has opened it.
        if (getLevelStatus(level - 1) || AdController.instance is null)
            return;
        Report(Offer.clicked);
        PluginCallBacksManager.RequestReward(AdRewardStates.ChallengeUnlock);
    }

    void OnRWComplete()
    {
        Report(Offer.successfull);
        OnClick_TurnOnThisLevel();
        NextClicked();
    }

    void LoadMatchScene()
    {
        // Must precede the load, because the challenge controller of the new scene reads this
        // number as soon as it is created.
        setLevelNumber(selectedLevel);
        setnextLevel(selectedLevel);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_loadingMenu, true);
        Scene.Load(Ladder[selectedLevel].SceneName);
        Report(Offer.closed);
    }
}
