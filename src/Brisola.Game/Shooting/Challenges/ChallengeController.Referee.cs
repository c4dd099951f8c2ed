namespace Brisola.Game.Shooting;

// A drill has no set pieces and nobody who chases the ball, so an attempt that can go no further has to be called off.
public sealed partial class ChallengeController
{
    /// <summary>How long the ball may run free. With the stick there is time to fetch it.</summary>
    const float LooseSeconds = 2.5f, FetchingSeconds = 6;

    float _looseFor;

    void WatchDrill()
    {
        _looseFor = Ball.owner is null && !coreGame.isGoalScored ? _looseFor + Clock.Delta : 0;
        var isBallLost = challengeType != ChallengeType.DEFENDING && (Ball.owner.IsOpposingFootballer || Ball.owner.IsKeeper);
        var controlled = Ball.inputPlayer?.Find<Player>();
        var isAdrift = controlled is { IsOwnSide: true, state: Player_State.MOVE_AUTOMATIC or Player_State.DEFEND };
        var hasMissedOnlySlide = isAdrift && challengeType == ChallengeType.DEFENDING && !isJoystickLevel;

        if (isBallLost || hasMissedOnlySlide || _looseFor > (isJoystickLevel ? FetchingSeconds : LooseSeconds))
            LevelHelper(false);
        else if (isAdrift)
            controlled!.state = Player_State.CONTROLLING;
    }
}
