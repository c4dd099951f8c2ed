/*
 * Hangs painted flags along the front wall of the sections, as one mesh of rippled sheets that
 * take their pictures from a texture with one flag a row.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>The supporters' own flags, hung over the front wall.</summary>
static class Drapes
{
    const int Width = 384, Height = 128;
    const float HalfLength = 1.5f, Drop = 1;

    /// <summary>The middle of each stand is left bare, for the goals and the benches.</summary>
    const float BareMiddle = 0.45f;

    static readonly (string Words, Colour Cloth)[] Flags =
    [
        ("COME ON!", Palette.Coral), ("WE BELIEVE", Palette.Cyan.Darker(0.15f)),
        ("OLE OLE", Palette.Gold.Darker(0.12f)), ("6TH MAN", Palette.Violet),
    ];

    static readonly Material Cloth = new() { Texture = new Texture("Drapes", Width, Flags.Length * Height, Paint), Unlit = true };

    static readonly Mesh Hung = Section.MeshOf(Section.All, (mesh, section) =>
    {
        // An end stand, 16 to either side, gets places at 2.7, 8 and 13.3 both ways, and the bare
        // 7.2 drops the inner two. A corner's only place is 0, which the test would drop, so
        // sections without aisles skip it.
        var places = section.Spread(0, 5.2f).Where(x => section.Aisles.Length == 0 || MathF.Abs(x) > section.HalfWidth * BareMiddle);
        foreach (var (i, x) in places.Index())
            mesh.FromCell(i + (int)(section.Yaw + 360) / 45 * 3, 1, Flags.Length).Sheet(8, 1, (column, row) => Fold(x, column / 8f, row));
    });

    public static SceneObject Build() => Shapes.Piece("Drapes", Hung, Cloth);

    static Vertex Fold(float x, float along, int down)
    {
        // Zero along the top edge, where down is 0, so the cloth hangs straight there. The lower
        // edge swings between 0 and 1 in three full waves, shifted by x so that flags differ.
        var ripple = (1 + Numbers.Sin(along * 1080 + x * 50)) / 2 * down;
        var height = Stands.WallHeight + 0.02f - Drop * down - 0.08f * Numbers.Sin(180 * along);
        var position = new Vector3(x + HalfLength * (2 * along - 1), height, -0.04f - 0.2f * down - 0.1f * ripple);
        // The material is unlit, so the folds are shaded here: at the lower edge those nearest the
        // court darken by 0.16, the deepest by 0.38.
        return new Vertex(position, default, new Vector2(along, down), Colour.White.Darker(0.16f + 0.22f * (down - ripple)));
    }

    static void Paint(SKCanvas canvas)
    {
        foreach (var (i, (words, cloth)) in Flags.Index())
        {
            canvas.Box(0, i * Height, Width, Height, Palette.White);
            canvas.Box(0, i * Height + 18, Width, Height - 36, cloth);
            canvas.Letters(words, Width / 2f, (i + 0.5f) * Height, 58, Palette.White);
        }
    }
}
