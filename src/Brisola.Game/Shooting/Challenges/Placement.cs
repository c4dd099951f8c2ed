namespace Brisola.Game.Shooting;

/// <summary>Marks where a footballer starts an attempt, and in which role.</summary>
public sealed class Placement : Component
{
    public required Player.TypePlayer type { get; init; }
}
