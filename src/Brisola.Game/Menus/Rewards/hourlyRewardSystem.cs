using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Menus;

/// <summary>
/// The gift dialog, whose pictures roll to a stop on one reward; or, with <see cref="cardRewardSystem"/>, the reward chest,
/// which deals three cards on three taps: a look item, a coin gift, and an ad card for one more of each.
/// </summary>
public sealed partial class hourlyRewardSystem : Component
{
    const int CoinPool = 4, LookPools = 4, KindCount = 5;
    const float RollStep = 0.09f, CollectDelay = 2, CloseDelay = 2;

    /// <summary>By pool, in the order of <see cref="list"/>; the coin pool has none.</summary>
    static readonly Charactaristic[] Kinds = [Charactaristic.Beard, Charactaristic.Hair, Charactaristic.Skin, Charactaristic.Outfit];

    public static bool isRewardAvailable;

    readonly int[] completeItem = [-1, -1, -1, -1, -1];
    bool flag;

    public bool cardRewardSystem { get; init; }

    /// <summary>The gift dialog's countdown to the next gift, shown once this one is taken.</summary>
    public SceneObject? NextGift { get; init; }
    public int Award { get; private set; }
    public int list { get; private set; }

    public required IReadOnlyList<Gifts> beards { get; init; }
    public required IReadOnlyList<Gifts> Hair { get; init; }
    public required IReadOnlyList<Gifts> Skins { get; init; }
    public required IReadOnlyList<Gifts> OutFit { get; init; }

    /// <summary>At least eight, the chest dealing from the first four and paying from the next four.</summary>
    public required IReadOnlyList<Gifts> Coins { get; init; }

    /// <summary>What the gift's roll shows; as many as the largest pool at least, or the roll would never reach a reward.</summary>
    public required IReadOnlyList<Texture> ALL { get; init; }

    public bool AllPurchased => Kinds.All(kind => GameConstants.GetAllItemPurchased(kind.ToString()));

    Gifts Reward => Pool(list)[Award];

    public void CollectButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        isRewardAvailable = false;
        if (list == CoinPool)
        {
            GameConstants.updateCoins(GameConstants.getCoins() + Reward.Coins);
            HeaderBarListener.ShowNewBalance();
        }
        else
            PurchaseProperty(Kinds[list], Award);

        if (CollectButton is { } collect)
            collect.Active = false;
        if (!cardRewardSystem)
        {
            TimeDifferenceChecker.StartNextHour();
            NextGift?.Active = true;
        }

        if (!cardRewardSystem || hasWatchedRWAd || AllPurchased)
        {
            if (AllPurchased)
                PluginCallBacksManager.instance?.ShowAlertToast();
            ClosePanel(CloseDelay);
        }

        MainMenuListener.RaiseActivateGift(false);
    }

    protected override void OnFirstFrame()
    {
        isRewardAvailable = true;
        if (!cardRewardSystem)
        {
            (CollectButton!.Active, GiftDescription!.Active) = (false, false);
            SetRandomReward();
        }

        Array.Fill(completeItem, -1);
    }

    /// <summary>Draws a pool and an item of it that is not owned; a look pool that is all owned is set aside, and stored as such.</summary>
    void SetRandomReward()
    {
        if (!cardRewardSystem && !isRewardAvailable)
            return;
        while (true)
        {
            if (cardRewardSystem && AllPurchased)
            {
                PluginCallBacksManager.instance?.ShowAlertToast();
                ClosePanel(CloseDelay);
                return;
            }

            list = Dice.Rules.Int(0, cardRewardSystem ? LookPools : KindCount);
            while (cardRewardSystem && completeItem.Contains(list))
                list = Dice.Rules.Int(0, LookPools);
            if (list == CoinPool)
            {
                Award = Dice.Rules.Int(0, Coins.Count);
                break;
            }

            if (DrawLook(list) is { } award)
            {
                Award = award;
                break;
            }
        }

        ShowReward();
    }

    int? DrawLook(int pool)
    {
        var (kind, count) = (Kinds[pool], Pool(pool).Count);
        var award = Dice.Rules.Int(0, count);
        if (!IsPurchased(kind, award))
            return award;
        if (Enumerable.Range(0, count).FirstOrDefault(item => !IsPurchased(kind, item), -1) is var lowest and >= 0)
            return lowest;
        if (!completeItem.Contains(pool) && Array.IndexOf(completeItem, -1) is var slot and >= 0)
            completeItem[slot] = pool;
        GameConstants.SetAllItemIsPurchased(kind.ToString());
        return null;
    }

    IReadOnlyList<Gifts> Pool(int pool) => pool switch
    {
        0 => beards,
        1 => Hair,
        2 => Skins,
        3 => OutFit,
        _ => Coins,
    };

    void ShowReward()
    {
        if (cardRewardSystem)
            DealCard();
        else
            Run(Roll());
    }

    IEnumerable<Wait> Roll()
    {
        while (true)
        {
            var shown = Dice.Cosmetic.Int(0, ALL.Count);
            GiftImage!.Texture = ALL[shown];
            if (shown == Award)
                break;
            yield return Wait.Seconds(RollStep);
        }

        (GiftImage.Texture, GiftText!.Text, GiftDescription!.Active) = (Reward.GiftSprite, Reward.GiftDescritpion, true);
        yield return Wait.Seconds(CollectDelay);
        CollectButton!.Active = true;
    }

    /// <summary>Opens the next screen once, after <paramref name="wait"/> seconds.</summary>
    void ClosePanel(float wait)
    {
        if (flag)
            return;
        flag = true;
        After(wait, () =>
        {
            if (GameModeManager.mode != GameMode.CHALLENGES)
            {
                // The chest may lie over the home screen, which then stays.
                if (Scene.FindTagged(Tags.MainMenu) is null)
                    InstantiateMenuManager.InstantiateMenu(MenuName.S_welcomeMenu, true);
                Node.Destroy();
                return;
            }

            InstantiateMenuManager.InstantiateMenu(MenuName.S_ChallengeCompletionPanel, true);
            FirebaseAnalyticsManager.Instance.SendCardRewardAnalysis(FirebaseAnalyticsManager.State.closed);
        });
    }
}
