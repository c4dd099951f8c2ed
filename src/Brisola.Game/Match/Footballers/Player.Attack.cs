/*
 * Each call of Attack gathers speed, turns, which costs some of it, and then advances on what is
 * left. The pass timer and the shot test come after the move, so both judge from the new position.
 * A shot draws a new range for the next one and hands him over to the SHOOTING state.
 */
namespace Brisola.Game.Match;

// The computer on the ball: it runs at goal, thinks of a pass now and then, and shoots when in range.
public sealed partial class Player
{
    const float SecondsBetweenPasses = 6;
    const float WidestShot = 25;

    float _timeToPass = 1;
    float _shootingRange;

    void SetRandomDistanceToShoot() => _shootingRange = Dice.Rules.Float(5, 10);

    void Attack()
    {
        Accelerate();
        if (coreGame.state != InGameState.PREPARE_TO_KICK_OFF)
            Stride(Pace.Run);
        TurnControlPlayer(goalPosition.Position);
        if (!HasBall || IsMoving && !IsActing)
            Advance(Speed * currentAcceleration);

        _timeToPass -= Clock.Delta;
        // The timer goes on running down while he is without the ball, and starts afresh at 6 even
        // if no mate is ahead.
        if (_timeToPass < 0 && HasBall)
        {
            _timeToPass = SecondsBetweenPasses;
            if (SomeoneInFront())
                StartPass();
        }

        if (!HasShotAtGoal())
            return;
        SetRandomDistanceToShoot();
        SetState(Player_State.SHOOTING);
        Perform(Feat.Shot);
    }

    bool SomeoneInFront() => Side.Exists(IsMateAhead);

    bool HasShotAtGoal()
    {
        var goal = goalPosition.Position;
        // The dice blur the limit: at 24 degrees off, a roll of 2 gives 26 and no shot, while -1
        // gives 23 and passes.
        return IsAhead(goal) && DistanceTo(goal) < _shootingRange
            && Node.Forward.AngleTo(goal - Position) + Dice.Rules.Int(-3, 3) < WidestShot
            && goalPosition.ToLocal(Position).Z > -4;
    }
}
