namespace Brisola.Game.Match;

/// <summary>The rig's ball: a press that begins on it and is let go shoots it at the goal; R puts it back.</summary>
public sealed class BallScript : Component
{
    const float RayLength = 200;

    public Vector3 restPosition;

    bool _isPressed;

    /// <summary>The point that it is aimed at.</summary>
    public required SceneObject goalPosition { get; init; }

    public Body BallRigidbody => field ??= Node.Get<Body>();

    /// <summary>The keeper who holds it, if any.</summary>
    public SceneObject? owner { get; set; }

    protected override void OnFirstFrame() => restPosition = Node.Position;

    protected override void OnFrame()
    {
        if (Keyboard.IsHeld(Key.R))
            resetPosition();
        if (Pointer.WentDown)
            _isPressed = !Pointer.BeganOnWidget && Collisions.Cast(Camera.Main.RayThrough(Pointer.Position), RayLength, out var hit) && hit.Node == Node;
        if (Pointer.WentUp && _isPressed)
            eventShoot();
        if (!Pointer.IsHeld)
            _isPressed = false;
    }

    /// <summary>Its spin goes too, or it would roll off the spot again.</summary>
    public void resetPosition()
    {
        Node.Position = restPosition;
        BallRigidbody.Halt();
        Node.Face(goalPosition.Position);
    }

    /// <summary>A shot of random pace and lift, now and then a few degrees off line.</summary>
    public void eventShoot()
    {
        var pace = GameConstants.ENEMY_ATTACK_VALUE / 7 * Dice.Rules.Int(30, 70) / Dice.Rules.Int(20, 30);
        var lift = Dice.Rules.Float(4, pace / 3);
        if (Dice.Rules.Int(1, 11) % 2 == 1)
            Node.Turn(yaw: Dice.Rules.Float(-2, 3));
        else
            Node.Face(goalPosition.Position);
        var forward = Node.Forward;
        BallRigidbody.Velocity = new Vector3(pace * forward.X, lift, pace * forward.Z);
        BallRigidbody.Twist(GoalKeeperScript.RandomTorque());
    }

    public void ReturnBall()
    {
        Node.Position = Vector3.Zero;
        BallRigidbody.Velocity = Vector3.Zero;
    }
}
