namespace Brisola.Game.Match;

// The user's input, sampled once a frame for the footballers to read in their steps.
public sealed partial class Ball
{
    /// <summary>Written by the HUD: the pass button is down, the kick button is down, a release of the kick button awaits its shot.</summary>
    public bool pressiPhonePassButton, pressiPhoneShootButton, pressiPhoneShootButtonEnded;

    /// <summary>The stick, each axis -1..1.</summary>
    public float fHorizontal, fVertical;

    public bool bPassButton, bShootButton;

    /// <summary>For how many seconds the kick button has been down.</summary>
    public float timeShootButtonPressed;

    /// <summary>Who had the ball while the kick button was down. Only he shoots at its release.</summary>
    public SceneObject? playerPressing { get; set; }

    public bool IsStickMoved => fHorizontal != 0 || fVertical != 0;

    /// <summary>Where the stick points on the floor, as seen from the match camera.</summary>
    public Vector3 StickDirection => coreGame.Node.Right.Flat.Unit * fHorizontal + coreGame.Node.Forward.Flat.Unit * fVertical;

    /// <summary>Drops a kick that is being charged, or that has been released and not yet struck.</summary>
    public void CancelKick() => (pressiPhoneShootButton, pressiPhoneShootButtonEnded, timeShootButtonPressed) = (false, false, 0);

    void SampleInput()
    {
        (fHorizontal, fVertical) = (Joystick.Axes.X, Joystick.Axes.Y);
        bPassButton = pressiPhonePassButton || Keyboard.WentUp(Key.Q);
        bShootButton = pressiPhoneShootButton;
        timeShootButtonPressed = bShootButton ? timeShootButtonPressed + Clock.Delta : 0;
        if (bShootButton)
            playerPressing = owner ?? playerPressing;
    }
}
