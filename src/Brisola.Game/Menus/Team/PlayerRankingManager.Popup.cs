/*
 * Runs the popup from OpenPopup to ClosePopup. Deck 1 shows first; the internal methods take a
 * deck number, 1 or 2, and move the popup on: they bring up the matching buttons, mark collected
 * decks and reveal deck 2 once deck 1 has ended. From there the player claims, closes, or watches
 * an ad that ends in OnCompletedRW. All three ways lead to DisableRankPopup, which plays the decks
 * out, raises rankPopupDisable and has the flags reset for the next popup.
 */
namespace Brisola.Game.Menus;

// The rank-up popup. The first deck is dealt and turned for nothing; the claim pays it, or an ad turns the second deck,
// which pays more and opens a formation.
public sealed partial class PlayerRankingManager
{
    public delegate void TeamRankUpReward();

    public delegate void RankPopupDisable();

    /// <summary>
    /// ClaimFlyingCoins only feeds the coin spawner; the balance grows by ClaimCoins.
    /// </summary>
    const int ClaimCoins = 100, ClaimStars = 2, ClaimFlyingCoins = 20;
    const int DeckCoins = 100, DeckStars = 4;
    const float ClaimCloseDelay = 2;

    /// <summary>
    /// _isClaimed stops a second payment, _isClosing a second closing run. ClosePopup resets both,
    /// or the next popup could neither pay nor close.
    /// </summary>
    bool _isClaimed, _isClosing;

    public static event RankPopupDisable? rankPopupDisable;

    public bool cardDeck2IsRecieved { get; private set; }

    public required SceneObject rankPopup { get; init; }
    public required Label rankPopupTeamRank { get; init; }
    public required RankCardDeck cardDeck1 { get; init; }
    public required RankCardDeck cardDeck2 { get; init; }
    public required SceneObject cardDeck1Collected { get; init; }
    public required SceneObject cardDeck2Collected { get; init; }
    public required SceneObject buttonHolder { get; init; }
    public required SceneObject collectBtn { get; init; }
    public required SceneObject closeBtn { get; init; }
    public required SceneObject collectRWButton { get; init; }
    public required SceneObject claimBtn { get; init; }
    public required SceneObject rewardCollectedTxt { get; init; }
    public required RoyalCollectingController coinsSpawnManager { get; init; }
    public required RoyalCollectingController starsSpawnManager { get; init; }

    public void OnClick_CollectCardDeck()
    {
        MyHapticsCallbacks.Vibrate();
        cardDeck1.SetTrigger(RankCardDeck.CollectCard);
        collectBtn.Active = false;
    }

    /// <summary>Pays once a popup, however often it is tapped before the popup has gone.</summary>
    public void OnClick_RankItemClaim()
    {
        if (_isClaimed)
            return;
        (_isClaimed, claimBtn.Active) = (true, false);
        MyHapticsCallbacks.Vibrate();
        GameConstants.SetStars(GameConstants.GetStars() + ClaimStars);
        GameConstants.updateCoins(GameConstants.getCoins() + ClaimCoins);
        HeaderBarListener.RaiseItemIsUpdated(HeaderBarListener.CollectableItem.coins);
        HeaderBarListener.RaiseItemIsUpdated(HeaderBarListener.CollectableItem.stars);
        coinsSpawnManager.CollectItem(ClaimFlyingCoins);
        starsSpawnManager.CollectItem(ClaimStars);
        After(ClaimCloseDelay, () => Run(DisableRankPopup()));
    }

    public void OnClick_RankItemClaimRW() => WatchForDeck();

    public void OnClick_RewardCollectCard() => WatchForDeck();

    public void OnClick_CloseBtn()
    {
        MyHapticsCallbacks.Vibrate();
        Run(DisableRankPopup());
    }

    /// <summary>
    /// A report for deck 2 marks both decks; the closing later reads deck 1's mark to decide
    /// whether to turn it back.
    /// </summary>
    internal void OnCardDeckCollected(int deck)
    {
        cardDeck1Collected.Active = true;
        if (deck == 2)
            cardDeck2Collected.Active = true;
    }

