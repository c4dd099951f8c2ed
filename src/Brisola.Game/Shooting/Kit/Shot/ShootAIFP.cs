namespace Brisola.Game.Shooting;

public enum DirectionFP { Left, Right, Both }

/// <summary>A shooter that can also shoot by itself, by steering the ball along a drawn path.</summary>
public sealed partial class ShootAIFP : ShootFP
{
    public static ShootAIFP shareAI = null!;

    public bool willBeShootByUser = true;
    public DirectionFP _shootDirection = DirectionFP.Both;

    /// <summary>From the goal's end toward the ball.</summary>
    List<Vector3> _ballPath = [];

    int _index;
    bool _isShootByAI;

    /// <summary>0..1: how strongly it curves its shots.</summary>
    public required float _curveLevel { get; set; }

    /// <summary>0..1: how near to the posts it aims.</summary>
    public float _difficulty { get; set; } = 0.5f;

    /// <summary>The player may launch the ball now.</summary>
    public bool AwaitsSwipe => IsUsersTurn && _isShooting && !HasShot;

    bool IsUsersTurn => GoalKeeperHorizontalFlyFP.share.IsAIControl && willBeShootByUser;

    public void shoot() => shoot(_shootDirection, _curveLevel, _difficulty);

    /// <summary>Takes this turn's shot, unless that is gone already. The ball leaves once the kicker has reached it.</summary>
    public void shoot(DirectionFP shootDirection, float curveLevel, float difficulty)
    {
        if (HasShot)
            return;
        RaiseShoot();
        _isShootByAI = true;
        _ballPath = createPath(shootDirection, curveLevel, difficulty, Node.Position);
        _index = _ballPath.Count - 1;
    }

    public override void reset(float x, float z)
    {
        base.reset(x, z);
        _isShootByAI = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        shareAI = this;
    }

    protected override void OnFrame()
    {
        if (IsUsersTurn && !_isShootByAI)
            base.OnFrame();
        else if (_isShooting && _isShootByAI && Clock.Scale > 0)
            FollowPath();
    }

    // The point steered at runs ahead by at least one a frame, and then stays on the last.
    void FollowPath()
    {
        var depth = Node.Position.Z;
        while (_index >= 1 && depth > _ballPath[_index].Z)
            _index--;
        if (_index == 1 && depth > _ballPath[0].Z)
        {
            _isShootByAI = false;
            return;
        }

        _index = Math.Max(_index - 1, 0);
        SteerAt(_ballPath[_index]);
    }

    void SteerAt(Vector3 point)
    {
        var way = _ballParent.ToLocal(point) - Node.LocalPosition;
        var aimed = way.Z == 0 ? ShotVelocity : way * (_zVelocity / way.Z);
        var secondsLeft = _ball.Velocity.Z == 0 ? 1 : MathF.Abs(point.Z - Node.Position.Z) / _ball.Velocity.Z;
        ShotVelocity = ShotVelocity.BlendTo(aimed, secondsLeft) with { Z = _zVelocity };
    }
}
