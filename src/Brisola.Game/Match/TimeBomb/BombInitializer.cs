namespace Brisola.Game.Match;

/// <summary>Lays mines for as long as the ball is in play: around whoever carries it, or else anywhere down the middle.</summary>
public sealed class BombInitializer : Component
{
    const float DropSeconds = 0.8f, MineHeight = 0.12f;

    public static BombInitializer? share;

    /// <summary>Mines are laid, and go off, only while somebody can run from them.</summary>
    internal static bool IsLive => !MatchKind.IsHeldStill
        && CoreGame.inGame?.state is InGameState.PLAYING or InGameState.GOAL_KICK or InGameState.GOAL_KICK_KICKING;

    public void activateBomb() => Run(DropMines());

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame() => activateBomb();

    static IEnumerable<Wait> DropMines()
    {
        while (true)
        {
            if (IsLive)
                InstantiateMenuManager.instance.bomb.Spawn(NextSpot(Ball.share!) with { Y = MineHeight });
            yield return Wait.Seconds(DropSeconds);
        }
    }

    static Vector3 NextSpot(Ball ball) => ball.coreGame.state == InGameState.PLAYING && ball.owner.IsFootballer
        ? ball.Position + new Vector3(Dice.Rules.Float(-3, 5), 0, Dice.Rules.Float(-6, 8))
        : new Vector3(Dice.Rules.Float(-5, 5), 0, Dice.Rules.Float(-15, 15));
}
