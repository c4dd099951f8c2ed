/*
 * Jolts its object by random offsets until a timer falls below zero. ShakeCamera only sets the
 * strength and time; OnFrame does the moving, then restores the noted resting place and forgets
 * it.
 */
namespace Brisola.Game.Match;

/// <summary>Shakes its object for a while, mostly up and down, and puts it back where it stood.</summary>
public sealed class CameraShake : Component
{
    /// <summary>The last one made.</summary>
    public static CameraShake? myCameraShake;

    public float shakeTimer, shakeAmount;
    public Vector3 startPos;

    Vector3? _restingAt;

    public void ShakeCamera(float shakePwr, float shakeDur)
    {
        // A second shake during the first keeps the earlier resting place, since the current one
        // is already displaced.
        _restingAt ??= Node.Position;
        (shakeAmount, shakeTimer) = (shakePwr, shakeDur);
    }

    protected override void OnCreated() => (myCameraShake, startPos) = (this, Node.Position);

    protected override void OnFrame()
    {
        startPos = Node.Position;
        if (shakeTimer < 0)
        {
            if (_restingAt is { } rest)
                Node.Position = rest;
            _restingAt = null;
            return;
        }

        // The square root spreads points evenly over the disc; a plain radius would crowd them at
        // its centre.
        var (angle, radius) = (Dice.Cosmetic.Float(0, 360), MathF.Sqrt(Dice.Cosmetic.Float(0, 1)));
        var (x, y) = (Numbers.Cos(angle) * radius, Numbers.Sin(angle) * radius);
        Node.Position = startPos + new Vector3(x * shakeAmount * 0.3f, y * shakeAmount, 0);
        shakeTimer -= Clock.Delta;
    }
}
