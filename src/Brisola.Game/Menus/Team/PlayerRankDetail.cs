namespace Brisola.Game.Menus;

/// <summary>One footballer's row on the rank screen: his portrait, his level, and the button that buys the next level for as many stars.</summary>
public sealed class PlayerRankDetail : Component
{
    public int playerIndex { get; set; }

    /// <summary>The screen that holds it.</summary>
    public PlayerRankingManager playerRankingManager => Node.FindAbove<PlayerRankingManager>()!;
    public required Label playerName { get; init; }
    public required Picture playerImage { get; init; }

    /// <summary>The level, which is read back from here; it is also the price of the next.</summary>
    public required Label playerLevel { get; init; }
    public required Button upgradeBtn { get; init; }
    public required Label levelLabelTxt { get; init; }

    public bool IsActiveSelf => Node.Active;

    public int Level => int.Parse(playerLevel.Text);

    public void Show(int level)
    {
        playerLevel.Text = Numerals.Of(level);
        levelLabelTxt.Text = $"L{level}";
    }

    public void OnClick_UpgradePlayer()
    {
        var level = Level;
        if (GameConstants.GetStars() < level)
            return;
        MyHapticsCallbacks.Vibrate();
        GameConstants.SetStars(GameConstants.GetStars() - level);
        HeaderBarListener.RaiseItemIsUpdated(HeaderBarListener.CollectableItem.stars);
        Show(level + 1);
        GameConstants.SetPlayerLevel(playerIndex, level + 1);
        PlayerRankingManager.RaisePlayerLevelIncreased(this);
    }

    public void OnClick_PlayerImage()
    {
        Log.Info($"selected player index: {playerIndex}");
        GameConstants.SetSelectedPlayerToCustomize(playerIndex);
        playerRankingManager.OpenShop();
    }
}
