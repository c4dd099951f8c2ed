/*
 * Turns a model or material into the set of flags that selects a variant of the surface shader.
 * Each public method of SurfaceChoice combines the small private ones to ask for no more than its
 * pass needs. SurfaceShaders uses the result as a cache key and makes shader definitions from the
 * flags' names, so a renamed flag needs the same change in the shader source.
 */
namespace Brisola.Drawing;

/// <summary>The switches of the surface shaders, where each is defined in capitals: <c>PixelLit</c> as <c>PIXEL_LIT</c>.</summary>
[Flags]
enum SurfaceFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Bobbing = 1 << 1,
    Textured = 1 << 2,
    Cutout = 1 << 3,
    Translucent = 1 << 4,
    TwoSided = 1 << 5,
    VertexLit = 1 << 6,
    PixelLit = 1 << 7,
    Shiny = 1 << 8,
    Shadowed = 1 << 9,
    FineShadows = 1 << 10,
    Metallic = 1 << 11,
}

/// <summary>Picks the cheapest shader that does a model justice.</summary>
static class SurfaceChoice
{
    public static SurfaceFeatures ForModel(Model model, Quality quality, bool hasShadows) =>
        Shape(model) | Paint(model.Material) | Light(model.Material, quality, hasShadows);

    /// <summary>
    /// An opaque caster needs its shape alone. With any other blending it also takes Cutout, and
    /// its texture if it has one.
    /// </summary>
    public static SurfaceFeatures ForCaster(Model model) =>
        Shape(model) | (Picture(model.Material) | SurfaceFeatures.Cutout).If(model.Material.Blending != Blending.Opaque);

    /// <summary>A faint, unlit likeness, for a thing seen through what hides it.</summary>
    public static SurfaceFeatures ForGhost(Model model) => Shape(model) | SurfaceFeatures.Translucent;

    public static SurfaceFeatures Paint(Material material) => Picture(material) | material.Blending switch
    {
        Blending.Opaque => SurfaceFeatures.None,
        Blending.Cutout => SurfaceFeatures.Cutout,
        _ => SurfaceFeatures.Translucent,
    };

    static SurfaceFeatures Picture(Material material) => SurfaceFeatures.Textured.If(material.Texture is not null);

    static SurfaceFeatures Shape(Model model) =>
        SurfaceFeatures.Skinned.If(model.Skeleton is not null) | SurfaceFeatures.Bobbing.If(model.Instances is not null);

    static SurfaceFeatures Light(Material material, Quality quality, bool hasShadows)
    {
        if (material.Unlit)
            return SurfaceFeatures.None;
        // Metal alone sets both flags, because DrawModel sends gloss and rim under Shiny and metal
        // under Metallic.
        var extras = SurfaceFeatures.Shiny.If(material.Gloss > 0 || material.Rim > 0 || material.Metal > 0)
            | SurfaceFeatures.Metallic.If(material.Metal > 0);
        if (hasShadows && material.ReceivesShadows)
            extras |= SurfaceFeatures.Shadowed | SurfaceFeatures.FineShadows.If(quality == Quality.High);
        // Lighting by vertex is kept for plain materials at low quality. There, a gloss of 0 gives
        // VertexLit and a gloss of 0.3 gives PixelLit with Shiny. TwoSided is added afterwards and
        // does not sway the choice.
        var light = extras == SurfaceFeatures.None && quality == Quality.Low ? SurfaceFeatures.VertexLit : SurfaceFeatures.PixelLit;
        return light | extras | SurfaceFeatures.TwoSided.If(material.TwoSided);
    }

    static SurfaceFeatures If(this SurfaceFeatures feature, bool condition) => condition ? feature : SurfaceFeatures.None;
}
