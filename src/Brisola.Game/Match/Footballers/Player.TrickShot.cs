namespace Brisola.Game.Match;

// An attacker near the goal juggles the ball and volleys it, while the rest of the match slows down around him.
public sealed partial class Player
{
    const float TrickShotRange = 20;

    /// <summary>Animates the prop that leads the ball.</summary>
    Animator? _ballPath;

    /// <summary>Once an attacker has done it he keeps the knack, whatever role he is given later.</summary>
    bool _knowsTrickShot;

    public bool isDoingTrickShoot { get; private set; }

    bool WantsTrickShot =>
        _ballPath is not null && _distanceToGoal <= TrickShotRange && !MatchKind.IsChallenge && (type == TypePlayer.ATTACKER || _knowsTrickShot);

    /// <summary>Animation event, just before the release.</summary>
    public void KickBall()
    {
        state = Player_State.SHOOTING;
        SetPaceOfOthers(isSlow: false);
        After(0.125f, EnableBallColliders);
    }

    void StartTrickShot()
    {
        if (isDoingTrickShoot)
            return;
        _knowsTrickShot = isDoingTrickShoot = true;
        Aim();
        FaceOpponentsGoal();

        // The clip's state behaviour reads the kind of feat, which would otherwise be whatever he did last.
        animator.Set(FootballerCues.FeatKind, (int)Feat.Shot);
        animator.Fire(FootballerCues.TrickShot);
        _ballPath!.Enabled = true;
        _ballPath.Fire(FootballerCues.TrickShot);
        Ball.Collider.Enabled = false;
        (Ball.followObjectTransform, Ball.FollowAnimationBall) = (_ballPath.Node, true);
        SetPaceOfOthers(isSlow: true);
    }

    void EndTrickShot()
    {
        if (!isDoingTrickShoot)
            return;
        _ballPath!.Enabled = false;
        isDoingTrickShoot = Ball.FollowAnimationBall = false;
    }

    /// <summary>Felled before his kick, he would leave the others slowed and the keeper frozen for the rest of the match.</summary>
    void CutTrickShotShort()
    {
        if (!isDoingTrickShoot)
            return;
        EndTrickShot();
        SetPaceOfOthers(isSlow: false);
        EnableBallColliders();
    }

    void SetPaceOfOthers(bool isSlow)
    {
        ControllerScript.canMove = !isSlow;
        coreGame.goalKeeperOpponent.Get<Animator>().Enabled = !isSlow;
        foreach (var opponent in coreGame.OpposingSide)
            (opponent.animator.Speed, opponent.Speed) = isSlow ? (0.1f, 0.1f) : (1, ComputerSpeed);
        foreach (var mate in coreGame.OwnSide)
            mate.animator.Speed = isSlow && mate != this ? 0.25f : 1;
    }

    void EnableBallColliders() => Ball.Collider.Enabled = true;
}
