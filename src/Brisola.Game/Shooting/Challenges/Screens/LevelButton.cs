namespace Brisola.Game.Shooting;

/// <summary>The parts of one level's button on the level selection.</summary>
public sealed class LevelButton : Component
{
    public required Toggle Toggle { get; init; }
    public required Picture Icon { get; init; }
    public required SceneObject LockMark { get; init; }
    public required SceneObject CompletedMark { get; init; }

    /// <summary>Holds the marker of the selected level.</summary>
    public required SceneObject MarkerAnchor { get; init; }
}
