/*
 * Turns the career's mode buttons into a started mode, or into an offer to buy it. An open mode
 * goes through Start, the UitestScript router or a scene load. A locked knockout or mini cup goes
 * to Offer, which compares the price with the coins and either opens the coins alert or asks for a
 * confirmation. On a yes, AlertDialogConfirmButtonClicked pays, unlocks and starts the mode. The
 * locks drawn on the first frame use the same checks as the buttons.
 */
using static Brisola.Game.Menus.AchievementManager;

namespace Brisola.Game.Menus;

/// <summary>The career's modes. The knockout and the mini cup can be bought, if no win has opened them.</summary>
public sealed class SelectionMenuListener : MenuScreen
{
    /// <summary>
    /// The confirmation handler takes no argument, so this tells it which purchase was asked about.
    /// Both methods that make an offer set it first.
    /// </summary>
    bool _isTournamentOnOffer;

    public required SceneObject PenaltyLock { get; init; }
    public required SceneObject KnockoutLock { get; init; }
    public required SceneObject MiniCupLock { get; init; }
    public required SceneObject WorldCupLock { get; init; }
    public required SceneObject LeagueLock { get; init; }

    UitestScript Router => Node.Get<UitestScript>();

    public void OpenQucikGame() => Start(GameMode.QUICK_MATCH, MenuState.STADIUM_SELECTION_MENU, MenuName.S_StadiumSelectionMenu);

    public void OnClick_QuickMatch() => Start(GameMode.QUICK_MATCH, MenuState.CHARACTER_CUSTOMIZATION, MenuName.S_PlayerShop);

    public void OnClick_NextBtn() => OnClick_QuickMatch();

    public void penaltyButtonClicked() => Start(GameMode.PENALTIES, MenuState.STADIUM_SELECTION_MENU, MenuName.S_StadiumSelectionMenu);

    public void OnClick_PenaltyMatch()
    {
        MyHapticsCallbacks.Vibrate();
        if (!PenaltyMatch.IsOpen)
        {
            // A won match opens the penalties, not coins, hence the cost of 0.
            CoinsAlertMenuListener.Open(CoinsAlertMenuListener.Penalties, cost: 0);
            return;
        }

        PenaltyMatch.Enter();
        Node.Destroy();
    }

    public void OpenKnockout()
    {
        _isTournamentOnOffer = false;
        if (!GameConstants.isKnockoutUnlocked())
        {
            Offer(CoinsAlertMenuListener.Knockout, "KNOCKOUT MODE", GameConstants.coinsToUnlockKnockOut);
            return;
        }

        startKnockout();
        // Without this mark, the next penalties win would be taken by the home screen as the one
        // that opens the knockout.
        GameConstants.SetKnockOutPlayed();
    }

    public void Opentournament()
    {
        _isTournamentOnOffer = true;
        if (!GameConstants.isTournamentUnlock())
        {
            Offer(CoinsAlertMenuListener.MiniCup, "MINI CUP", GameConstants.coinsToUnlockTournament);
            return;
        }

        MyHapticsCallbacks.Vibrate();
        Router.StartTNT();
        GameConstants.SetMiniCupPlayed();
    }

    public void OpenWorldCup()
    {
        // The flag is stored when Unlocked_ItemMenuManager announces the world cup.
        if (Unlocked_ItemMenuManager.WorldCup.Read())
            Router.StartWC();
        else
            ToastDialogManager.Show("Win the mini cup to open the world cup");
    }

    public void OpenLeague()
    {
        // The league has no lock of its own: winning or buying the mini cup opens both.
        if (GameConstants.isTournamentUnlock())
            Start(GameMode.TOURNAMENT, MenuState.TOURNAMENT_MENU, MenuName.S_TournamentLevelsMenu);
        else
            ToastDialogManager.Show("The league opens with the mini cup");
    }

    public void OpenTraningMatch()
    {
        MyHapticsCallbacks.Vibrate();
        Choose(GameMode.TRAINING);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_loadingMenu, true);
        Scene.Load(SceneNames.Match);
    }

    public void BackButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        SetState(MenuState.MAIN_MENU, MenuState.SELECTION_MENU);
        Leave(MenuName.S_welcomeMenu);
    }

    public void watchAd() => PluginCallBacksManager.RequestReward(AdRewardStates.Pause);

    public void startKnockout() => Start(GameMode.KNOCKOUT, MenuState.KNOCKOUT_MENU, MenuName.S_KnockOutLevelsMenus);

    public void startTournament()
    {
        (GameModeManager.mode, MenuManager.state) = (GameMode.TOURNAMENT, MenuState.TOURNAMENT_MENU);
        Router.StartTNT();
    }

    /// <summary>
    /// Runs only after a yes to the question from Offer, which has already compared the balance
    /// with the price; Pay subtracts without looking again.
    /// </summary>
    public void AlertDialogConfirmButtonClicked()
    {
        if (_isTournamentOnOffer)
        {
            Pay(GameConstants.coinsToUnlockTournament, AchievementNames.UNLOCKTOURNAMENT);
            GameConstants.unLockTournament();
            startTournament();
        }
        else
        {
            Pay(GameConstants.coinsToUnlockKnockOut, AchievementNames.UNLOCKKNOCKOUT);
            GameConstants.unlockKnockout();
            startKnockout();
        }
    }

    protected override void OnFirstFrame()
    {
        // A test build opens everything before the locks below are read, so none of them shows.
        if (IsTesting)
        {
            GameConstants.unlockKnockout();
            GameConstants.unLockTournament();
            Unlocked_ItemMenuManager.WorldCup.Write(true);
        }

        PenaltyLock.Active = !PenaltyMatch.IsOpen;
        KnockoutLock.Active = !GameConstants.isKnockoutUnlocked();
        MiniCupLock.Active = LeagueLock.Active = !GameConstants.isTournamentUnlock();
        WorldCupLock.Active = !Unlocked_ItemMenuManager.WorldCup.Read();
    }

    /// <summary>
    /// The dialog's event is static, so the handler is taken off here; otherwise a later yes to
    /// some other question could reach this destroyed screen and charge for a mode. Removing a
    /// handler that was never added does nothing.
    /// </summary>
    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;

    static void Pay(int price, AchievementNames achievement)
    {
        GameConstants.updateCoins(GameConstants.getCoins() - price);
        Earn(achievement);
        // The header shows the balance, so it is refreshed only after the coins are taken.
        HeaderBarListener.ShowNewBalance();
        HeaderBarListener.Current?.UpdateAchievements();
    }

    void Offer(string itemName, string title, int price)
    {
        MyHapticsCallbacks.Vibrate();
        // A balance equal to the price is enough: for a price of 500, 499 coins lead to the coins
        // alert and 500 to the question.
        if (GameConstants.getCoins() < price)
            CoinsAlertMenuListener.Open(itemName, price);
        else
            AlertDialogManager.Ask($"Unlock {title} for {price} coins", AlertDialogConfirmButtonClicked);
    }

    void Start(GameMode mode, MenuState state, MenuName menu)
    {
        MyHapticsCallbacks.Vibrate();
        Choose(mode);
        SetState(state, MenuState.SELECTION_MENU);
        Leave(menu);
    }
}
