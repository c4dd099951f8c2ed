/*
 * Builds the advertising boards from the straight runs round the court, with a gap for the tunnel.
 * EachPanel splits the runs into panels, picks a sponsor cell and sets up a local frame; the
 * faces, rails and floor shine each supply a callback that draws one panel in it. All three walk
 * the runs identically, so a shine carries the same cell as the board above it. The carpets beside
 * the goals are separate, with their own public builder.
 */
namespace Brisola.Resources.Hall;

/// <summary>The glowing boards round the court, and their shine on the varnish.</summary>
public static class Boards
{
    /// <summary>
    /// A target, not the exact length: a side run of 28.7 m gets 6 panels of about 4.78 m, an end
    /// run of 35 m gets 7 of 5 m.
    /// </summary>
    const float PanelLength = 5;
    const float Thickness = 0.25f;
    const float ShineReach = 1.2f;
    const float TunnelSide = Pitch.TunnelWidth / 2 + 0.3f;

    /// <summary>Each run goes from left to right as seen from the court, in (x, z).</summary>
    static readonly (Vector2 From, Vector2 To)[] Runs =
    [
        (new(-Pitch.BoardsX, -Pitch.BoardsZ), new(-Pitch.BoardsX, -TunnelSide)),
        (new(-Pitch.BoardsX, TunnelSide), new(-Pitch.BoardsX, Pitch.BoardsZ)),
        (new(-Pitch.BoardsX, Pitch.BoardsZ), new(Pitch.BoardsX, Pitch.BoardsZ)),
        (new(Pitch.BoardsX, Pitch.BoardsZ), new(Pitch.BoardsX, -Pitch.BoardsZ)),
        (new(Pitch.BoardsX, -Pitch.BoardsZ), new(-Pitch.BoardsX, -Pitch.BoardsZ)),
    ];

    static readonly Material Lit = new() { Texture = Sponsors.Sheet, Unlit = true };
    static readonly Material OnFloor =
        new() { Texture = Sponsors.Sheet, Unlit = true, Blending = Blending.Alpha, TwoSided = true, Order = -6 };

    /// <summary>
    /// Needs Runs to be initialised first, as do the rails and the shine. Here up is both the
    /// card's centre and its half height, so the face stands on the floor; the second card is the
    /// back, turned the other way.
    /// </summary>
    static readonly Mesh Faces = EachPanel((mesh, half) =>
    {
        var up = Vector3.UnitY * Pitch.BoardHeight / 2;
        mesh.Card(up, Vector3.UnitX * half, up).Card(up + Vector3.UnitZ * Thickness, -Vector3.UnitX * half, up);
    });

    /// <summary>
    /// Block is given full sizes where Card takes halves. The rail's underside rests at
    /// BoardHeight, and it overhangs the board by 0.03 in front and behind.
    /// </summary>
    static readonly Mesh Rails = EachPanel((mesh, half) =>
        mesh.Block(new Vector3(0, Pitch.BoardHeight + 0.03f, Thickness / 2),
            new Vector3(2 * half, 0.06f, Thickness + 0.06f), Palette.Raised));

    /// <summary>
    /// Lies on the court side of the board, fading from 0.36 at its foot to nothing at ShineReach.
    /// </summary>
    static readonly Mesh Shine = EachPanel((mesh, half) => mesh.Fade(
        new(-half, 0.008f, -ShineReach), new(half, 0.008f, -ShineReach), new(half, 0.008f, 0), new(-half, 0.008f, 0),
        Colour.White.WithAlpha(0), Colour.White.WithAlpha(0.36f)));

    static readonly Mesh Carpets = new MeshBuilder().In(Colour.White.WithAlpha(0.9f)).AtBothEnds(mesh => mesh
        .FromCell(1, Sponsors.Columns, Sponsors.Rows).Tile(new Vector3(-9, 0.012f, Pitch.HalfLength + 1.3f), 4.5f, 1)
        .FromCell(3, Sponsors.Columns, Sponsors.Rows).Tile(new Vector3(9, 0.012f, Pitch.HalfLength + 1.3f), 4.5f, 1)).ToMesh();

    /// <summary>The advertising carpets beside the goals. They are no part of the hall, as a match may hide them.</summary>
    public static SceneObject Billboards() =>
        Shapes.Piece("Billboards", Carpets, new Material { Texture = Sponsors.Sheet, Blending = Blending.Alpha, Order = -5 });

    internal static SceneObject Build() => new("Boards",
        Shapes.Piece("Faces", Faces, Lit), Shapes.Piece("Rails", Rails, Shapes.Painted), Shapes.Piece("Shine", Shine, OnFloor));

    /// <summary>Builds in the frame of each panel, which faces -z, given half its length.</summary>
    static Mesh EachPanel(Action<MeshBuilder, float> add)
    {
        // The counter carries on from run to run, so the sequence of sponsors doesn't restart at a
        // corner.
        var (mesh, sponsor) = (new MeshBuilder(), 0);
        foreach (var (from, to) in Runs)
        {
            var (run, count) = (to - from, (int)MathF.Round(Vector2.Distance(from, to) / PanelLength));
            for (var i = 0; i < count; i++)
            {
                var middle = from + run * (i + 0.5f) / count;
                // Picks the plain cell for the three middle panels behind each goal, centred at x
                // = -5, 0 and 5. They don't advance the counter. The side runs, at 17.5, never
                // meet the condition.
                var cell = MathF.Abs(middle.X) < 1.5f * PanelLength ? Sponsors.Plain : sponsor++ % Sponsors.Plain;
                // The yaw turns the frame's x axis along the run, which points -z at the court. A
                // run listed in the opposite direction would face outward.
                mesh.FromCell(cell, Sponsors.Columns, Sponsors.Rows).Within(
                    new Vector3(middle.X, 0, middle.Y), Rotations.Yaw(Numbers.Atan2(-run.Y, run.X)),
                    _ => add(mesh, run.Length() / count / 2));
            }
        }

        return mesh.ToMesh();
    }
}
