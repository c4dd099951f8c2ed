namespace Brisola.Engine.Scenes;

// Where the object is. The local pose is the truth; the world pose is worked out when somebody asks.
public sealed partial class SceneObject
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Vector3 _position;
    Quaternion _rotation;
    Vector3 _scale;
    bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            NoteMove(value);
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            NoteMove(_localPosition);
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position { get => Resolved()._position; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Quaternion Rotation
    {
        get => Resolved()._rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Scale => Resolved()._scale;

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 Angles { get => Rotation.Angles; set => Rotation = Rotations.FromAngles(value); }

    public Vector3 LocalAngles { get => LocalRotation.Angles; set => LocalRotation = Rotations.FromAngles(value); }

    public Vector3 Forward => Vector3.UnitZ.TurnedBy(Rotation);
    public Vector3 Right => Vector3.UnitX.TurnedBy(Rotation);
    public Vector3 Up => Vector3.UnitY.TurnedBy(Rotation);

    public Matrix4x4 Matrix => Compose(Position, Rotation, Scale);

    /// <summary>A point of this object's frame in the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + (localPoint * Scale).TurnedBy(Rotation);

    /// <summary>A point of the world in this object's frame, divided by its scale.</summary>
    public Vector3 ToLocal(Vector3 point) => Divide(ToLocalDirection(point - Position), Scale);

    public Vector3 ToWorldDirection(Vector3 localDirection) => localDirection.TurnedBy(Rotation);

    public Vector3 ToLocalDirection(Vector3 direction) => direction.TurnedBy(Rotation.Inverted);

    /// <summary>Turns the object to look at a point; its own position changes nothing.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Position).Unit;
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Turn(float pitch = 0, float yaw = 0, float roll = 0) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(pitch, yaw, roll));

    public float DistanceTo(SceneObject other) => Position.DistanceTo(other.Position);

    static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    // A panel that is popping in has scale 0 for a frame.
    static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    SceneObject Resolved()
    {
        if (!_isStale)
            return this;
        (_position, _rotation, _scale) = Parent is { } parent
            ? (parent.ToWorld(_localPosition), parent._rotation * _localRotation, parent._scale * _localScale)
            : (_localPosition, _localRotation, _localScale);
        _isStale = false;
        return this;
    }

    void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        _drawnFrame = -1;
        foreach (var child in _children)
            child.Invalidate();
    }
}
