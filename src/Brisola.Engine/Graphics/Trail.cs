namespace Brisola.Engine.Graphics;

/// <summary>The tapering streak behind a moving object. A teleport or being disabled wipes it.</summary>
public sealed class Trail : Ribbon
{
    const int Capacity = 96;

    /// <summary>Metres per second that nothing reaches by moving.</summary>
    const float TeleportSpeed = 90;

    readonly (Vector3 Point, float Time, float Strength)[] _marks = new (Vector3, float, float)[Capacity];
    int _newest;
    int _count;

    // After every rule that may still move its object.
    public Trail() => RunOrder = int.MaxValue;

    /// <summary>How long it lingers, in scaled seconds; 0 wipes it.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>It is left only where the object moved faster than this, and in full from one and a half times as fast.</summary>
    public float MinSpeed { get; init; }

    public Colour Head { get; init; } = Colour.White;
    public Colour Tail { get; init; } = Colour.White;

    private protected override int Count => _count;

    public void Clear() => _count = 0;

    protected override void OnLateFrame()
    {
        if (Clock.Delta > 0)
            Mark(Node.DrawnPosition);
        while (_count > 0 && Clock.Now - MarkAt(_count - 1).Time >= Seconds)
            _count--;
    }

    protected override void OnDisabled() => Clear();

    private protected override (Vector3 Point, float Thickness, Colour Colour) KnotAt(int index)
    {
        var (point, time, strength) = MarkAt(index);

        // In slow motion the marks run out before their time does.
        var age = MathF.Max(Numbers.ShareOf(0, Seconds, Clock.Now - time), index / (Capacity - 1f));
        var colour = Head.BlendTo(Tail, 2 * age);
        return (point, 1 - 0.8f * age, colour.WithAlpha(colour.A * strength * (1 - age)));
    }

    (Vector3 Point, float Time, float Strength) MarkAt(int index) => _marks[(_newest - index + Capacity) % Capacity];

    void Mark(Vector3 point)
    {
        var speed = _count > 0 ? point.DistanceTo(MarkAt(0).Point) / Clock.Delta : 0;
        if (speed > TeleportSpeed)
            (_count, speed) = (0, 0);
        _newest = (_newest + 1) % Capacity;
        _marks[_newest] = (point, Clock.Now, Numbers.Smooth(MinSpeed, MinSpeed * 1.5f + 0.01f, speed));
        _count = Math.Min(_count + 1, Capacity);
    }
}
