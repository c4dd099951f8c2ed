namespace Brisola.Game.Menus;

/// <summary>The trophy room's camera: it glides to the trophy won last, and pans against the finger along the row.</summary>
public sealed class TrophyCamera : Component
{
    const float GlideSeconds = 3;

    /// <summary>Bronze and silver stand at the start, where the camera already is.</summary>
    const int FirstPointToGlideTo = 2;

    Vector3 targetPos;
    bool returnFromLoop;
    int cameraPoint;

    /// <summary>One in front of each trophy, in the order of their names.</summary>
    public required IReadOnlyList<SceneObject> spawnPoint { get; init; }

    /// <summary>In metres a second.</summary>
    public float movementSpeed { get; init; } = 2;
    public float rigtLimitPos { get; init; } = 7;
    public float leftLimitNeg { get; init; } = -0.5f;
    public float autoCamMoveSpeed { get; init; } = 3;

    public void ReturnFromLoop()
    {
        TrophyCollection.CameraPoint.Write(0);
        returnFromLoop = true;
    }

    protected override void OnEnabled()
    {
        cameraPoint = TrophyCollection.CameraPoint.Read();
        if (cameraPoint >= 0 && cameraPoint < spawnPoint.Count)
            targetPos = spawnPoint[cameraPoint].Position;
        After(GlideSeconds, ReturnFromLoop);
    }

    protected override void OnFrame()
    {
        if (!returnFromLoop && cameraPoint >= FirstPointToGlideTo && cameraPoint < spawnPoint.Count)
            Node.Position = Node.Position.Approach(targetPos, autoCamMoveSpeed * Clock.Delta);
        if (!Pointer.IsHeld)
            return;
        var (drag, step, x) = (Pointer.Movement.X, movementSpeed * MathF.Min(Clock.Delta, 1), Node.LocalPosition.X);
        if (drag < 0 && x < rigtLimitPos)
            Node.LocalPosition += Vector3.UnitX * step;
        else if (drag > 0 && x > leftLimitNeg)
            Node.LocalPosition -= Vector3.UnitX * step;
    }
}
