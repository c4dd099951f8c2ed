/*
 * Keeps one vertex buffer and one index buffer, tied together by a vertex array that is described
 * once, on construction. Fill replaces the contents and notes the index count, which Draw passes
 * to the card; until the first Fill it is zero. The OpenGL context must be current throughout.
 */
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Brisola.Drawing;

/// <summary>Vertices and indices on the graphics card, laid out just as <see cref="Vertex"/> is.</summary>
sealed class GpuMesh : IDisposable
{
    readonly GraphicsCard _card;
    readonly uint _layout;
    readonly uint _vertices;
    readonly uint _indices;
    int _indexCount;

    public GpuMesh(GraphicsCard card)
    {
        _card = card;
        (_layout, _vertices, _indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        card.DescribeVertices<Vertex>((3, Float), (3, Float), (2, Float), (4, Float), (2, Int), (1, Float));
    }

    public GpuMesh(GraphicsCard card, Mesh mesh) : this(card)
    {
        Bounds = new Bounds(mesh.Min, mesh.Max);
        Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// Set only when built from a Mesh; one that is filled later keeps the default box.
    /// </summary>
    public Bounds Bounds { get; }

    GL Gl => _card.Gl;

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _indexCount = indices.Length;
        Gl.BindVertexArray(_layout);
        // The vertex array remembers the index buffer but not this binding, so the vertices are
        // bound anew and the indices are not.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Draw()
    {
        Gl.BindVertexArray(_layout);
        _card.DrawIndexed(_indexCount);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(_layout);
        Gl.DeleteBuffer(_vertices);
        Gl.DeleteBuffer(_indices);
    }
}
