namespace Brisola.Engine.UI;

/// <summary>A value along its box, from left to right.</summary>
public sealed class Slider : Control
{
    public Slider() => ShowsFeedback = false;

    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>Filled up to the value.</summary>
    public Picture? Bar { get; init; }

    /// <summary>A centred child that is moved to the value.</summary>
    public Box? Knob { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before)
                Raise(() => Changed?.Invoke(Value));
        }
    }

    float Length => Node.Get<Box>().Size.X;

    protected internal override void OnDragged(Vector2 point) => Value = Numbers.Blend(Min, Max, point.X / Length + 0.5f);

    protected override void OnLateFrame()
    {
        var share = Numbers.ShareOf(Min, Max, Value);
        Bar?.Fill = share;
        Knob?.Offset = Knob.Offset with { X = (share - 0.5f) * Length };
    }
}
