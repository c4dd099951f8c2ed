namespace Brisola.Game.Match;

/// <summary>Beats the pass button while the user's kicker stands waiting for it, since nothing else says that a press takes the kick-off.</summary>
public sealed class KickOffCue : Component
{
    public required CoreGame core { get; init; }
    public required Tweener beat { get; init; }

    protected override void OnFrame()
    {
        var isWaiting = core.state == CoreGame.InGameState.PREPARE_TO_KICK_OFF
            && core.Ball.owner?.Find<Player>() is { state: Player.Player_State.KICK_OFFER, IsOwnSide: true };
        if (beat.Enabled != isWaiting)
            beat.Enabled = isWaiting;
    }
}
