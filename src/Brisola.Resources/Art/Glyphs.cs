/*
 * Builds each symbol as a static texture from short SVG path texts, sorted into layers that Glyph
 * paints in a fixed order. Glyph moves the origin to the middle of the square, then has Stroke
 * draw the white layers first and the cutting layers after them. Stroke parses one path text and
 * draws it at one width. The outline helpers return path text as well, so shapes that share a
 * layer are joined with +, and Gear computes its text from angles.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>White symbols for buttons and labels, to be tinted. Each is drawn about 80 across, around the origin.</summary>
public static class Glyphs
{
    /// <summary>
    /// With the origin at 48, a symbol 80 across has about 8 to spare on each side.
    /// </summary>
    const int Size = 96;
    const string Loudspeaker = "M-38 -11H-24L-5 -28V28L-24 11H-38Z";
    const string Head = "M-26 -8Q-26 -38 0 -38Q26 -38 26 -8Q35 -9 33 2Q31 10 25 10Q19 38 0 38Q-19 38 -25 10Q-31 10 -33 2Q-35 -9 -26 -8Z";

    public static readonly Texture Back = Glyph("Back", bold: "M32 0H-30M-4 -28L-32 0L-4 28");
    public static readonly Texture Next = Glyph("Next", bold: "M-32 0H30M4 -28L32 0L4 28");
    public static readonly Texture Left = Glyph("Left", bold: "M13 -30L-17 0L13 30");
    public static readonly Texture Right = Glyph("Right", bold: "M-13 -30L17 0L-13 30");
    public static readonly Texture Up = Glyph("Up", bold: "M-30 13L0 -17L30 13");
    public static readonly Texture Down = Glyph("Down", bold: "M-30 -13L0 17L30 -13");
    public static readonly Texture Close = Glyph("Close", bold: "M-26 -26L26 26M26 -26L-26 26");
    public static readonly Texture Check = Glyph("Check", bold: "M-32 3L-11 24L32 -23");
    public static readonly Texture Plus = Glyph("Plus", bold: "M-30 0H30M0 -30V30");
    public static readonly Texture Minus = Glyph("Minus", bold: "M-30 0H30");
    public static readonly Texture Play = Glyph("Play", "M-22 -33L34 0L-22 33Z");
    public static readonly Texture Pause = Glyph("Pause", Slab(-26, -31, 17, 62, 3) + Slab(9, -31, 17, 62, 3));
    public static readonly Texture Skip = Glyph("Skip", "M-30 -28L13 0L-30 28Z", bold: "M27 -25V25");
    public static readonly Texture Home = Glyph("Home", "M0 -36L39 0H28V34H11V10H-11V34H-28V0H-39Z");
    public static readonly Texture Settings = Glyph("Settings", Gear(), holes: Circle(0, 0, 13));
    /// <summary>
    /// The arc flags 1 1 take the long way round, clockwise from lower right to upper right. That
    /// leaves a gap on the right, where the arrowhead sits.
    /// </summary>
    public static readonly Texture Restart = Glyph("Restart", "M36 -34V-6H8Z", bold: "M27 16A30 30 0 1 1 21 -19");
    public static readonly Texture Help = Glyph("Help", Circle(0, 32, 6), bold: "M-18 -18C-16 -41 20 -40 19 -18C18 -4 0 -6 0 10");
    public static readonly Texture Info = Glyph("Info", Circle(0, 0, 38), holes: Circle(0, -19, 7) + Slab(-6, -6, 12, 32, 5));

    /// <summary>
    /// The round hole and the slit running down from it overlap, so together they cut one keyhole.
    /// </summary>
    public static readonly Texture Lock = Glyph("Lock", Slab(-28, -6, 56, 43, 8), "M-17 -6V-19A17 17 0 0 1 17 -19V-6",
        holes: Circle(0, 10, 7), slits: "M0 12V24");

    public static readonly Texture SoundOn = Glyph("SoundOn", Loudspeaker, "M12 -13Q21 0 12 13M25 -27Q46 0 25 27");
    public static readonly Texture SoundOff = Glyph("SoundOff", Loudspeaker, "M14 -12L38 12M38 -12L14 12");
    public static readonly Texture Video = Glyph("Video", Slab(-35, -12, 70, 46, 5) + "M-37 -33L31 -40L32 -29L-36 -22Z",
        holes: "M-9 -4L16 11L-9 26Z", slits: "M-16 -39L-22 -20M3 -41L-3 -22M22 -43L16 -24");

    public static readonly Texture Clock = Glyph("Clock", line: Circle(0, 0, 35) + "M0 -19V2L14 11");

    /// <summary>
    /// As a slit, the circle is cut as a ring from radius 12.5 to 17.5, which leaves a white lens
    /// in the middle. Passed as a hole it would remove the whole disc.
    /// </summary>
    public static readonly Texture Camera =
        Glyph("Camera", Slab(-39, -20, 78, 52, 9) + "M-17 -20L-11 -31H11L17 -20Z", slits: Circle(0, 5, 15));
    /// <summary>
    /// Outlines.Shirt is drawn for a picture about 100 across, and 0.8 brings it down to 80. The
    /// scale applies to stroke widths too, so the 5 wide edge becomes 4. The class name is needed
    /// because plain Shirt would mean this texture.
    /// </summary>
    public static readonly Texture Shirt = Glyph("Shirt", Outlines.Shirt, scale: 0.8f);

    public static readonly Texture Hair =
        Glyph("Hair", "M-28 2Q-36 -26 -18 -31L-19 -39L-6 -35L2 -42L8 -35Q37 -36 28 2L20 -16Q0 -8 -19 -17Z",
        "M-25 0Q-23 37 0 37Q23 37 25 0");

    public static readonly Texture Beard =
        Glyph("Beard", "M-28 -6L-18 7Q0 -3 18 7L28 -6Q31 31 0 41Q-31 31 -28 -6Z" + Circle(-10, -13, 2) + Circle(10, -13, 2),
        "M-26 -4Q-29 -38 0 -38Q29 -38 26 -4", slits: "M-8 16Q0 21 8 16");

    public static readonly Texture Face = Glyph("Face", Head, holes: Circle(-11, -6, 5) + Circle(11, -6, 5), slits: "M-11 14Q0 25 11 14");
    public static readonly Texture Pass =
        Glyph("Pass", Circle(-23, 20, 16), "M-14 -8Q4 -28 34 -18M21 -35L37 -17L17 -4", holes: Polygon(-23, 20, 5, 10));

    /// <summary>
    /// The five seams start about 10 from the ball's centre at (13, -12), within the pentagon's
    /// radius of 12, so they join it. They stop about 23 out, short of the edge at 26, which keeps
    /// the ball's rim whole.
    /// </summary>
    public static readonly Texture Kick = Glyph("Kick", Circle(13, -12, 26), "M-22 -3L-39 14M-14 16L-35 37M5 24L-10 39",
        holes: Polygon(13, -12, 5, 12), slits: "M13 -22V-35M23 -15L35 -19M19 -4L27 7M7 -4L-1 7M3 -15L-9 -19");

    public static readonly Texture Slide =
        Glyph("Slide", Circle(-27, -21, 8) + Circle(35, 5, 6), "M-21 -3L-36 9L-38 26M-19 -4L3 -13M-5 20L9 5L18 14",
        "M-19 -2L-7 21L30 27");

    public static readonly Texture Sprint =
        Glyph("Sprint", Circle(19, -31, 8), "M8 -14L-9 -20L-21 -8M9 -13L21 0L35 -7M-3 8L15 19L9 38M-3 8L-13 24L-34 25",
        "M8 -12L-2 7");

    public static readonly Texture Switch =
        Glyph("Switch", "M16 -36L37 -18L16 0ZM-16 0L-37 18L-16 36Z", "M-31 -7Q-30 -18 -16 -18H18M31 7Q30 18 16 18H-18");

    public static readonly Texture Whistle =
        Glyph("Whistle", Circle(-14, 13, 23) + "M-14 -10H39V3L4 10Z", "M-8 -25L-13 -35M8 -25V-38M23 -25L29 -35",
        holes: Circle(-14, 13, 9));

    public static readonly Texture Bolt = Glyph("Bolt", Outlines.Bolt, scale: 0.82f);

    public static readonly Texture Hand = Glyph("Hand", Outlines.Hand, slits: "M2 -12V3M14 -7V5");

    public static readonly Texture Glove =
        Glyph("Glove", Outlines.Glove + Slab(-20, 38, 47, 10, 2), slits: "M-9.5 -44V-14M6.5 -46V-14M22.5 -40V-12", scale: 0.82f);
    public static readonly Texture Flag = Glyph("Flag", "M-26 -32Q-10 -40 3 -31T33 -31V5Q17 14 3 5T-26 4Z", "M-27 -34V38");
    public static readonly Texture Target = Glyph("Target", Circle(0, 0, 8), Circle(0, 0, 28) + "M0 -40V-22M0 40V22M-40 0H-22M40 0H22");

    public static readonly Texture Trophy = Glyph("Trophy", "M-21 -35H21Q23 7 3 11V27H18V36H-18V27H-3V11Q-23 7 -21 -35Z",
        "M-22 -26H-37Q-37 -3 -17 -1M22 -26H37Q37 -3 17 -1");

    public static readonly Texture Globe = Glyph("Globe", Circle(0, 0, 38), slits: "M0 -42Q-34 0 0 42Q34 0 0 -42M-40 -13H40M-40 13H40");
    public static readonly Texture Shield = Glyph("Shield", Outlines.Shield, holes: Burst(0, 0, 5, 26, 12), scale: 0.8f);

    /// <summary>
    /// The slit runs parallel to the crossing bar, about 7 to its upper right. Half the bar (4.5)
    /// plus half the slit (2.5) is also 7, so the cut clears a gap right beside the bar and parts
    /// it from the arcs.
    /// </summary>
    public static readonly Texture Offline = Glyph("Offline", Circle(0, 28, 5), "M-38 -12Q0 -44 38 -12M-22 7Q0 -12 22 7M-30 -34L32 32",
        slits: "M-23 -37L39 29");

    /// <summary>Areas and lines are white; holes and slits are then cut out of them.</summary>
    static Texture Glyph(
        string name, string area = "", string line = "", string bold = "", string holes = "", string slits = "", float scale = 1) =>
        new(name, Size, Size, canvas => canvas.Placed(Size / 2f, Size / 2f, () =>
        {
            // DstOut erases whatever is already in the target. A layer of its own limits the cuts
            // to this symbol's white shapes.
            canvas.SaveLayer();
            Stroke(canvas, area, 0);
            // A second pass along the same outline adds 2.5 on the outside, so the Info disc of
            // radius 38 ends at 40.5.
            Stroke(canvas, area, 5);
            Stroke(canvas, line, 9);
            Stroke(canvas, bold, 14);
            // Cuts come last because they remove white that is already there; anything white drawn
            // after them would fill them in again.
            Stroke(canvas, holes, 0, SKBlendMode.DstOut);
            Stroke(canvas, slits, 5, SKBlendMode.DstOut);
        }, scale: scale));

    static void Stroke(SKCanvas canvas, string outline, float width, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        // Layers that a symbol leaves out arrive as empty text and are skipped.
        if (outline == "") return;
        // The text must be valid SVG path data, since ParseSvgPathData gives null for text it
        // can't parse.
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Ink.Line(Colour.White, width).ToPaint(default);
        // DstOut looks at the alpha of the paint and not at its colour, so the same opaque white
        // serves for drawing and for cutting.
        paint.BlendMode = blend;
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Each of the eight teeth has four corners, given as degrees from the tooth's middle and
    /// distance from the centre.
    /// </summary>
    static string Gear()
    {
        (float Turn, float Reach)[] tooth = [(-14, 28), (-8, 38), (8, 38), (14, 28)];
        // The corners must stay in rising order of angle, or the outline would cross itself. Tooth
        // 1 has its corners at 31, 37, 53 and 59 degrees and tooth 2 starts at 76, which leaves a
        // gap of 17 degrees at reach 28 between them.
        return Through(Enumerable.Range(0, 8).SelectMany(i => tooth.Select(corner => Bearing(45 * i + corner.Turn) * corner.Reach)));
    }
}
