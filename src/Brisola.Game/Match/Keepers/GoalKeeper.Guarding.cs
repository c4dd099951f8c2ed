/*
 * Decides what a resting keeper does in one step. Rest picks set-piece or open-play guarding from
 * the match state. At a corner he first returns to his spot and then watches for a ball to save;
 * in open play he faces the centre, shuffles against a near dribbler, and may go into a save or a
 * rush. Shuffle alternates stepping and a short pause through _canShuffle and its two timers.
 */
using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

// Holding his spot: watching the ball, and shuffling across to face a dribbler.
public sealed partial class GoalKeeper
{
    const float AlertDistance = 10, CalmDistance = 8, RushDistance = 4;
    const float ShuffleSeconds = 2, ShufflePause = 0.1f;
    const float OwnShuffleSpeed = 4.5f, OpponentShuffleSpeed = 2.5f;
    const float ShuffleSlack = 0.5f;
    const int SteppingLeft = 2, SteppingRight = 3;

    Player? _playerToWatch;
    bool _canShuffle = true;
    float _shuffleLeft = ShuffleSeconds, _pauseLeft = ShufflePause;

    void Rest()
    {
        // The range relies on the declaration order of InGameState: a state inserted between these
        // two would count as a corner.
        if (coreGame.state is >= InGameState.CORNER_CHASING and <= InGameState.CORNER_DONE)
            GuardSetPiece();
        else
            GuardOpenPlay();
    }

    void GuardSetPiece()
    {
        if (HasBall)
            return;
        // More than a metre from his spot he only walks back, and attempts no save.
        if (HomeDistance > 1)
        {
            SelectWalkOrPlay(_pace);
            WalkStep();
            TurnControlPlayer(initial_Position);
            return;
        }

        stopAnimation(Walk);
        // DecideNJump ignores a ball at or below TameSpeed, so a slow one nearby starts no save.
        if (BallDistance <= AlertDistance)
        {
            DecideNJump();
            return;
        }

        StopSaves();
        FaceLevel(Ball.Position);
    }

    void GuardOpenPlay()
    {
        StandCapsuleUp();
        stopAnimation(JumpRight);
        stopAnimation(JumpLeft);
        TurnControlPlayer(coreGame.center.Position);

        var distance = BallDistance;
        if (IsDribblerNear(distance))
            Shuffle();
        else
            StopStepping();
        // DecideNJump raises the rush speed to 10, and it stays there until the ball is at least 8
        // metres away.
        if (distance >= CalmDistance)
            _rushSpeed = CalmRushSpeed;
        if (distance >= AlertDistance || HasBall || !IsBallInPlay)
            return;

        // This comes before the rush test, so that a dive started here keeps its JUMP state.
        if (coreGame.hasShooted)
            DecideNJump();
        if (distance < RushDistance && state != GoalKeeper_State.JUMP)
            state = GoalKeeper_State.STOLE_BALL;
        // Forgotten so that the next step looks up the current owner.
        _playerToWatch = null;
    }

    bool IsDribblerNear(float distance)
    {
        if (Ball.owner is null || HasBall)
            return false;
        _playerToWatch ??= Ball.owner.Find<Player>();
        return distance < AlertDistance && _playerToWatch is { IsMoving: true } && coreGame.state != InGameState.GOAL_CELEBRATION_DELAY;
    }

    void Shuffle()
    {
        if (!_canShuffle)
        {
            StopStepping();
            if ((_pauseLeft -= Clock.Delta) < 0)
                (_canShuffle, _pauseLeft) = (true, ShufflePause);
            return;
        }

        var across = Node.ToLocal(Ball.Position).X;
        if (MathF.Abs(across) > ShuffleSlack)
            StepAcross(MathF.Sign(across));
        // The two seconds run down even while the ball is within ShuffleSlack and he takes no
        // step.
        if ((_shuffleLeft -= Clock.Delta) < 0)
            (_canShuffle, _shuffleLeft) = (false, ShuffleSeconds);
    }

    /// <param name="side">-1 for his left, 1 for his right, which is the world's -x when he guards the +z goal.</param>
    void StepAcross(int side)
    {
        startNewAnimation(Walk, side < 0 ? SteppingLeft : SteppingRight);
        // The user's keeper guarding the +z goal and stepping right gets 4.5 * 1 * -1, so he moves
        // along -x. The opponent's at the other end, stepping left, gets 2.5 * -1 * 1, also -x.
        var speed = (IsUsers ? OwnShuffleSpeed : OpponentShuffleSpeed) * side * (initial_Position.Z > 0 ? -1 : 1);
        Node.Position += Vector3.UnitX * speed * Clock.Delta * _pace;
        _pace += 6 * Clock.Delta;
    }

    void StopStepping()
    {
        stopAnimation(Straight);
        stopAnimation(Walk);
    }
}
