using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>
/// Marks the controlled footballer: a ring at his feet that points the way he faces, and an arrow above his head. When control
/// passes to another footballer, both swell and brighten a few times, so that the eye finds him.
/// </summary>
public sealed class ControlMarker : LiveGeometry
{
    const float RingReach = 1.25f;
    const float ArrowHeight = 2.45f, ArrowReach = 0.34f;

    /// <summary>Nearer to the camera than this the arrow shrinks, so that it never fills a close-up.</summary>
    const float FullSizeAt = 14;

    /// <summary>A flash: its seconds, its beats, and how much larger the marker grows at the first.</summary>
    const float FlashSeconds = 1.2f, FlashBeats = 3, FlashGrowth = 0.7f;

    static readonly Material Signs = new()
    {
        Texture = new Texture("Control marker", 512, 256, Paint),
        Blending = Blending.Alpha,
        Unlit = true,
        TwoSided = true,
        Order = -2,
    };

    public Colour Colour { get; set; }

    /// <summary>An object to keep at the footballer's feet, as his child or moved along with him. Lime unless told otherwise.</summary>
    public static SceneObject Build(Colour? colour = null) =>
        new("Marker", new ControlMarker { Material = Signs, Colour = colour ?? Palette.Lime });

    public override void Emit(List<Vertex> quads, in Matrix4x4 eye)
    {
        var flash = Flash(Node.Find<RotateSelector>()?.SinceFlash ?? float.PositiveInfinity);
        var colour = Colour.Lighter(0.6f * flash);
        var feet = Node.DrawnPosition with { Y = 0.022f };
        var ahead = Vector3.TransformNormal(Vector3.UnitZ, Node.DrawnMatrix).Flat.Unit * RingReach * (1 + FlashGrowth * flash);
        quads.AddCard(feet, Vector3.Cross(Vector3.UnitY, ahead), ahead, colour, new Rect(Vector2.Zero, new Vector2(0.5f, 1)));

        var above = feet with { Y = ArrowHeight + 0.07f * Numbers.Sin(Clock.Now * 400) + 0.4f * flash };
        var (right, up) = (Vector3.TransformNormal(Vector3.UnitX, eye), Vector3.TransformNormal(Vector3.UnitY, eye));
        var reach = ArrowReach * Numbers.Saturate(above.DistanceTo(eye.Translation) / FullSizeAt) * (1 + FlashGrowth * flash);
        quads.AddCard(above, right * reach, up * reach, colour, new Rect(new Vector2(0.5f, 0), Vector2.One));
    }

    /// <summary>How strongly it flashes, 0 to 1, this many seconds after a flash began: beats that fade out.</summary>
    public static float Flash(float seconds)
    {
        if (seconds is < 0 or >= FlashSeconds)
            return 0;
        var share = seconds / FlashSeconds;
        return (1 - share) * MathF.Abs(Numbers.Sin(180 * FlashBeats * share));
    }

    static void Paint(SKCanvas canvas)
    {
        const string Pointer = "M128 10 L160 48 Q128 36 96 48 Z", Arrow = "M300 56 L384 84 L468 56 L384 204 Z";
        var edge = Palette.Night.WithAlpha(0.55f);
        canvas.Disc(128, 128, 70, Ink.Outward(Palette.White.WithAlpha(0), Palette.White.WithAlpha(0.05f), Palette.White.WithAlpha(0.35f)));
        canvas.Disc(128, 128, 70, Ink.Line(edge, 20));
        canvas.Disc(128, 128, 70, Ink.Line(Palette.White, 13));
        canvas.Shape(Pointer, Ink.Line(edge, 7));
        canvas.Shape(Pointer, Palette.White);
        canvas.Shape(Arrow, Ink.Line(Palette.Night, 30));
        canvas.Shape(Arrow, Palette.White);
    }
}
