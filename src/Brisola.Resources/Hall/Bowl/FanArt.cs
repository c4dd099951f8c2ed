/*
 * Paints two sheets of the same people, one calm and one cheering, with four frames each. Sheet
 * seeds a new Dice from the fan's number alone, and PaintFan hands it on to PaintHead, so a person
 * keeps the same shirt, skin and hair through the frames and in both sheets. That holds only while
 * the number and order of rolls depend on neither the frame nor isCheering.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>Sprite sheets of spectators: each frame of the sheet holds the same grid of different people.</summary>
static class FanArt
{
    public const int Columns = 16, Rows = 4;
    public const int FramesAcross = 2, FramesDown = 2, Frames = FramesAcross * FramesDown;

    const int CellWidth = 64, CellHeight = 96;

    /// <summary>
    /// A colour listed twice has two chances of being picked.
    /// </summary>
    public static readonly Colour[] Shirts = Colours(
        0xF2F4FA, 0xF2F4FA, 0xE8424F, 0xE8424F, 0x2F7BEA, 0x2F7BEA, 0x35C4F0,
        0xFFC83D, 0xFF8A3C, 0x46C070, 0x9B6BFF, 0xF272B0, 0x2C3C78, 0x3A4258);

    public static readonly Colour[] Skins = Colours(0xF8D2B0, 0xEDB88C, 0xD39A68, 0xA56C42, 0x74492E);

    static readonly Colour[] Hairs = Colours(0x221A1A, 0x221A1A, 0x4A2E1C, 0x7A4A22, 0xDDB25A, 0xB4502A, 0xC8CCD4);

    public static Texture Watching { get; } = Sheet("Crowd watching", isCheering: false);
    public static Texture Cheering { get; } = Sheet("Crowd cheering", isCheering: true);

    enum Pose { Resting, Clapping, Waving, ArmsUp, Scarf }

    static Colour[] Colours(params uint[] codes) => [.. codes.Select(Colour.Hex)];

    static Texture Sheet(string name, bool isCheering) =>
        new(name, FramesAcross * Columns * CellWidth, FramesDown * Rows * CellHeight, canvas =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                for (var fan = 0; fan < Columns * Rows; fan++)
                {
                    // The frame picks a quarter of the sheet and the fan a cell within it: fan 18
                    // in frame 3 gets column 16 + 2 = 18 and row 4 + 1 = 5.
                    var (column, row) = (frame % FramesAcross * Columns + fan % Columns, frame / FramesAcross * Rows + fan / Columns);
                    // For fan 0 the four frames give 0, 1, 0, -1, which loops smoothly; adding the
                    // fan's number starts neighbours at different points.
                    var sway = Numbers.Sin(360f * (frame + fan) / Frames);
                    canvas.Placed((column + 0.5f) * CellWidth, row * CellHeight,
                        () => PaintFan(canvas, new Dice(fan * 977), sway, isCheering));
                }
            }
        });

    static void PaintFan(SKCanvas canvas, Dice dice, float sway, bool isCheering)
    {
        var (shirt, trim, skin) = (dice.Pick(Shirts), dice.Pick(Shirts), dice.Pick(Skins));
        // One roll serves both moods: 0 to 3 fix the pose, 4 to 6 go from clapping to a raised
        // scarf, and the rest from resting to raised arms.
        var pose = dice.Int(0, 12) switch
        {
            0 => Pose.Scarf,
            1 => Pose.ArmsUp,
            2 or 3 => Pose.Waving,
            < 7 => isCheering ? Pose.Scarf : Pose.Clapping,
            _ => isCheering ? Pose.ArmsUp : Pose.Resting,
        };
        canvas.Box(-13, 78, 26, 15, Palette.Navy, corner: 3);
        canvas.Shape("M-14 82 L-16 56 Q-16 47 -6 46 H6 Q16 47 16 56 L14 82 Z", Ink.Down(shirt, shirt, shirt.Darker(0.35f)));
        if (dice.Chance(0.45f))
            canvas.Shape(dice.Chance(0.5f) ? "M-15 58 h30 v7 h-30 Z" : "M-9 47 h5 v33 h-5 Z M4 47 h5 v33 h-5 Z", trim);
        // Shouting depends on the order of Pose: Waving and the members after it have open mouths.
        canvas.Placed(sway, 35, () => PaintHead(canvas, dice, skin, trim, isShouting: pose >= Pose.Waving), turn: sway * 4);
        PaintArm(canvas, -1, pose == Pose.Waving ? Pose.Resting : pose, sway, shirt, skin);
        PaintArm(canvas, 1, pose, sway, shirt, skin);
        if (pose != Pose.Scarf)
            return;
        // Stripes are 10.5 wide at steps of 10, so that the overlap hides the joins, and they
        // shift by 3 * sway to stay with the hands.
        for (var stripe = 0; stripe < 5; stripe++)
            canvas.Box(-25 + 10 * stripe + 3 * sway, 8, 10.5f, 10, stripe % 2 == 0 ? shirt : Palette.White);
    }

    static void PaintHead(SKCanvas canvas, Dice dice, Colour skin, Colour cap, bool isShouting)
    {
        var (hair, style) = (dice.Pick(Hairs), dice.Int(0, 5));
        // This hair goes on before the neck and face, which then cover all but its rim.
        if (style == 0)
            canvas.Box(-12, -10, 24, 25, hair, corner: 8);
        canvas.Box(-4, 6, 8, 8, skin.Darker(0.2f), corner: 3);
        canvas.Oval(0, 0, 9.5f, 11, skin);
        if (style == 1)
            canvas.Shape("M-10 -4 C-10 -17 10 -17 10 -4 L14 -2 H-10 Z", cap);
        else
            canvas.Shape("M-10 1 C-14 -17 14 -17 10 1 Q8 -5 4 -6 Q-4 -3 -8 -5 Z", hair);
        canvas.Disc(-3.6f, 0.5f, 1.3f, Palette.Night);
        canvas.Disc(3.6f, 0.5f, 1.3f, Palette.Night);
        canvas.Oval(0, 6, 2.6f, isShouting ? 2.4f : 0.9f, skin.Darker(0.6f));
    }

    static void PaintArm(SKCanvas canvas, int side, Pose pose, float sway, Colour shirt, Colour skin)
    {
        // Points are given for side 1, and x is multiplied by the side when drawn. Where sway is
        // multiplied by the side too, the two cancel and both hands move the same way: at sway 1
        // the scarf's hands are at 25 and -19.
        var (elbow, hand) = pose switch
        {
            Pose.Resting => (new Vector2(19, 67), new Vector2(11, 78)),
            Pose.Clapping => (new Vector2(20, 66), new Vector2(6 + 4 * sway, 57)),
            Pose.Scarf => (new Vector2(22, 37), new Vector2(22 + 3 * sway * side, 18)),
            _ => (new Vector2(22, 39 + 2 * sway), new Vector2(21 + 3 * sway * side, 20 + 5 * sway)),
        };
        canvas.Shape(Stroke(elbow, hand), Ink.Line(skin, 6));
        canvas.Shape(Stroke(new Vector2(13, 52), elbow), Ink.Line(shirt.Darker(0.12f), 8));
        canvas.Disc(hand.X * side, hand.Y, 4, skin);

        // Path data needs a decimal point; a culture that writes 22,5 would turn one number into
        // two.
        string Stroke(Vector2 from, Vector2 to) => FormattableString.Invariant($"M{from.X * side} {from.Y} L{to.X * side} {to.Y}");
    }
}
