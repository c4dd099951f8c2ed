namespace Brisola.Game.Menus;

/// <summary>Turns its object about the vertical for ever.</summary>
public sealed class TrophyAnimation : Component
{
    /// <summary>In degrees a second.</summary>
    public float rotSpeed { get; init; } = 50;

    protected override void OnFrame() => Node.Turn(yaw: rotSpeed * Clock.Delta);
}
