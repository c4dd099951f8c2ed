namespace Brisola.Game.Shooting;

/// <summary>
/// The card that covers the change of sides: the shots of both sides so far, and whether the player shoots or keeps goal next.
/// </summary>
/// <param name="upNext">What comes next, which the last card has not.</param>
/// <param name="shooting">Within it, what shows when he shoots next.</param>
/// <param name="keeping">Within it, what shows when he keeps goal next: the keys that step his keeper.</param>
public sealed class TurnCover(PenaltyTally player, PenaltyTally opponent, Label round, SceneObject upNext, SceneObject shooting, SceneObject keeping)
{
    public PenaltyTally Player => player;
    public PenaltyTally Opponent => opponent;

    /// <param name="turn">The turn that comes next, from 0; at the last there is none.</param>
    public void Show(int turn, PenaltyTally playerSoFar, PenaltyTally opponentSoFar)
    {
        player.Mirror(playerSoFar);
        opponent.Mirror(opponentSoFar);
        var (isOver, keeperNext) = (turn >= FlickerLevelManager.maxTurn, turn % 2 == 1);
        round.Text = isOver ? "FINAL SCORE" : $"ROUND {turn / 2 + 1} OF {FlickerLevelManager.maxTurn / 2}";
        (upNext.Active, shooting.Active, keeping.Active) = (!isOver, !keeperNext, keeperNext);
    }
}
