/*
 * Draws one camera's view of the world into a part of a framebuffer. Draw gathers the drawables,
 * fills the shadow map when it is wanted, draws the visible items in the list's own order and ends
 * with the likenesses of hidden things. Both the shadow pass and the main pass start with a Begin
 * on the shaders, whose later Use calls hand out the matrices and light of the latest pass. OpenGL
 * state carries over from one item to the next, so each kind of drawing sets the blending, culling
 * and winding it depends on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brisola.Drawing;

/// <summary>Draws what a camera sees: the shadow map, then the solid things, then the see-through ones.</summary>
sealed class SceneRenderer(GraphicsCard card, MeshStore meshes, TextureStore textures)
{
    static readonly Lighting DefaultLighting = new();

    readonly GL _gl = card.Gl;
    readonly DrawList _list = new(meshes, textures);
    readonly SurfaceShaders _shaders = new(card.Gl);
    readonly ShadowMap _shadows = new(card.Gl);
    /// <summary>
    /// Scratch space that each DrawLive call empties before filling it, so nothing in it outlives
    /// that call.
    /// </summary>
    readonly List<Vertex> _quads = [];
    /// <summary>
    /// Scratch space for one skeleton at a time. Entries past the current skeleton's bone count are
    /// left over from earlier ones, so only the filled part is sent.
    /// </summary>
    readonly Matrix4x4[] _bones = new Matrix4x4[Skeleton.MaxBones];

    /// <param name="area">The part of the framebuffer that the view fills, in pixels.</param>
    /// <param name="clip">The part of it that may be drawn on; null when the view has the whole framebuffer to itself.</param>
    public void Draw(World world, Camera camera, uint framebuffer, Rect area, Rect? clip)
    {
        var (view, lighting, quality) = (new Viewpoint(camera, area.Size), LightingFor(world, camera), Display.Quality);
        _list.Gather(world, camera.Layers, view, quality);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);

        // The same answer decides three things: whether the map is filled, whether models get a
        // shadowed shader and whether the pass carries the map. They must agree, or a shader would
        // read a map that was not fitted to this view.
        var hasShadows = quality > Quality.Low && !_list.Casters.IsEmpty && !_list.Receivers.IsEmpty;
        if (hasShadows)
            DrawShadows(view, lighting, quality);

        // The shadow pass leaves its own framebuffer and viewport bound and the clip lifted, so
        // the target is set only after it.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        card.SetViewport(area);
        card.Clip(clip);
        // A clear heeds no viewport, so the clip has to be in place first. A clipped view with a
        // background of alpha 0 clears depth only, and what was drawn beneath it stays as its
        // backdrop.
        Clear(camera.Background, keepsPicture: clip is not null && camera.Background.A == 0);
        _shaders.Begin(new SurfaceShaders.Pass(view.WorldToClip, view.Eye, lighting, hasShadows ? _shadows : null));
        foreach (ref readonly var item in _list.Visible)
        {
            if (item.Drawable is Model model)
                DrawModel(model, SurfaceChoice.ForModel(model, quality, hasShadows), lighting);
            else if (item.Drawable is LiveGeometry geometry)
                DrawLive(geometry, view);
        }

        DrawSeenThrough();
    }

    /// <summary>Where something nearer hides a thing that must stay in sight, a faint likeness of it is laid over what hides it.</summary>
    void DrawSeenThrough()
    {
        var isStarted = false;
        // A second walk over the list, because the depth of everything solid must be complete
        // before it can tell what is hidden.
        foreach (ref readonly var item in _list.Visible)
        {
            if (item.Drawable is not Model { Material.SeenThrough: { } faintly } model)
                continue;
            if (!isStarted)
            {
                // Drawn a little nearer than it is, so that its own surface never counts as hiding it.
                isStarted = true;
                // Greater passes only where the stored depth is nearer than the likeness. Where
                // the thing is in plain sight the test fails and the picture is left alone.
                _gl.DepthFunc(DepthFunction.Greater);
                _gl.Enable(EnableCap.PolygonOffsetFill);
                _gl.PolygonOffset(-1, -8);
                _gl.DepthMask(false);
                card.Switch(EnableCap.Blend, true);
                _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            }

            var shader = _shaders.Use(SurfaceChoice.ForGhost(model));
            shader.Set("tint", model.Material.Colour * faintly);
            DrawPlaced(model, shader, isTwoSided: false);
        }

        if (!isStarted)
            return;
        // Only the offset and the depth test are put back: UseMaterial sets blending and depth
        // writes for each item, and Clear turns depth writes on again.
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    public void Clear(Colour colour, bool keepsPicture = false)
    {
        // A depth clear does nothing while depth writes are off, and the last translucent item may
        // have left them so.
        _gl.DepthMask(true);
        _gl.ClearColor(colour.R, colour.G, colour.B, 1);
        _gl.Clear(keepsPicture ? ClearBufferMask.DepthBufferBit : ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
    }

    // An inset camera's own light is often a running component too, and must not leak into the scene around it.
    static Lighting LightingFor(World world, Camera camera)
    {
        if (camera.Lighting is { } own)
            return own;
        var lights = world.Running<Lighting>().Members;
        // The latest running light that belongs to no running camera wins. With lights A, B and C,
        // where C is an inset camera's own, the scene gets B.
        for (var i = lights.Length - 1; i >= 0; i--)
        {
            if (!IsOwnedByCamera(world, lights[i]))
                return lights[i];
        }

        return DefaultLighting;
    }

    static bool IsOwnedByCamera(World world, Lighting lighting)
    {
        foreach (var camera in world.Running<Camera>().Members)
        {
            if (camera.Lighting == lighting)
                return true;
        }

        return false;
    }

    void DrawShadows(in Viewpoint view, Lighting lighting, Quality quality)
    {
        // A clip left from an earlier view would cut both the clearing of the map and the casters
        // drawn into it.
        card.Clip(null);
        // Begin works out WorldToClip, which the next line and the culling below read, so it has
        // to come first.
        _shadows.Begin(view, _list.Receivers, lighting.KeyDirection, quality);
        _shaders.Begin(new SurfaceShaders.Pass(_shadows.WorldToClip, view.Eye, lighting));
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths a little away from the light, so that a lit surface does not
        // shade itself.
        _gl.PolygonOffset(3, 1);
        foreach (ref readonly var caster in _list.Casters)
        {
            if (caster.Drawable is Model model && caster.Bounds.MayShowIn(_shadows.WorldToClip))
                DrawModel(model, SurfaceChoice.ForCaster(model), lighting);
        }

        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// The light is read only for Shiny features. ForCaster never gives those, so the shadow pass
    /// sets no gloss or rim.
    /// </summary>
    void DrawModel(Model model, SurfaceFeatures features, Lighting lighting)
    {
        var material = model.Material;
        var shader = UseMaterial(material, features);
        if ((features & SurfaceFeatures.Shiny) != 0)
        {
            shader.Set("gloss", material.Gloss);
            shader.Set("rim", SurfaceShaders.Linear(lighting.Rim) * material.Rim);
        }

        if ((features & SurfaceFeatures.Metallic) != 0)
            shader.Set("metal", material.Metal);

        if ((features & SurfaceFeatures.Bobbing) != 0)
            shader.Set("bob", material.Bob);

        DrawPlaced(model, shader, material.TwoSided);
    }

    void DrawPlaced(Model model, ShaderProgram shader, bool isTwoSided)
    {
        var placement = model.Skeleton is { } skeleton ? Pose(shader, skeleton) : Place(shader, model.Node.DrawnMatrix);
        card.Switch(EnableCap.CullFace, !isTwoSided);
        // A mirrored placement reverses the winding of its triangles. Scaling x by -1 gives a
        // negative determinant, so counter-clockwise becomes the front; without this, culling
        // would remove the outside of the model and show its inside.
        _gl.FrontFace(placement.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes.For(model).Draw();
    }

    void DrawLive(LiveGeometry geometry, in Viewpoint view)
    {
        _quads.Clear();
        geometry.Emit(_quads, view.Pose);
        if (_quads.Count == 0)
            return;
        // The identity placement means that Emit must give its corners in world space.
        Place(UseMaterial(geometry.Material, SurfaceChoice.Paint(geometry.Material)), Matrix4x4.Identity);
        _gl.Disable(EnableCap.CullFace);
        meshes.ForQuads(CollectionsMarshal.AsSpan(_quads)).Draw();
    }

    ShaderProgram UseMaterial(Material material, SurfaceFeatures features)
    {
        var shader = _shaders.Use(features);
        shader.Set("tint", material.Colour);
        if ((features & SurfaceFeatures.Textured) != 0)
        {
            // Textured is set only for a material with a texture, so the texture cannot be null
            // here.
            textures.ForSurface(material.Texture!).Bind();
            shader.Set("textureOffset", material.TextureOffset);
        }

        var isTranslucent = (features & SurfaceFeatures.Translucent) != 0;
        card.Switch(EnableCap.Blend, isTranslucent);
        _gl.DepthMask(!isTranslucent);
        // Colours count as already multiplied by their alpha. Over 0.8, a source of 0.1 with alpha
        // 0.25 gives 0.1 + 0.8 * 0.75 = 0.7, while additive blending leaves what is beneath whole
        // and gives 0.9.
        var beneath = material.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        _gl.BlendFunc(BlendingFactor.One, beneath);
        return shader;
    }

    static Matrix4x4 Place(ShaderProgram shader, in Matrix4x4 placement)
    {
        shader.Set("model", placement);
        // The inverse transpose keeps normals at right angles to their surface under uneven
        // scaling. A placement flattened to zero along an axis has no inverse and falls back to
        // the identity.
        shader.Set("normalModel", Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity);
        return placement;
    }

    /// <summary>
    /// Skinned models are placed by their bones alone. The first bone's matrix is returned to stand
    /// for the whole when the winding is chosen, so a skeleton needs at least one bone, and at most
    /// Skeleton.MaxBones.
    /// </summary>
    Matrix4x4 Pose(ShaderProgram shader, Skeleton skeleton)
    {
        for (var bone = 0; bone < skeleton.Bones.Count; bone++)
            _bones[bone] = skeleton.SkinMatrix(bone);
        shader.Set("bones", _bones.AsSpan(0, skeleton.Bones.Count));
        return _bones[0];
    }
}
