/*
 * Draws the user interface in two steps for each picture: Record takes down its triangles and Draw
 * sends them to the card and plays back the batches. A batch that holds a camera goes to the scene
 * renderer in its turn, so later widgets lie over that view.
 */
using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.VertexAttribPointerType;

namespace Brisola.Drawing;

/// <summary>Draws the screens over the scene.</summary>
sealed class WidgetRenderer
{
    readonly GraphicsCard _card;
    readonly SceneRenderer _scenery;
    readonly GlyphAtlas _atlas;
    readonly WidgetRecording _recording;
    readonly ShaderProgram _shader;
    readonly uint _layout;
    readonly uint _vertices;

    public WidgetRenderer(GraphicsCard card, TextureStore textures, SceneRenderer scenery)
    {
        (_card, _scenery) = (card, scenery);
        // Gl reads the card field, which therefore has to be set before this.
        _atlas = new GlyphAtlas(Gl);
        _recording = new WidgetRecording(textures, _atlas);
        _shader = new ShaderProgram(Gl, "widget");
        (_layout, _vertices) = (Gl.GenVertexArray(), Gl.GenBuffer());
        Gl.BindVertexArray(_layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Must match the fields of WidgetVertex in order and size: position, texture coordinates,
        // colour.
        card.DescribeVertices<WidgetVertex>((2, Float), (2, Float), (4, Float));
    }

    GL Gl => _card.Gl;

    /// <summary>Call before anything is drawn: it may write to the glyph atlas, which would otherwise wait for the drawing.</summary>
    public void Record(World world)
    {
        RecordOnce(world);
        if (!_atlas.HasOverflowed)
            return;
        // The reset makes every recorded texture coordinate stale, so all is recorded again on an
        // empty atlas. If that overflows too, the characters without room stay out of this
        // picture, and the next Record starts over in the same way.
        _atlas.Reset();
        RecordOnce(world);
    }

    public void Draw(World world, uint framebuffer, Rect window)
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, _recording.Vertices, BufferUsageARB.StreamDraw);
        Prepare(window);
        foreach (ref readonly var batch in _recording.Batches)
        {
            if (batch.Camera is null)
            {
                DrawTriangles(batch);
                continue;
            }

            _scenery.Draw(world, batch.Camera, framebuffer, batch.Area, batch.Clip);
            // Drawing a scene changes the viewport, depth test, culling, blending and program, so
            // the widgets' state is set up again before the next batch.
            Prepare(window);
        }

        // Lifts the last batch's clip, so that it does not cut whatever is drawn next.
        _card.Clip(null);
    }

    void RecordOnce(World world)
    {
        _recording.Clear();
        world.Ui.Draw(_recording);
    }

    void Prepare(Rect window)
    {
        _card.SetViewport(window);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindVertexArray(_layout);
        _shader.Use();
        _shader.Set("windowSize", window.Size);
    }

    void DrawTriangles(in WidgetBatch batch)
    {
        if (batch.Texture is { } texture)
            texture.Bind();
        else
            _atlas.Bind();
        _card.Clip(batch.Clip);
        _card.Draw(batch.First, batch.Count);
    }
}
