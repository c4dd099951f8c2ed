namespace Brisola.Engine.Physics;

/// <summary>The ways in which a body can move, along and about the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>One of an object's own axes.</summary>
public enum Axis { X, Y, Z }
