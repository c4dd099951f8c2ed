namespace Brisola.Game.Match;

public sealed partial class Ball
{
    /// <summary>Sends the nearest opponent at the ball and the others to their places. He gives a user who stands still a moment.</summary>
    public void ActivateNearestOponent()
    {
        foreach (var opponent in coreGame.OpposingSide)
        {
            if (CanPress(opponent))
                opponent.SetState(Player_State.MOVE_AUTOMATIC);
        }

        if (coreGame.OpposingSide.NearestTo(Position, CanPress) is not { } presser)
            return;
        if (owner.IsOwnFootballer && !IsStickMoved)
        {
            presser.timeToWaitStole -= 2 * Clock.Delta;
            presser.state = presser.timeToWaitStole <= 0 ? Player_State.STOLE_BALL : Player_State.WAITING_TO_STOLE_BALL;
        }
        else
        {
            presser.state = coreGame.isSomeOneTackling ? Player_State.RESTING : Player_State.STOLE_BALL;
            presser.timeToWaitStole = 1;
        }
    }

    static bool CanPress(Player opponent) =>
        opponent is { IsSelectable: true, HasBall: false, state: not (Player_State.TACKLE or Player_State.WAITING_FOR_PASS) };
}
