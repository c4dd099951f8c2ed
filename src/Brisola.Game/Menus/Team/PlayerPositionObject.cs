/*
 * Fills up to two rows with footballers for the rank screen above it, and shows or hides each
 * row's box separately.
 */
namespace Brisola.Game.Menus;

/// <summary>One position of the formation, with room for two footballers.</summary>
public sealed class PlayerPositionObject : Component
{
    /// <summary>The screen that holds it.</summary>
    public PlayerRankingManager playerRankingManager => Node.FindAbove<PlayerRankingManager>()!;
    public required SceneObject playerBox1 { get; init; }
    public required SceneObject playerBox2 { get; init; }

    /// <summary>Row 0 and row 1.</summary>
    public required IReadOnlyList<PlayerRankDetail> playerRankDetail { get; init; }

    public bool PlayerBox1 { get => playerBox1.Active; set => playerBox1.Active = value; }
    public bool PlayerBox2 { get => playerBox2.Active; set => playerBox2.Active = value; }

    public void SetPlayerDetails(int row, int player)
    {
        var detail = playerRankDetail[row];
        var level = GameConstants.GetPlayerLevel(player);
        detail.playerImage.Texture = playerRankingManager.GetPlayerSprite(player);
        detail.playerName.Text = $"Player {player + 1}";
        // Kept on the row because its upgrade and portrait clicks act on this footballer, and
        // GetPlayerIndex reads it back.
        detail.playerIndex = player;
        detail.Show(level);
        // The team's rank caps upgrades: at rank 2 a footballer of level 3 can still rise (2 >= 3
        // - 1), one of level 4 cannot.
        detail.upgradeBtn.Interactable = playerRankingManager.TeamRank >= level - 1;
    }

    public void ResetPlayerBox() => (PlayerBox1, PlayerBox2) = (false, false);

    public int GetPlayerIndex(int row) => playerRankDetail[row].playerIndex;
}
