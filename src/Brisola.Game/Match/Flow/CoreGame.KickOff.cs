namespace Brisola.Game.Match;

public sealed partial class CoreGame
{
    /// <summary>Each side's kicker and receiver at a kick-off.</summary>
    public Player? passer, passed, passer_opponent, passed_opponent;
}
