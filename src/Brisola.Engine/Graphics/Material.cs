namespace Brisola.Engine.Graphics;

public enum Blending
{
    Opaque,

    /// <summary>Opaque where alpha is above a half, absent elsewhere.</summary>
    Cutout,

    /// <summary>See-through; drawn after the opaque things, far to near.</summary>
    Alpha,

    /// <summary>Adds light.</summary>
    Additive,
}

/// <summary>How a surface looks. Its colour is texture × <see cref="Colour"/> × vertex colour.</summary>
public sealed class Material
{
    public Texture? Texture { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public Vector2 TextureOffset { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Shown as painted, with no light or shadow: much the cheapest to draw.</summary>
    public bool Unlit { get; init; }

    /// <summary>The strength of the highlight, 0..1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the surface mirrors a lit room in its own colour, as polished metal does, in place of taking light evenly; 0..1.
    /// On an opaque surface the vertex alpha scales it, so that one mesh holds metal and enamel.</summary>
    public float Metal { get; init; }

    /// <summary>The strength of the rim light, 0..1.</summary>
    public float Rim { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Whether cast shadows darken it. Costly on a software rasteriser, so meant for floors.</summary>
    public bool ReceivesShadows { get; init; }

    /// <summary>Instances bob up and down by this many metres, each in its own rhythm: a crowd.</summary>
    public float Bob { get; set; }

    /// <summary>
    /// Where something solid stands in front of it, it shows through, unlit and tinted by this colour, so that it is never lost
    /// behind a body. The alpha says how faintly.
    /// </summary>
    public Colour? SeenThrough { get; init; }

    /// <summary>Among see-through things, lower draws first whatever the distance: marks on the floor go below zero.</summary>
    public int Order { get; init; }

    /// <summary>A material of its own to change, for a thing that shares this one.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
