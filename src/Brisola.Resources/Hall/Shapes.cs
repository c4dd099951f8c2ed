namespace Brisola.Resources.Hall;

/// <summary>Shapes with their light painted on, as most of the hall is drawn unlit.</summary>
static class Shapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A quad that fades from the colour of its top edge to that of its bottom edge.</summary>
        public MeshBuilder Fade(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Colour top, Colour bottom)
        {
            var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight).Unit;
            return mesh.In(Colour.White).Add(
                [
                    new(topLeft, normal, new(0, 0), top), new(topRight, normal, new(1, 0), top),
                    new(bottomRight, normal, new(1, 1), bottom), new(bottomLeft, normal, new(0, 1), bottom),
                ],
                [0, 1, 2, 0, 2, 3]);
        }

        /// <summary>A box lit from above.</summary>
        public MeshBuilder Block(Vector3 centre, Vector3 size, Colour colour)
        {
            var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
            return mesh.In(colour).Card(centre + y, x, z)
                .In(colour.Darker(0.2f)).Card(centre - z, x, y).Card(centre + z, -x, y)
                .In(colour.Darker(0.35f)).Card(centre + x, z, y).Card(centre - x, -z, y)
                .In(colour.Darker(0.5f)).Card(centre - y, x, -z);
        }

        /// <summary>Takes what follows from one cell of a texture that is ruled into a grid.</summary>
        public MeshBuilder FromCell(int cell, int columns, int rows)
        {
            var size = Vector2.One / new Vector2(columns, rows);
            var corner = new Vector2(cell % columns, cell / columns % rows) * size;
            mesh.UvArea = new Rect(corner, corner + size);
            return mesh;
        }

        /// <summary>Adds the shapes, and again turned half way round the centre spot.</summary>
        public MeshBuilder AtBothEnds(Action<MeshBuilder> add) =>
            mesh.Within(Matrix4x4.Identity, add).Within(Vector3.Zero, Rotations.Yaw(180), add);
    }

    /// <summary>For meshes that carry all their colour in their vertices.</summary>
    public static Material Painted { get; } = new() { Unlit = true };

    public static Texture Glow { get; } = new("Glow", 128, 128, canvas =>
        canvas.Disc(64, 64, 62, Ink.Outward([.. new[] { 1, 0.5f, 0.22f, 0.08f, 0.02f, 0 }.Select(Palette.White.WithAlpha)])));

    public static SceneObject Piece(string name, Mesh mesh, Material material) => new(name, new Model { Mesh = mesh, Material = material });
}
