/*
 * Takes a restart from the line-up to open play. LineUpForKickOff sets the places, AwaitKickOff
 * hands the ball to the kicker, and FollowKickOff starts the short delay after which StartPlay
 * frees the footballers. The scored-by flags choose the kicking side, so they are cleared only
 * once play has begun.
 */
namespace Brisola.Game.Match;

public sealed partial class CoreGame
{
    const float SecondsUntilPlay = 0.8f;

    static readonly Vector3 BallFromCentre = new(1.5f, 0, 0), KickerFromBall = new(0.5f, 0, 0);

    /// <summary>Each side's kicker and receiver at a kick-off.</summary>
    public Player? passer, passed, passer_opponent, passed_opponent;

    bool _isPlayDue;

    /// <summary>Brings back everything that a goal took away.</summary>
    public void enablePlayer_BallAfterGoal()
    {
        foreach (var footballer in Everyone)
            footballer.celebCompleted = false;
        isGoalScored = false;
        ShowKeepers(true);
        if (!MatchKind.IsTraining)
        {
            goalHud?.Active = false;
            gameplayHud?.Active = true;
        }

        Ball.MeetBodies(true);
    }

    void LineUpForKickOff()
    {
        state = InGameState.PREPARE_TO_KICK_OFF;
        ClearForRestart(isFreshStart: true);
        Ball.PutDown(center.Position + BallFromCentre);
        TakePlaces();
        if (!scoredbylocal)
            goalIndicators.Active = true;
    }

    void AwaitKickOff()
    {
        // After a goal by the user's side the opponents kick off; otherwise the user's side does.
        var (kicker, receiver) = scoredbylocal ? (passer_opponent, passed_opponent) : (passer, passed);
        if (kicker is null or { state: Player_State.PASSING })
            return;
        enablePlayer_BallAfterGoal();
        SoundEffectManager.mInstance?.stopGoalSound();
        Everyone.SetAll(Player_State.RESTING);
        Ball.Node.Active = true;
        Ball.PutDown(center.Position + BallFromCentre);

        kicker.MoveTo(Ball.Position + KickerFromBall);
        kicker.FaceBall();
        receiver?.FaceBall();
        // Must follow the SetAll above, which would put the kicker back to RESTING.
        kicker.SetState(Player_State.KICK_OFFER);
        Ball.owner = kicker.Node;
    }

    void FollowKickOff()
    {
        // The flag keeps repeated calls from queuing more than one StartPlay.
        if (!_isPlayDue)
            After(SecondsUntilPlay, StartPlay);
        _isPlayDue = true;
    }

    void StartPlay()
    {
        // Cleared before the state test, so that a kick-off broken off meanwhile does not block
        // the next one's delay.
        _isPlayDue = false;
        if (state != InGameState.KICK_OFF)
            return;
        foreach (var footballer in Everyone)
        {
            if (footballer is { state: not Player_State.PASSING, Kicked_off_by_player: false })
                footballer.SetState(Player_State.MOVE_AUTOMATIC);
        }

        GameConstants.startStaminaCounter = true;
        state = InGameState.PLAYING;
        Log.Info($"Kick-off taken at {gameTime}'.");
        scoredbylocal = scoredbyvisiting = false;
    }

    void ShowKeepers(bool show) => goalKeeperOwn.Active = goalKeeperOpponent.Active = show;
}
