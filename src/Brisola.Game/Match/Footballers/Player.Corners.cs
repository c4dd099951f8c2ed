namespace Brisola.Game.Match;

// The cross from a corner or a free kick, and the header that meets it.
public sealed partial class Player
{
    /// <summary>The ball's distance from the header taker's feet at which he jumps, and at which he meets it.</summary>
    const float JumpDistance = 5, HeaderDistance = 2;

    /// <summary>On the taker: picks the team-mate nearest the ball as the one to aim at.</summary>
    public void checkingBestCandidateForHeader() =>
        coreGame.headerPlayer = Side.NearestTo(Ball.Position, static mate => mate.Node.IsActiveInScene, except: Node)?.Node;

    /// <summary>Animation event.</summary>
    public void _eventCornerKick()
    {
        CountPass();
        playKickSound();
        if (!HasBall || coreGame.headerPlayer is not { } target)
            return;
        var (pace, lift) = KickRules.Cross(Ball.Position.DistanceTo(target.Position));
        Ball.Launch(Ahead(pace, lift));
        GameConstants.headerPlayerCheck = true;
        coreGame.FollowCornerIn();
    }

    void CheckHeader()
    {
        if (!GameConstants.headerPlayerCheck || coreGame.headerPlayer != Node)
            return;
        var distance = DistanceTo(Ball.Position);
        if (distance < JumpDistance)
            Perform(Feat.Header);
        if (distance >= HeaderDistance)
            return;
        GameConstants.headerPlayerCheck = false;
        Ball.BallRigidbody.Kick(KickRules.Header(goalPosition.Position - Ball.Position));
        Ball.lastBallOwner = coreGame.lastTouched = coreGame.lastFootballer = Node;
        (coreGame.hasShooted, coreGame.ballvelocity) = (true, Ball.BallRigidbody.Velocity);
        playKickSound();
    }
}
