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

static class FrozenAxes
{
    extension(Axes frozen)
    {
        /// <summary>1 for each axis along which it may still move, 0 for the others.</summary>
        public Vector3 FreeToMove => new(Free(frozen, Axes.PositionX), Free(frozen, Axes.PositionY), Free(frozen, Axes.PositionZ));

        public Vector3 FreeToTurn => new(Free(frozen, Axes.RotationX), Free(frozen, Axes.RotationY), Free(frozen, Axes.RotationZ));
    }

    static float Free(Axes frozen, Axes axis) => (frozen & axis) == 0 ? 1 : 0;
}
