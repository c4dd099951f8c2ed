namespace Brisola.Game.Match;

/// <summary>The marker under the controlled footballer. It points where the stick points.</summary>
public sealed class RotateSelector : Component
{
    public Player? player;
}
