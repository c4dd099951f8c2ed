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
}
