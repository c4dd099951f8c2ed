namespace Brisola.Game.Match;

/// <summary>
/// How the older camera rigs frame a scorer. Both pick the same case from who scored, who had the ball last and the half;
/// each places itself by its own distances.
/// </summary>
public static class GoalFraming
{
    /// <param name="Case">1 to 8, the first that matches.</param>
    /// <param name="Side">Which way along z the camera stands off the scorer.</param>
    /// <param name="Yaw">The heading that the camera takes, 0 or 180.</param>
    public readonly record struct View(int Case, SceneObject? Scorer, int Side, float Yaw);

    public static View Pick(CoreGame core)
    {
        var (controlled, lastOwner, scorer) = (core.Ball.lastInputPlayer, core.Ball.lastBallOwner, core.lastFootballer);
        var (isSecondHalf, byLocal, byVisiting) = (core.isHalfTime, core.scoredbylocal, core.scoredbyvisiting);
        if (controlled.IsOwnFootballer && !isSecondHalf && byLocal)
            return new(1, scorer, 1, 180);
        if (controlled.IsOwnFootballer && isSecondHalf && byLocal)
            return new(2, scorer, -1, 0);
        if (!lastOwner.IsOwnFootballer && !isSecondHalf && byLocal)
            return new(3, Scene.FindTagged(Tags.PlayerTeam), 1, 180);
        if (controlled.IsOpposingFootballer && !isSecondHalf && byVisiting)
            return new(4, scorer, -1, 180);
        if (controlled.IsOpposingFootballer && isSecondHalf && byVisiting)
            return new(5, scorer, -1, 0);
        if (lastOwner.IsOpposingFootballer)
            return isSecondHalf ? new(7, scorer, 1, 180) : new(6, scorer, -1, 0);
        return new(8, scorer, -1, 0);
    }
}
