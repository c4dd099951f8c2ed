namespace Brisola.Game.Shooting;

/// <summary>The wash of colour on the floor of a zone.</summary>
public sealed class ZonePaint : Component
{
    public const float Faint = 0.25f, Strong = 0.8f;

    public static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0);

    public required Material Wash { get; init; }

    /// <summary>The line around it, which takes the colour undiluted.</summary>
    public Material? Outline { get; init; }

    public void Tint(Colour colour, float alpha)
    {
        Wash.Colour = colour.WithAlpha(alpha);
        Outline?.Colour = colour;
    }
}
