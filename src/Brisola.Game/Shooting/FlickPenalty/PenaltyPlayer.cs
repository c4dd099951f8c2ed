namespace Brisola.Game.Shooting;

/// <summary>The kicker. He runs up as soon as he appears, and waits on his last stride for the shot.</summary>
public sealed class PenaltyPlayer : Component
{
    public const string Kick = "KICK", Win = "WIN", Lose = "LOSE", MatchWon = "MATCHWON";
    public const float RunUpSeconds = 2;

    bool _isActing;

    public required Animator Animator { get; init; }
    public required PlayeProfileListener playerProfile { get; init; }

    /// <summary>The end of the run-up, which makes the turn live.</summary>
    public void KickFunction()
    {
        if (_isActing)
        {
            PlayerKickAnim();
            return;
        }

        if (!ShootFP.share.HasShot && FlickerLevelManager.instance is not { isPenaltyMatch: true, gkTurn: true })
            Animator.Speed = 0;
        ShootFP.share._isShooting = ShootFP.share._canControlBall = true;
    }

    /// <summary>For a replay: he kicks after so many seconds, and the turn never goes live.</summary>
    public void ActOut(float seconds) => (_isActing, Animator.Speed) = (true, RunUpSeconds / seconds);

    public void PlayMatchWonAnim() => Animator.Set(MatchWon, true);

    protected override void OnEnabled()
    {
        if (FlickerLevelManager.instance is { IsComputerShooting: true })
            playerProfile.changeOpponentTexture();
        else
            Run(playerProfile.Change());
        ShootFP.EventShoot += PlayerKickAnim;
        FlickerPenaltyGoal.player_Goal += PlayerEndAnim;
        FlickerPenaltyGoal.opponent_goal += PlayerEndAnim;
    }

    protected override void OnDisabled()
    {
        ShootFP.EventShoot -= PlayerKickAnim;
        FlickerPenaltyGoal.player_Goal -= PlayerEndAnim;
        FlickerPenaltyGoal.opponent_goal -= PlayerEndAnim;
    }

    void PlayerKickAnim()
    {
        Animator.Speed = 1;
        Animator.Set(Kick, true);
    }

    void PlayerEndAnim(bool win) => Animator.Set(win ? Win : Lose, true);
}
