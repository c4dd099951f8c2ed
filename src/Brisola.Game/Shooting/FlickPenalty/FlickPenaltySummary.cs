/*
 * Pays the coins for a finished penalty match and leads the player home. The first frame pays
 * Reward and shows summaryOptions; OnClick_Next swaps in rewardOptions, and OnClick_Claim2x asks
 * for the ad. When fpSummary is raised, GiveEndReward pays the same amount again and leaves by way
 * of OnClick_NoThanks. The event is static, so the screen listens from its first frame and lets go
 * in OnDisabled. ShowSummary fills in the verdict, scores and flags, and pays nothing.
 */
namespace Brisola.Game.Shooting;

/// <summary>The end of a penalty match. It pays as it opens, win or lose, and once more for an ad.</summary>
public sealed class FlickPenaltySummary : Component
{
    const int Reward = GameConstants.coinsEarnFlickPenalty;
    const float LeaveAfterReward = 1.5f;

    bool _hasSeenRewardAd;

    public delegate void FPSummary();

    /// <summary>A rewarded ad has paid for double coins.</summary>
    public static event FPSummary? fpSummary;

    public required Label Verdict { get; init; }
    public required Label playerGoal_text { get; init; }
    public required Label opponentGoal_text { get; init; }
    public required Label playerMiss_text { get; init; }
    public required Label opponentMiss_text { get; init; }
    public required Label earnedCoins { get; init; }
    public required Picture playerFlag { get; init; }
    public required Picture opponentFlag { get; init; }
    public required SceneObject summaryOptions { get; init; }
    public required SceneObject rewardOptions { get; init; }
    public required Button claim2xBtn { get; init; }

    public static void OnClick_Claim2x()
    {
        // Without an ad controller the press does nothing, and rewardCurrentState keeps its old
        // value.
        if (AdController.instance is not { } ads)
            return;
        GameConstants.rewardCurrentState = AdRewardStates.FlickPenaltyEndReward;
        ads.ShowAd(AdType.REWARDED);
    }

    public void ShowSummary(int playerGoal, int opponentGoal, int playerMiss, int opponentMiss)
    {
        // The goal difference decides: 3 to 2 gives 1 and a win, 2 to 2 gives 0 and a draw.
        Verdict.Text = (playerGoal - opponentGoal) switch { > 0 => "You win!", 0 => "A draw is yours!", _ => "You lose" };
        (playerGoal_text.Text, opponentGoal_text.Text) = (Numerals.Of(playerGoal), Numerals.Of(opponentGoal));
        (playerMiss_text.Text, opponentMiss_text.Text) = (Numerals.Of(playerMiss), Numerals.Of(opponentMiss));
        (playerFlag.Texture, opponentFlag.Texture) = (InstantiateMenuManager.GetMyFlag(), InstantiateMenuManager.GetFlag(ControllerScript.team2));
    }

    public void OnClick_Next() => (summaryOptions.Active, rewardOptions.Active) = (false, true);

    public void OnClick_NoThanks()
    {
        // GiveEndReward leaves through here too, and its flag spares the player an interstitial
        // straight after the rewarded ad.
        if (!_hasSeenRewardAd)
            AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        FlickPenaltyButton.OnClick_Home();
    }

    internal static void RaiseFpSummary() => fpSummary?.Invoke();

    protected override void OnFirstFrame()
    {
        fpSummary += GiveEndReward;
        (summaryOptions.Active, rewardOptions.Active) = (true, false);
        Pay(shownTotal: Reward);
    }

    protected override void OnDisabled() => fpSummary -= GiveEndReward;

    void GiveEndReward()
    {
        (claim2xBtn.Interactable, _hasSeenRewardAd) = (false, true);
        // Pay adds a single Reward each time, and only the label shows the sum: with a Reward of
        // 50 it goes from 50 to 100.
        Pay(shownTotal: 2 * Reward);
        After(LeaveAfterReward, OnClick_NoThanks);
    }

    void Pay(int shownTotal)
    {
        GameConstants.updateCoins(GameConstants.getCoins() + Reward);
        earnedCoins.Text = Numerals.Of(shownTotal);
        Tween.Punch(earnedCoins);
    }
}
