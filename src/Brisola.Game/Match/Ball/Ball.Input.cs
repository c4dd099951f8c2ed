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

    long _passDownAtStep, _shootDownAtStep;

    public bool IsStickMoved => fHorizontal != 0 || fVertical != 0;

    /// <summary>Where the stick points on the floor, as seen from the match camera.</summary>
    public Vector3 StickDirection => coreGame.Node.Right.Flat.Unit * fHorizontal + coreGame.Node.Forward.Flat.Unit * fVertical;

    /// <summary>Drops a kick that is being charged, or that has been released and not yet struck.</summary>
    public void CancelKick() => (pressiPhoneShootButton, pressiPhoneShootButtonEnded, timeShootButtonPressed) = (false, false, 0);

    void SampleInput()
    {
        (fHorizontal, fVertical) = (Joystick.Axes.X, Joystick.Axes.Y);
        bPassButton = Latch(pressiPhonePassButton || Keyboard.WentUp(Key.Q), bPassButton, ref _passDownAtStep);
        bShootButton = Latch(pressiPhoneShootButton, bShootButton, ref _shootDownAtStep);
        timeShootButtonPressed = bShootButton ? timeShootButtonPressed + Clock.Delta : 0;
        if (bShootButton)
            playerPressing = owner ?? playerPressing;
    }

    /// <summary>
    /// The footballers read the buttons in their physics steps, and a frame may have none: a tap that went down and up again in two
    /// frames without a step between them stays down until a step has seen it.
    /// </summary>
    static bool Latch(bool isDown, bool wasDown, ref long downAtStep)
    {
        if (isDown && !wasDown)
            downAtStep = Clock.Steps;
        return isDown || wasDown && Clock.Steps == downAtStep;
    }
}
