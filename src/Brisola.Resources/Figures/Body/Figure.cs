/*
 * Assembles a footballer from a skeleton and meshes that are all bound to it, so one animator
 * moves body, kit and hair together. The constructor builds every choice of shirt, beard and hair
 * at once and activates only the one the look names; Wardrobe holds them all for later changes.
 * After each pose, FootPlanting corrects the legs.
 */
namespace Brisola.Resources.Figures;

/// <summary>How a figure looks until something dresses it otherwise. Skin, hair and beard count 0 to 4, the shirt style 0 to 2.</summary>
public sealed record FigureLook(Kit Kit, int Style = 0, int Skin = 0, int Hair = 0, int Beard = 0, int? Number = null, bool IsKeeper = false);

/// <summary>A skinned body with an animator and its whole wardrobe. The materials are its own, so dressing it changes no other figure.</summary>
public sealed class Figure : IScenePart
{
    /// <summary>
    /// Hair and beards of all figures share this one material, so a change to it shows on every one
    /// of them.
    /// </summary>
    static readonly Material HairMaterial = new() { Gloss = 0.25f, Rim = 0.45f };

    readonly Skeleton _skeleton;

    public Figure(string name, FigureLook look)
    {
        Node = new SceneObject(name);
        // The bones must exist before the lines below: FootPlanting looks up its leg bones as it
        // is constructed, and each piece is bound to the skeleton.
        _skeleton = Skeleton.Grow(Node, Rig.Bones);
        Animator = Node.Add(new Animator());
        Animator.Posed += new FootPlanting(Animator, bone => this[bone]).Hold;
        SkinMaterial = new Material { Texture = Faces.Skins[look.Skin], Gloss = 0.18f, Rim = 0.4f };
        KitMaterial = new Material { Texture = look.Kit.Texture, Gloss = 0.1f, Rim = 0.55f };

        Piece("Body", BodyMesh.Mesh, SkinMaterial);
        // OutFit holds the kit textures, while Out_fit holds the shirt objects. A keeper gets his
        // own set of both.
        Wardrobe = new PlayerData
        {
            Skin = [.. Faces.Skins],
            OutFit = [.. (look.IsKeeper ? Kits.Keeper : Kits.Outfield).Select(kit => kit.Texture)],
            Out_fit = Choices("Shirt", look.IsKeeper ? KitMesh.Keeper : KitMesh.Outfield, KitMaterial, look.Style),
            Beard = Choices("Beard", Hairdos.Beards, HairMaterial, look.Beard),
            Hair = Choices("Hair", Hairdos.Hair, HairMaterial, look.Hair),
        };
        if (look.Number is { } number)
            Piece("Number", KitMesh.Number, NumberMaterial = new Material { Texture = Kits.Number(number), Blending = Blending.Cutout });
    }

    public SceneObject Node { get; }
    public Animator Animator { get; }
    public PlayerData Wardrobe { get; }
    public Material SkinMaterial { get; }
    public Material KitMaterial { get; }
    public Material? NumberMaterial { get; }

    bool IScenePart.IsDestroyed => Node.IsDestroyed;

    /// <summary>
    /// The enum value is the index, so Rig.Bones must list the bones in the order of Bone.
    /// </summary>
    public SceneObject this[Bone bone] => _skeleton.Bones[(int)bone];

    /// <summary>Loops one clip.</summary>
    public Figure Playing(Clip clip)
    {
        Animator.Graph = AnimatorGraph.Playing(clip);
        return this;
    }

    /// <summary>
    /// The objects keep the order of the meshes, so an index means the same in both. If worn is
    /// outside the list, none is active.
    /// </summary>
    SceneObject[] Choices(string kind, IReadOnlyList<Mesh?> meshes, Material material, int worn) => [.. meshes.Select((mesh, index) =>
    {
        var piece = Piece($"{kind} {index}", mesh, material);
        piece.Active = index == worn;
        return piece;
    })];

    SceneObject Piece(string name, Mesh? mesh, Material material)
    {
        // A null mesh still gives an object, only without a model, so that a choice of nothing
        // keeps its place in the list.
        var model = mesh is null ? null : new Model { Mesh = mesh, Material = material, Skeleton = _skeleton, CastsShadow = mesh != KitMesh.Number };
        var piece = new SceneObject(name, model);
        piece.AttachTo(Node);
        return piece;
    }
}
