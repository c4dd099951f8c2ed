/*
 * Runs the reward chest from tap to payment. A tap on the chest spawns a card and calls
 * SetRandomReward, which draws an item and comes back through DealCard, where chestClickCount
 * picks what the card shows and CollectButtonClicked pays the draw held in list and Award. On the
 * third card the player may ask for an ad; the card then calls AwaitAd, and AdController's reward
 * callback reaches OnRWComplete, which draws again and turns that card over.
 */
namespace Brisola.Game.Menus;

// The gift dialog's parts, and the chest's: its taps, its cards and the ad that pays the third.
public sealed partial class hourlyRewardSystem
{
    const float CardSeconds = 2, ChestRestSeconds = 2, ChestAnimationSeconds = 1;
    const int CardsInAChest = 3, DealtCoinGifts = 4;

    bool _isAwaitingAd;

    public int chestClickCount { get; private set; }

    /// <summary>The ad card of this panel has been paid.</summary>
    public bool hasWatchedRWAd { get; private set; }

    public Picture? GiftImage { get; init; }
    public Label? GiftText { get; init; }
    public SceneObject? CollectButton { get; init; }
    public SceneObject? GiftDescription { get; init; }

    public Template? rewardCard { get; init; }
    public SceneObject? cardSpawnPos { get; init; }
    public Button? rewardChestImage { get; init; }
    public Button? rewardChestBtn { get; init; }
    public SceneObject? skipBtn { get; init; }
    public SceneObject? tapForReward { get; init; }
    public Tweener? chestAnimator { get; init; }
    public IReadOnlyList<ParticleBox> effects { get; init; } = [];
    public ParticleBox? baseGlowEffect { get; init; }
    public Tweener? tweenRot { get; init; }
    public RewardCard? rewardCardRef { get; private set; }

    public void OnClick_RewardChest()
    {
        MyHapticsCallbacks.Vibrate();
        PlayChest();
        if (AllPurchased)
        {
            PluginCallBacksManager.instance?.ShowAlertToast();
            ClosePanel(CloseDelay);
            return;
        }

        rewardCardRef.IfExists()?.Node.Destroy();
        chestClickCount++;
        rewardCardRef = rewardCard!.Spawn(cardSpawnPos!).Get<RewardCard>();
        rewardCardRef.Chest = this;
        // Needs the counter and the card set above, as it deals into them before returning.
        SetRandomReward();
        if (chestClickCount == CardsInAChest)
        {
            baseGlowEffect?.Stop();
            skipBtn!.Active = true;
        }

        (rewardChestImage!.Interactable, rewardChestBtn!.Interactable, tapForReward!.Active, tweenRot!.Enabled) = (false, false, false, false);
        // The third card leaves the chest locked; the ad or the skip button goes on from there.
        if (chestClickCount < CardsInAChest)
            After(ChestRestSeconds, ReavtiveRewardChest);
    }

    public void OnClick_ExitCardReward()
    {
        MyHapticsCallbacks.Vibrate();
        ClosePanel(0);
    }

    public void StopChestAnim() => tweenRot?.PlayBackwards();

    /// <summary>Pays the ad card of this chest: only for an ad it asked for, and only once.</summary>
    public void OnRWComplete()
    {
        if (!_isAwaitingAd || hasWatchedRWAd || flag || GameConstants.rewardCurrentState != AdRewardStates.CardReward)
            return;
        (_isAwaitingAd, hasWatchedRWAd) = (false, true);
        // chestClickCount is still 3 but hasWatchedRWAd is now true, so DealCard passes over the
        // ad card case and takes the default one.
        SetRandomReward();
        skipBtn!.Active = false;
    }

    internal void AwaitAd() => _isAwaitingAd = true;

    protected override void OnEnabled()
    {
        // Only the chest listens for rewards; the gift dialog shares this class but deals no ad
        // card.
        if (cardRewardSystem && AdController.instance is not null)
            AdController.gaveRewardMethod += OnRWComplete;
    }

    protected override void OnDisabled() => AdController.gaveRewardMethod -= OnRWComplete;

    void ReavtiveRewardChest()
    {
        (rewardChestImage!.Interactable, rewardChestBtn!.Interactable, chestAnimator!.Enabled, tapForReward!.Active, tweenRot!.Enabled) =
            (true, true, false, true, true);
    }

    void PlayChest()
    {
        chestAnimator!.Enabled = false;
        chestAnimator.Enabled = true;
        foreach (var effect in effects)
            effect.Play();
        After(ChestAnimationSeconds, () => chestAnimator.Enabled = false);
    }

    void DealCard()
    {
        var card = rewardCardRef!;
        switch (chestClickCount)
        {
            case 1:
                Deal(card);
                break;
            // Replaces the look item just drawn with one of the first four coin gifts, index 0 to
            // 3, as the upper bound is exclusive.
            case 2:
                (list, Award) = (CoinPool, Dice.Rules.Int(0, DealtCoinGifts));
                Deal(card);
                break;
            case CardsInAChest when !hasWatchedRWAd:
                card.SetGift(Reward.GiftSprite, Reward.GiftDescritpion, isAdCard: true);
                FirebaseAnalyticsManager.Instance.SendCardRewardAnalysis(FirebaseAnalyticsManager.State.shown);
                CollectButtonClicked();
                break;
            default:
                card.SetRWGift(Reward.GiftSprite, Reward.GiftDescritpion);
                // Pays the look item before list and Award move on to a coin gift, index 4 to 7,
                // which the second call pays. Both calls ask to close the panel, but flag lets
                // only the first through.
                CollectButtonClicked();
                (list, Award) = (CoinPool, Dice.Rules.Int(DealtCoinGifts, 2 * DealtCoinGifts));
                CollectButtonClicked();
                break;
        }
    }

    void Deal(RewardCard card)
    {
        card.SetGift(Reward.GiftSprite, Reward.GiftDescritpion, isAdCard: false);
        card.Node.Destroy(CardSeconds);
        CollectButtonClicked();
    }
}
