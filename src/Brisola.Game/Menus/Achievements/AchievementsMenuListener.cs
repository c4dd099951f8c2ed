/*
 * Fills in the labels and ticks once, on the first frame, then lengthens the bar frame by frame
 * until it reaches the win share. OpenOver leaves its wish in a static flag, because the screen
 * does not exist yet; the new screen takes the flag over when created, and Back later reads the
 * screen's own copy to choose between closing and going to the welcome menu.
 */
using static Brisola.Game.Menus.AchievementManager;

namespace Brisola.Game.Menus;

/// <summary>The achievements screen: a tick for each one earned, the player's level, and a bar that fills to the share of matches won.</summary>
public sealed class AchievementsMenuListener : MenuScreen
{
    const int Count = 10;
    const int CoinsForAchievement = 1000;

    /// <summary>Of the bar's length, each frame.</summary>
    const float FillStep = 0.005f;

    const string HelpText = "Progress tracker lets you find out your over all progress. * 1 Star rewarded when your win percentage is 30%. "
        + "** 2 Stars are rewarded for 50%.  *** 3 Stars for 100%";

    /// <summary>The next screen opens over another, which stays beneath it, in place of taking the home screen's place.</summary>
    static bool _opensOver;

    bool _isOver;
    /// <summary>
    /// From 0 to 100, whereas the bar's Fill runs from 0 to 1; hence the division by 100 in
    /// OnFrame.
    /// </summary>
    float winPercentage;
    bool isSoundEnabled;

    /// <summary>In the order of the achievements' names.</summary>
    public required IReadOnlyList<Picture> achievementsStatusArrary { get; init; }
    public required Texture Tick { get; init; }
    public required Label achievementsLabel { get; init; }
    public required Label levelLabel { get; init; }
    public required Label totalMatchesPlayed { get; init; }
    public required Label totalMatchesWon { get; init; }
    public required Label increaseLevel { get; init; }
    public required Label percentageSliderLabel { get; init; }
    public required Picture progressSlider { get; init; }
    public required Speaker progressIncreaseSound { get; init; }

    /// <summary>Opens the screen over whatever shows, a match too; its Back then closes it and leaves that as it was.</summary>
    public static void OpenOver()
    {
        _opensOver = true;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_playerAchievement);
    }

    public void backButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        if (!_isOver)
        {
            Leave(MenuName.S_welcomeMenu);
            return;
        }

        // The state goes back only if it is still this menu's, as AchievementDialogManager sets
        // it; otherwise previousState might belong to some other change of menu.
        if (MenuManager.state == MenuState.ACHIEVEMENT_MENU)
            MenuManager.state = MenuManager.previousState;
        Node.Destroy();
    }

    public void progressBarHelpButton()
    {
        MyHapticsCallbacks.Vibrate();
        AlertDialogManager.Ask(HelpText, confirmed: null, canClose: false);
    }

    /// <summary>
    /// Both right-hand values are read before either is assigned, so the flag is copied and then
    /// cleared, and the next screen opens the ordinary way unless OpenOver is called again.
    /// </summary>
    protected override void OnCreated() => (_isOver, _opensOver) = (_opensOver, false);

    protected override void OnFirstFrame()
    {
        // Unlocked directly and not through Earn, so no toast appears. It must come before the
        // count and level are read below, or they would lag by one.
        if (!IsAchievementUnlock(AchievementNames.EARN1000COINS) && GameConstants.getCoins() >= CoinsForAchievement)
            UnlockAchievement(AchievementNames.EARN1000COINS);

        var unlocked = getTotalNumberOfAchievementsUnlocked();
        // Shown only once all ten are unlocked, when matches are what is left to raise the level.
        increaseLevel.Node.Active = unlocked > Count - 1;
        increaseLevel.Text = $"Win {GameConstants.matchesNeedToUpgradeLevel} more matches to increase the level";
        achievementsLabel.Text = $"{Numerals.Of(unlocked)} of {Numerals.Of(Count)}";
        levelLabel.Text = $"Level : {getPlayerLevel()}";
        foreach (var achievement in Enum.GetValues<AchievementNames>())
        {
            var status = achievementsStatusArrary[(int)achievement];
            status.Node.Active = IsAchievementUnlock(achievement);
            status.Texture = Tick;
        }

        isSoundEnabled = ControllerScript.isSoundOn();
        progressSlider.Fill = 0;
        ShowWinShare(ControllerScript.totalNumberOfMatchesWon(), ControllerScript.totalNumberOfMatchesPlayed());
        HeaderBarListener.Current?.UpdateAchievements();
    }

    protected override void OnFrame()
    {
        // The removed speaker doubles as the sign that the bar is full, and ends the work of later
        // frames.
        if (progressIncreaseSound.IsDestroyed)
            return;
        // With no wins this holds in the first frame, so the sound never starts and the label
        // keeps its "0%".
        if (progressSlider.Fill >= winPercentage / 100)
        {
            progressIncreaseSound.Remove();
            return;
        }

        if (isSoundEnabled && !progressIncreaseSound.IsPlaying)
            progressIncreaseSound.Play();
        // The step is per frame, not per second: 3 wins in 4 matches give 75, which takes about
        // 150 frames.
        progressSlider.Fill += FillStep;
        percentageSliderLabel.Text = $"{Numerals.Of((int)(progressSlider.Fill * 100))}%";
    }

    /// <summary>
    /// The parameters are floats so that the division keeps its fraction; as integers, 3 / 4 would
    /// give 0.
    /// </summary>
    void ShowWinShare(float won, float played)
    {
        // Zero by zero would give NaN, which no Fill ever reaches, so the bar would never stop.
        if (played <= 0)
        {
            winPercentage = 0;
            (totalMatchesWon.Text, totalMatchesPlayed.Text, percentageSliderLabel.Text) = ("0", "0", "0%");
            return;
        }

        winPercentage = won / played * 100;
        (totalMatchesWon.Text, totalMatchesPlayed.Text) = (Numerals.Of((int)won), Numerals.Of((int)played));
    }
}
