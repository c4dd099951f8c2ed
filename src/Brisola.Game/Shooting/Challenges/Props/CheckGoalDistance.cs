namespace Brisola.Game.Shooting;

/// <summary>A bonus zone, named "1x", "2x" or "3x". Every zone pays at a goal: its multiple if the scorer stands in it, or else five.</summary>
public sealed class CheckGoalDistance : Component
{
    const int BaseCoins = 5;
    const float RestSeconds = 5;

    int coins = BaseCoins;

    /// <summary>It has paid for this goal.</summary>
    bool flag;

    /// <summary>Raised at every step of a goal's celebration.</summary>
    public static event Action? onGoal;

    public static void RaiseOnGoal() => onGoal?.Invoke();

    protected override void OnEnabled() => onGoal += GiveBonus;

    protected override void OnDisabled() => onGoal -= GiveBonus;

    protected override void OnZoneEntered(Collider other)
    {
        if (!flag && other.Node.IsOwnFootballer && Node.Name is "1x" or "2x" or "3x")
            Offer(BaseCoins * (Node.Name[0] - '0'));
    }

    protected override void OnZoneLeft(Collider other)
    {
        // The ball leaves with every shot, and must not take the bonus with it.
        if (!flag && !other.Node.IsBall && CoreGame.inGame?.state != InGameState.GOAL)
            Offer(BaseCoins);
    }

    void Offer(int amount) => (coins, ChallengeController.instance!.rewardText.Text) = (amount, $"{Numerals.Gain(amount)} coins");

    void GiveBonus()
    {
        if (flag)
            return;
        flag = true;
        if (coins > BaseCoins)
            Offer(coins);
        ChallengeController.instance!.PayBonus(coins);
        After(RestSeconds, () => flag = false);
    }
}
