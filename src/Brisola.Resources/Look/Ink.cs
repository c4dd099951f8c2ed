using SkiaSharp;

namespace Brisola.Resources.Look;

/// <summary>What a shape is painted with. A plain <see cref="Engine.Graphics.Colour"/> is an ink too.</summary>
public readonly record struct Ink(Colour Colour, Func<SKRect, SKShader>? Shader = null, float Blur = 0, float Stroke = 0)
{
    public static implicit operator Ink(Colour colour) => new(colour);

    /// <summary>A gradient from the top of the shape to its bottom.</summary>
    public static Ink Down(params Colour[] stops) => Linear(stops, area => (new(area.Left, area.Top), new(area.Left, area.Bottom)));

    /// <summary>A gradient from the left of the shape to its right.</summary>
    public static Ink Across(params Colour[] stops) => Linear(stops, area => (new(area.Left, area.Top), new(area.Right, area.Top)));

    /// <summary>A gradient from the middle of the shape to its edge.</summary>
    public static Ink Outward(params Colour[] stops) => new(Colour.White, area =>
        SKShader.CreateRadialGradient(new SKPoint(area.MidX, area.MidY), MathF.Max(area.Width, area.Height) / 2, Convert(stops), SKShaderTileMode.Clamp));

    /// <summary>A soft edge, for shadows and glows.</summary>
    public static Ink Soft(Colour colour, float blur) => new(colour, Blur: blur);

    /// <summary>Draws the outline in place of the inside.</summary>
    public static Ink Line(Ink ink, float width) => ink with { Stroke = width };

    internal SKPaint ToPaint(SKRect area) => new()
    {
        IsAntialias = true,
        IsDither = Shader is not null,
        Color = Colour,
        Shader = Shader?.Invoke(area),
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
        IsStroke = Stroke > 0,
        StrokeWidth = Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static Ink Linear(Colour[] stops, Func<SKRect, (SKPoint From, SKPoint To)> ends) =>
        new(Colour.White, area => SKShader.CreateLinearGradient(ends(area).From, ends(area).To, Convert(stops), SKShaderTileMode.Clamp));

    static SKColor[] Convert(Colour[] stops) => [.. stops.Select(stop => (SKColor)stop)];
}
