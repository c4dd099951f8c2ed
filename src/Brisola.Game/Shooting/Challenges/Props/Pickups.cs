namespace Brisola.Game.Shooting;

/// <summary>A box of coins that the ball collects.</summary>
public sealed class LootBox : Component
{
    public int coins { get; init; } = 5;

    /// <summary>What is left in the air where it stood.</summary>
    public Template? Glitter { get; init; }

    protected override void OnZoneEntered(Collider other)
    {
        if (!other.Node.IsBall)
            return;
        var level = ChallengeController.instance!;
        level.rewardText.Text = Numerals.Gain(coins);
        level.PayBonus(coins);
        Glitter?.Spawn(Node.Position);
        Node.Active = false;
    }
}

/// <summary>Stands on a team-mate of a pass-and-shoot level, and counts the pass that reaches him.</summary>
public sealed class PlayerMarker : Component
{
    protected override void OnZoneEntered(Collider other)
    {
        if (!other.Node.IsBall || Ball.share?.passingDest is null)
            return;
        ChallengeController.passingCount++;
        Node.Active = false;
        Node.Destroy();
    }
}
