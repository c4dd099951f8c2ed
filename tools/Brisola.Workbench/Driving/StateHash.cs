/*
 * Folds the scene's state after each frame into one running 64-bit number, so that runs can be
 * compared by a short string. The driver's AfterFrame event calls AddFrame, which passes each
 * active object to Add, and every number ends in Mix. Order counts: the same values fed in another
 * sequence give another hash.
 */
using System.Reflection;

namespace Brisola.Workbench.Driving;

/// <summary>Digests, from now on and after every frame, each active object's pose, each text, and each component's enum fields.</summary>
public sealed class StateHash
{
    const ulong Basis = 14695981039346656037;
    const ulong Prime = 1099511628211;

    static readonly Dictionary<Type, FieldInfo[]> StateFields = [];

    ulong _hash = Basis;

    public StateHash(GameDriver game) => game.AfterFrame += AddFrame;

    /// <summary>One hash for several, in their order.</summary>
    public static string Combine(IEnumerable<string> hashes) =>
        $"{string.Concat(hashes).Aggregate(Basis, (hash, digit) => Mix(hash, digit)):x16}";

    public override string ToString() => $"{_hash:x16}";

    /// <summary>
    /// Multiplying carries a changed bit only upwards; the rotation brings high bits down for the
    /// next product to spread.
    /// </summary>
    static ulong Mix(ulong hash, long value) => BitOperations.RotateLeft((hash ^ (ulong)value) * Prime, 23);

    static FieldInfo[] StatesOf(Type type)
    {
        // Reflection leaves a base class's private fields out of a derived type's list, so each
        // level lists its own and the recursion adds the rest.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type.Assembly == typeof(Component).Assembly)
            return [];
        if (!StateFields.TryGetValue(type, out var fields))
        {
            // GetFields promises no order, so sorting by name keeps the sequence stable.
            var own = type.GetFields(Own).Where(field => field.FieldType.IsEnum).OrderBy(field => field.Name);
            StateFields[type] = fields = [.. own, .. StatesOf(type.BaseType!)];
        }

        return fields;
    }

    void AddFrame()
    {
        var nodes = Scene.Objects;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsActiveInScene)
                Add(nodes[i]);
        }
    }

    void Add(SceneObject node)
    {
        var (position, rotation) = (node.LocalPosition, node.LocalRotation);
        // Raw bits, unrounded: the slightest drift changes the hash, and even 0 and -0 differ.
        foreach (var number in (ReadOnlySpan<float>)[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W])
            Add(BitConverter.SingleToInt32Bits(number));

        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            foreach (var letter in (component as Label)?.Text ?? "")
                Add(letter);
            foreach (var field in StatesOf(component.GetType()))
                Add(field.GetValue(component)!.GetHashCode());
        }
    }

    void Add(long value) => _hash = Mix(_hash, value);
}
