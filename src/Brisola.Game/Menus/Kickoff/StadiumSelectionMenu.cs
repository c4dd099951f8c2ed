/*
 * Lets the player select, buy or borrow a stadium, then moves on to the versus screen. A press on
 * a card selects an owned stadium and leaves, opens the coins alert if the balance is too small,
 * or asks for confirmation; a confirmed purchase selects the stadium but keeps the screen open.
 * The ad takes another path: OnClick_Stadium requests it, and RaiseStadiumReward later fires a
 * static event that the enabled screen answers by moving on.
 */
namespace Brisola.Game.Menus;

/// <summary>Chooses the court of the coming match. A locked one is bought, or played once for an ad.</summary>
public sealed class StadiumSelectionMenu : MenuScreen
{
    public sealed record Card(SceneObject Lock, SceneObject Selection, SceneObject UnlockEffect);

    const float MovingOnDelay = 0.1f;
    const int StadiumsOfTheLuckyDip = 3;

    /// <summary>
    /// The stadium that the open question is about; the confirm handler takes no argument, so it
    /// reads it from here.
    /// </summary>
    Stadium _toBeUnlocked = Stadium.All[0];

    /// <summary>A rewarded ad has paid for one match in the current stadium.</summary>
    public static event Action? stadiumReward;

    public required Label stadiumNameLabel { get; init; }

    /// <summary>By stadium index.</summary>
    public required IReadOnlyList<Card> Stadiumbuttons { get; init; }

    public void stadiumButtonClicked(Stadium stadium)
    {
        if (stadium.IsOwned)
        {
            ControllerScript.setCurrentSelectedStadium(stadium.Index);
            setUI(stadium.Name);
            After(MovingOnDelay, nextButtonClicekd);
        }
        else if (GameConstants.getCoins() < stadium.Price)
            CoinsAlertMenuListener.Open(stadium.Name, stadium.Price);
        else
        {
            _toBeUnlocked = stadium;
            AlertDialogManager.Ask($"Unlock {stadium.Name} for {stadium.Price} coins", AlertDialogConfirmButtonClicked);
        }
    }

    public void AlertDialogConfirmButtonClicked()
    {
        // Unhooks itself first, so that a later confirmation of another question can't charge for
        // this stadium again.
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        // Relies on stadiumButtonClicked having compared the price with the balance before it
        // asked.
        GameConstants.updateCoins(GameConstants.getCoins() - _toBeUnlocked.Price);
        // Unlocking and selecting come before setUI, which reads both to paint the locks and the
        // selection.
        _toBeUnlocked.Unlock();
        ControllerScript.setCurrentSelectedStadium(_toBeUnlocked.Index);
        Stadiumbuttons[_toBeUnlocked.Index].UnlockEffect.Active = true;
        setUI(_toBeUnlocked.OpeningName);
        HeaderBarListener.ShowNewBalance();
    }

    public void OnClick_Stadium(int index)
    {
        Report(FirebaseAnalyticsManager.State.clicked);
        // Ownership is not written here: the reward only moves on to the match.
        ControllerScript.SetStadiumIndex(index);
        PluginCallBacksManager.RequestReward(AdRewardStates.StadiumReward);
    }

    /// <summary>Plays in one of the first stadiums, bought or not.</summary>
    public void OnClick_NoThanks()
    {
        // The upper bound is left out, so this draws 0, 1 or 2.
        ControllerScript.setCurrentSelectedStadium(Dice.Rules.Int(0, StadiumsOfTheLuckyDip));
        ReportClosed();
        nextButtonClicekd();
    }

    public void nextButtonClicekd()
    {
        SetState(MenuState.VERSUS_MENU, MenuManager.state);
        Leave(MenuName.S_versusMenu);
    }

    public void backButtonClicked()
    {
        SetState(MenuState.CHARACTER_CUSTOMIZATION, MenuManager.state);
        ReportClosed();
        Leave(MenuName.S_PlayerShop);
    }

    public void watchAd() => PluginCallBacksManager.RequestReward(AdRewardStates.Pause);

    internal static void RaiseStadiumReward() => stadiumReward?.Invoke();

    /// <summary>
    /// The event is static, so a subscription that outlived the screen would keep it in memory and
    /// let it navigate after it was left.
    /// </summary>
    protected override void OnEnabled() => stadiumReward += nextButtonClicekd;

    protected override void OnDisabled() => stadiumReward -= nextButtonClicekd;

    protected override void OnFirstFrame()
    {
        Report(FirebaseAnalyticsManager.State.shown);
        // A test run owns every stadium before the cards are first painted.
        foreach (var stadium in Stadium.All.Where(stadium => IsTesting && !stadium.IsOwned))
            stadium.Unlock();
        setUI(Stadium.Current.OpeningName);
    }

    /// <summary>
    /// Covers a screen that closes while its question is still unanswered.
    /// </summary>
    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;

    static void Report(FirebaseAnalyticsManager.State state) => FirebaseAnalyticsManager.Instance.SendStadiumSelectionAnalysis(state);

    static void ReportClosed()
    {
        // Closing is reported only while something is left to unlock.
        if (Stadium.All.Any(stadium => !stadium.IsOwned))
            Report(FirebaseAnalyticsManager.State.closed);
    }

    void setUI(string currentName)
    {
        stadiumNameLabel.Text = currentName;
        // Cards are paired with stadiums by position, and the pairing stops at the shorter list.
        foreach (var (stadium, card) in Stadium.All.Zip(Stadiumbuttons))
            (card.Lock.Active, card.Selection.Active) = (!stadium.IsOwned, stadium == Stadium.Current);
    }
}
