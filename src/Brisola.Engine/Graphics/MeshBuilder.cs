namespace Brisola.Engine.Graphics;

/// <summary>
/// Gathers shapes into one <see cref="Mesh"/>. Each shape takes the pen as it stands: <see cref="Colour"/>, <see cref="Placement"/>,
/// <see cref="UvArea"/> and <see cref="Bone"/>.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Applied to all that is added; it may mirror.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    /// <summary>The part of the texture that a shape's own 0..1 coordinates cover.</summary>
    public Rect UvArea { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>When set, all that is added moves rigidly with this bone.</summary>
    public int? Bone { get; set; }

    public MeshBuilder In(Colour colour)
    {
        Colour = colour;
        return this;
    }

    /// <summary>Adds shapes in a frame of their own, nested in the current one.</summary>
    public MeshBuilder Within(Matrix4x4 frame, Action<MeshBuilder> add)
    {
        var outer = Placement;
        Placement = frame * outer;
        add(this);
        Placement = outer;
        return this;
    }

    public MeshBuilder Within(Vector3 position, Quaternion rotation, Action<MeshBuilder> add) =>
        Within(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), add);

    public MeshBuilder Add(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var first = _vertices.Count;
        Matrix4x4.Invert(Placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        foreach (var vertex in vertices)
        {
            _vertices.Add(new Vertex(
                Vector3.Transform(vertex.Position, Placement),
                Vector3.TransformNormal(vertex.Normal, normalPlacement).Unit,
                UvArea.Min + vertex.Uv * UvArea.Size,
                vertex.Colour * Colour,
                Bone is { } bone ? new BoneWeights(bone) : vertex.Skin));
        }

        var (second, third) = Placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Length; i += 3)
            _indices.AddRange([first + indices[i], first + indices[i + second], first + indices[i + third]]);
        return this;
    }

    /// <summary>
    /// A smooth sheet over a grid of (column, row), both counted up to and including the last. Seen from the front, columns run right and
    /// rows run down. Normals are worked out, across seams and poles too.
    /// </summary>
    public MeshBuilder Sheet(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var vertices = new Vertex[(columns + 1) * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertexAt(i % (columns + 1), i / (columns + 1));

        var indices = new List<int>();
        var normals = new Dictionary<Vector3, Vector3>();
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = cell + cell / columns;
            AddTriangle(corner, corner + 1, corner + columns + 2);
            AddTriangle(corner, corner + columns + 2, corner + columns + 1);
        }

        for (var i = 0; i < vertices.Length; i++)
            vertices[i].Normal = normals.GetValueOrDefault(Spot(i)) is var sum && sum != Vector3.Zero ? Vector3.Normalize(sum) : Vector3.UnitY;
        return Add(vertices, [.. indices]);

        Vector3 Spot(int index) => Vector3.Round(vertices[index].Position * 10_000) + Vector3.Zero;

        void AddTriangle(params ReadOnlySpan<int> corners)
        {
            var (a, b, c) = (Spot(corners[0]), Spot(corners[1]), Spot(corners[2]));
            if (a == b || b == c || c == a)
                return;
            indices.AddRange(corners);
            foreach (var corner in corners)
                normals[Spot(corner)] = normals.GetValueOrDefault(Spot(corner)) + Vector3.Cross(b - a, c - a).Unit;
        }
    }

    /// <summary>A smooth sheet over u (right) and v (down), both 0..1, which are its texture coordinates too.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt) => Sheet(columns, rows, (column, row) =>
    {
        var uv = new Vector2((float)column / columns, (float)row / rows);
        return new Vertex(pointAt(uv.X, uv.Y), default, uv, Colour.White);
    });

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);
}