    /// <summary>
    /// Deck 1 offers only collecting; deck 2 offers closing, the ad and, unless already paid, the
    /// claim.
    /// </summary>
    internal void TurnOnCollectButton(int deck)
    {
        buttonHolder.Active = true;
        (collectBtn.Active, closeBtn.Active, collectRWButton.Active, claimBtn.Active) = deck == 1
            ? (true, false, false, false)
            : (false, true, true, !_isClaimed);
    }

    internal void OnDeckCollectionEnd(int deck)
    {
        if (deck == 1)
            cardDeck2.Node.Active = true;
    }

    static void WatchForDeck()
    {
        MyHapticsCallbacks.Vibrate();
        // Without an ad controller the tap does nothing more than vibrate.
        if (AdController.instance is not null)
            PluginCallBacksManager.RequestReward(AdRewardStates.TeamRankUpReward);
    }

    void OpenPopup()
    {
        rankPopup.Active = true;
        cardDeck1.Node.Active = true;
    }

    void OnCompletedRW()
    {
        GameConstants.rewardCurrentState = AdRewardStates.None;
        cardDeck2.SetTrigger(RankCardDeck.CollectCard);
        (closeBtn.Active, collectRWButton.Active) = (false, false);
        GameConstants.SetStars(GameConstants.GetStars() + DeckStars);
        GameConstants.updateCoins(GameConstants.getCoins() + DeckCoins);
        HeaderBarListener.RaiseItemIsUpdated(HeaderBarListener.CollectableItem.coins);
        HeaderBarListener.RaiseItemIsUpdated(HeaderBarListener.CollectableItem.stars);
        // Stops at the last formation: with six in all, a count of 5 rises to 6 and is stored,
        // while 6 stays.
        if (totalFormationUnlocked + 1 <= formations.Length)
            GameConstants.SetTotalUnlockedFormations(++totalFormationUnlocked);
        Log.Info("GIVE 1 new celebration");
        // Set before the closing starts, which would otherwise send deck 2 its close trigger at
        // once, before it is turned back.
        cardDeck2IsRecieved = true;
        Run(DisableRankPopup());
    }

    /// <summary>
    /// Waits 1 + 2.5 + 1 = 4.5 seconds with one deck to turn back and 7 with both, since they turn
    /// one after the other.
    /// </summary>
    IEnumerable<Wait> DisableRankPopup()
    {
        // The claim, the close button and the ad may each start this; the first run wins, and
        // later ones end here.
        if (_isClosing)
            yield break;
        (_isClosing, buttonHolder.Active) = (true, false);
        if (!cardDeck2IsRecieved)
            cardDeck2.SetTrigger(RankCardDeck.CardDeckClose);
        yield return Wait.Seconds(1);
        if (cardDeck2IsRecieved)
        {
            Log.Info("CardDeck2 is collected");
            (cardDeck2Collected.Active, rewardCollectedTxt.Active) = (false, true);
            cardDeck2.SetTrigger(RankCardDeck.CollectReverse);
            yield return Wait.Seconds(2.5f);
            cardDeck2.SetTrigger(RankCardDeck.CardDeckClose);
        }

        if (cardDeck1Collected.Active)
        {
            Log.Info("CardDeck1 is collected");
            (cardDeck1Collected.Active, rewardCollectedTxt.Active) = (false, true);
            cardDeck1.SetTrigger(RankCardDeck.CollectReverse);
            yield return Wait.Seconds(2.5f);
            cardDeck1.SetTrigger(RankCardDeck.CardDeckClose);
        }

        yield return Wait.Seconds(1);
        // Raised before the reset, so a handler can still read cardDeck2IsRecieved.
        rankPopupDisable?.Invoke();
        ClosePopup();
    }

    /// <summary>
    /// Hides the button holder but leaves the single buttons as they are; TurnOnCollectButton sets
    /// them for each deck.
    /// </summary>
    void ClosePopup()
    {
        (cardDeck1.Node.Active, cardDeck2.Node.Active, rankPopup.Active, rewardCollectedTxt.Active) = (false, false, false, false);
        (cardDeck1Collected.Active, cardDeck2Collected.Active, buttonHolder.Active) = (false, false, false);
        (cardDeck2IsRecieved, _isClaimed, _isClosing) = (false, false, false);
    }
}
