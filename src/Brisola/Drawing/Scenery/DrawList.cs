using System.Runtime.InteropServices;

namespace Brisola.Drawing;

/// <summary>One thing to draw, and its place in the queue.</summary>
readonly record struct DrawItem(Drawable Drawable, Bounds Bounds, (bool IsTranslucent, int Order, float Distance, int Age) Rank)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) => Rank.CompareTo(other.Rank);
}

/// <summary>What one camera sees, in the order in which to draw it.</summary>
sealed class DrawList(MeshStore meshes, TextureStore textures)
{
    readonly List<DrawItem> _visible = [];
    readonly List<DrawItem> _casters = [];

    public ReadOnlySpan<DrawItem> Visible => CollectionsMarshal.AsSpan(_visible);

    /// <summary>Seen or not: a shadow can fall into the view from outside.</summary>
    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(_casters);

    /// <summary>Round all the visible things that shadows can fall on.</summary>
    public Bounds Receivers { get; private set; }

    public void Gather(World world, uint layers, in Viewpoint view, Quality quality)
    {
        _visible.Clear();
        _casters.Clear();
        Receivers = Bounds.Empty;
        foreach (var drawable in world.Running<Drawable>().Members)
        {
            if ((layers >> drawable.Node.Layer & 1) != 0 && quality >= drawable.MinQuality && quality <= drawable.MaxQuality)
                Consider(drawable, view);
        }

        CollectionsMarshal.AsSpan(_visible).Sort();
    }

    void Consider(Drawable drawable, in Viewpoint view)
    {
        // Asked for even when out of sight, so that it is painted by the time the camera turns.
        if (drawable.Material.Texture is { } texture)
            textures.ForSurface(texture);

        if (drawable is not Model model)
        {
            _visible.Add(Ranked(drawable, Bounds.Empty.Including(drawable.Node.DrawnPosition), view.Eye));
            return;
        }

        var item = Ranked(model, BoundsOf(model), view.Eye);
        if (model.CastsShadow)
            _casters.Add(item);
        if (!item.Bounds.MayShowIn(view.WorldToClip))
            return;
        _visible.Add(item);
        if (model.Material is { ReceivesShadows: true, Unlit: false })
            Receivers = Receivers.Including(item.Bounds);
    }

    // Solid things go near to far, so that hidden pixels are never shaded. They are ranked by their far side,
    // which puts a floor or a hall after all that it holds.
    DrawItem Ranked(Drawable drawable, Bounds bounds, Vector3 eye)
    {
        var toCentre = bounds.Centre - eye;
        return new DrawItem(drawable, bounds, drawable.Material.Blending is Blending.Alpha or Blending.Additive
            ? (true, drawable.Material.Order, -toCentre.Length(), _visible.Count)
            : (false, 0, (Vector3.Abs(toCentre) + bounds.HalfSize).Length(), _visible.Count));
    }

    Bounds BoundsOf(Model model)
    {
        var atRest = meshes.For(model).Bounds;
        if (model.Skeleton is not { } skeleton)
            return atRest.Transformed(model.Node.DrawnMatrix).Grown(MathF.Abs(model.Material.Bob));

        var joints = Bounds.Empty;
        for (var bone = 0; bone < skeleton.Bones.Count; bone++)
            joints = joints.Including(skeleton.Bones[bone].DrawnPosition);
        return joints.Grown(atRest.HalfSize.Length() * skeleton.Bones[0].Scale.Y);
    }
}
