namespace Brisola.Engine.Graphics;

/// <summary>One bone of a rig: its parent's index (-1 for none) and its joint's place in the figure at rest, where no bone is rotated.</summary>
public readonly record struct BoneDefinition(string Name, int Parent, Vector3 RestPosition);

/// <summary>The bones of one figure. They are ordinary child objects, so colliders and props can hang on them.</summary>
public sealed class Skeleton : Component
{
    public const int MaxBones = 32;

    Skeleton(IReadOnlyList<BoneDefinition> rig, SceneObject[] bones) => (Rig, Bones) = (rig, bones);

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<BoneDefinition> Rig { get; }

    public IReadOnlyList<SceneObject> Bones { get; }

    /// <summary>Grows the rig's bones under <paramref name="figure"/> and adds the skeleton to it.</summary>
    public static Skeleton Grow(SceneObject figure, IReadOnlyList<BoneDefinition> rig)
    {
        var bones = new SceneObject[rig.Count];
        foreach (var (index, (name, parent, position)) in rig.Index())
        {
            bones[index] = new SceneObject(name).At(parent < 0 ? position : position - rig[parent].RestPosition);
            bones[index].AttachTo(parent < 0 ? figure : bones[parent]);
        }

        return figure.Add(new Skeleton(rig, bones));
    }

    /// <summary>Takes a vertex of the figure at rest to where this bone shows it in the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => Matrix4x4.CreateTranslation(-Rig[bone].RestPosition) * Bones[bone].DrawnMatrix;
}
