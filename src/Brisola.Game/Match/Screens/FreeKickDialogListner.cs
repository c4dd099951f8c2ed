namespace Brisola.Game.Match;

/// <summary>Stops the game after a foul, and lets the player choose what follows.</summary>
public sealed class FreeKickDialogListner : Component
{
    /// <summary>Further than this into his fall, it is too late to give the fouled footballer a free kick.</summary>
    const float LatestShareOfFall = 0.5f;

    CoreGame _coreGame = null!;

    public void FreeKickButtonPressed()
    {
        if (_coreGame.Ball.lastBallOwner?.Find<Player>() is { animator.State.Progress: < LatestShareOfFall })
            _coreGame.SetState(InGameState.FREE_KICK);
        closeButtonClicked();
    }

    public void RedCardButtonClicked()
    {
        _coreGame.lastTouched?.Active = false;
        _coreGame.Ball.owner = _coreGame.passed_opponent?.Node;
        closeButtonClicked();
    }

    public void closeButtonClicked()
    {
        Clock.Scale = 1;
        Node.Root.Destroy();
    }

    protected override void OnCreated() => _coreGame = Scene.Get<CoreGame>();
    protected override void OnFirstFrame() => Clock.Scale = 0;
}
