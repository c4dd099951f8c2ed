/*
 * Shows one dealt reward as a card and handles the tap that asks for a rewarded ad. The chest
 * fills it through SetGift; an ad card then takes taps while activeRWCard is true, and
 * OnClick_RWCard tells the chest to expect an ad before requesting it. Once the ad has paid, the
 * chest calls SetRWGift, which turns the same card over.
 */
namespace Brisola.Game.Menus;

/// <summary>A card that the chest deals. It turns in face up, or face down as an ad card that a rewarded ad turns over.</summary>
public sealed partial class RewardCard : Component
{
    const float TurnSeconds = 0.35f, AdRetrySeconds = 1;

    public bool activeRWCard { get; private set; }

    public required Picture giftImage { get; init; }
    public required Label giftDesc { get; init; }
    public required SceneObject questionMark { get; init; }
    public required Picture giftImageRW { get; init; }
    public required SceneObject coinsImageRW1 { get; init; }

    /// <summary>The chest that dealt it, which hears of the ad.</summary>
    public hourlyRewardSystem? Chest { get; set; }

    public void SetGift(Texture picture, string description, bool isAdCard)
    {
        (giftImage.Node.Active, giftDesc.Node.Active, questionMark.Active) = (!isAdCard, !isAdCard, isAdCard);
        (giftImage.Texture, giftDesc.Text) = (picture, description);
        activeRWCard = isAdCard;
    }

    public void SetRWGift(Texture picture, string description)
    {
        activeRWCard = false;
        (giftImage.Node.Active, questionMark.Active, giftImageRW.Node.Active, coinsImageRW1.Active, giftDesc.Node.Active) = (false, false, true, true, true);
        (giftImageRW.Texture, giftDesc.Text) = (picture, description);
        TurnIn();
    }

    public void OnClick_RWCard()
    {
        if (!activeRWCard || hasWatchedRWAD)
            return;
        MyHapticsCallbacks.Vibrate();
        FirebaseAnalyticsManager.Instance.SendCardRewardAnalysis(FirebaseAnalyticsManager.State.clicked);
        if (AdController.instance is null)
            return;
        // Comes before the request, because the chest ignores a reward it was not told to await.
        Chest?.AwaitAd();
        PluginCallBacksManager.RequestReward(AdRewardStates.CardReward);
        // Blocks further taps for one second, then lets the player ask again if the card is still
        // unpaid.
        activeRWCard = false;
        After(AdRetrySeconds, ActivateRWCard);
    }

    /// <summary>
    /// An active question mark means the card is still face down, so a retry queued before
    /// SetRWGift cannot reopen a turned card.
    /// </summary>
    public void ActivateRWCard() => activeRWCard = !hasWatchedRWAD && questionMark.Active;

    protected override void OnCreated()
    {
        (giftImageRW.Node.Active, coinsImageRW1.Active, questionMark.Active) = (false, false, false);
        TurnIn();
    }

    void TurnIn()
    {
        // Starts edge-on at 90 degrees and swings round to face front.
        Node.LocalAngles = new Vector3(0, 90, 0);
        Tween.Turn(Node, Quaternion.Identity, TurnSeconds).Eased(Ease.BackOut);
    }
}
