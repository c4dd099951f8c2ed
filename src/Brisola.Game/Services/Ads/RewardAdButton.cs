namespace Brisola.Game.Services;

/// <summary>A button that unlocks something once enough ads have been watched through it.</summary>
public sealed class RewardAdButton : Component
{
    /// <summary>What it unlocks. The member names are parts of stored keys.</summary>
    public enum MenuName { CustomizationMenu }

    public static event Action? countReward;

    public MenuName myMenuName { get; init; }
    public required Label totalWatchedAds { get; init; }

    /// <summary>Its text is the number of ads needed.</summary>
    public required Label totalAds { get; init; }

    int Watched => GameConstants.GetTotalWatchedAds(myMenuName.ToString());

    public void OnClick_WatchRWAd() => PluginCallBacksManager.RequestReward(AdRewardStates.CustomizationAllItem);

    public void GiveReward()
    {
        GameConstants.SetTotalWatchedAds(myMenuName.ToString(), Watched + 1);
        totalWatchedAds.Text = Numerals.Of(Watched);
        if (Watched >= int.Parse(totalAds.Text))
            PlayerProfiler.RaiseItemsRewardAd();
    }

    internal static void RaiseCountReward() => countReward?.Invoke();

    protected override void OnEnabled()
    {
        countReward += GiveReward;
        totalWatchedAds.Text = Numerals.Of(Watched);
    }

    protected override void OnDisabled() => countReward -= GiveReward;
}
