using Vindle;

namespace Brisola.Game.Shooting;

/// <summary>The curve-shot scene's scorekeeper: its sounds, its pause button, and the target that hops about the goal.</summary>
public sealed class PenaltyScript : Component
{
    public const string CoinClip = "coinmov";

    public static PenaltyScript? instance;

    public static readonly Vector3[] coinspositons = [new(1.5f, 0.7f, 28.6f), new(0.6f, 0.7f, 28.6f), new(-0.5f, 0.7f, 28.6f)];

    int prev;
    bool iscollided;
    Vector2 startPosition;
    float touchTimeStart;

    public required TouchControl TC { get; init; }
    public required FollowPath FP { get; init; }
    public required ClipPlayer coinimg { get; init; }

    /// <summary>The last shot: how long it took from the press, and the pointer's way back to where it was pressed.</summary>
    public float timeInterval { get; private set; }
    public Vector2 direction { get; private set; }

    /// <summary>A shot has ended and its ball has not been dealt again.</summary>
    public bool isrespawn { get; private set; }

    public void RecordShotStart() => (touchTimeStart, startPosition) = (Clock.Now, Pointer.Position);

    public void RecordShotEnd() => (timeInterval, direction, isrespawn) = (Clock.Now - touchTimeStart, startPosition - Pointer.Position, true);

    public void respawn() => isrespawn = false;

    /// <summary>Only the scene's first hit counts.</summary>
    public void ballhitting()
    {
        if (iscollided)
            return;
        iscollided = true;
        SoundEffectManager.mInstance?.playBallHitSound();
        After(2, coinrespawn);
        coinimg.Play(CoinClip);
    }

    public void pauseButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        TC.Draging = true;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_pauseMenu, true);
    }

    protected override void OnCreated()
    {
        instance = this;
        TouchControl.updateHeader = false;
        After(0.25f, collidedFlase);
    }

    protected override void OnFirstFrame()
    {
        if (SoundEffectManager.mInstance is { } sounds)
        {
            sounds.stopMenuBackgroundSound();
            sounds.playMatchBackgroundSound();
            sounds.playWhislteSound();
        }

        State.GameConstants.updatePenaltyCoins(0);
    }

    void collidedFlase() => (FP.collided, TC.doActions) = (false, true);

    void coinrespawn()
    {
        var drawn = Dice.Rules.Int(0, coinspositons.Length);
        if (drawn != prev)
            Scene.GetTagged(Tags.AddCoins).Position = coinspositons[prev = drawn];
    }
}

/// <summary>On the ball: the target, which it flies through, and the fence, which throws it aside.</summary>
public sealed class penaltyballscript : Component
{
    public const string CoinName = "coin", FenceName = "Fence";

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Node.Name != CoinName)
            return;
        PenaltyScript.instance?.ballhitting();
        Tween.Scale(other, other.Node.LocalScale with { Y = 0 }, seconds: 0.5f).From().InRealTime();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Name == FenceName)
            Node.Get<Body>().Velocity = new Vector3(2, 0, 3);
    }
}
