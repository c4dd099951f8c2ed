using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brisola.Drawing;

/// <summary>The meshes on the graphics card.</summary>
sealed class MeshStore(GraphicsCard card)
{
    /// <summary>Multiples of this spread evenly over 0..1 and never repeat, so no two neighbours share a rhythm.</summary>
    const double GoldenRatio = 1.618033988749895;

    readonly ExpiringCache<(Mesh Mesh, IReadOnlyList<MeshInstance>? Instances), GpuMesh> _meshes =
        new(TimeSpan.FromMinutes(3), key => new GpuMesh(card, key.Instances is null ? key.Mesh : Merge(key.Mesh, key.Instances)));

    readonly GpuMesh _live = new(card);
    readonly List<int> _quadIndices = [];

    public int Count => _meshes.Count;

    public GpuMesh For(Model model) => _meshes[(model.Mesh, model.Instances)];

    /// <summary>A mesh that is good until this is next called.</summary>
    public GpuMesh ForQuads(ReadOnlySpan<Vertex> corners)
    {
        for (var first = _quadIndices.Count / 6 * 4; first < corners.Length; first += 4)
            _quadIndices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        _live.Fill(corners, CollectionsMarshal.AsSpan(_quadIndices)[..(corners.Length / 4 * 6)], BufferUsageARB.StreamDraw);
        return _live;
    }

    public void Sweep(TimeSpan now) => _meshes.Sweep(now);

    // Instances never change and are tiny, and a software rasteriser pays for each one of an instanced call as for a call of its own.
    static Mesh Merge(Mesh mesh, IReadOnlyList<MeshInstance> instances)
    {
        var vertices = new List<Vertex>(mesh.Vertices.Length * instances.Count);
        var indices = new List<int>(mesh.Indices.Length * instances.Count);
        foreach (var (number, instance) in instances.Index())
        {
            var turn = Rotations.FromAngles(new Vector3(0, instance.Yaw, 0));
            var rhythm = new BoneWeights(0, 0, (float)(number * GoldenRatio % 1));
            foreach (var index in mesh.Indices)
                indices.Add(vertices.Count + index);
            foreach (var (position, normal, uv, colour, _) in mesh.Vertices)
            {
                var place = instance.Position + position.TurnedBy(turn) * instance.Scale;
                vertices.Add(new Vertex(place, normal.TurnedBy(turn), uv + instance.UvShift, colour * instance.Colour, rhythm));
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
