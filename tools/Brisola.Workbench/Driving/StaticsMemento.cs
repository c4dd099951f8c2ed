using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brisola.Workbench.Driving;

/// <summary>
/// The static fields of some types and of their generic bases, with all the state that can be reached from them.
/// Restoring works in place, so the contents of a <c>static readonly</c> list or array come back too.
/// </summary>
public sealed class StaticsMemento
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<(FieldInfo Field, object? Owner, object? Value)> _fields = [];
    readonly List<(Array Live, Array Copy)> _arrays = [];
    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Assembly> _assemblies;

    public StaticsMemento(IReadOnlyList<Type> types)
    {
        _assemblies = [.. types.Select(type => type.Assembly)];
        List<Type> holders = [.. types.SelectMany(SelfAndBases).Distinct().Where(HoldsStatics)];

        // All first, as one initialiser may add to another type's statics.
        holders.ForEach(Initialise);
        foreach (var field in holders.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
            Record(field, owner: null, canChange: !field.IsInitOnly);
    }

    public void Restore()
    {
        foreach (var (field, owner, value) in _fields)
            field.SetValue(owner, value);
        foreach (var (live, copy) in _arrays)
            Array.Copy(copy, live, live.Length);
    }

    static void Initialise(Type type)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }
        catch (TypeInitializationException exception)
        {
            throw new InvalidOperationException($"The static initialisers of {type} must work without a running game.", exception);
        }
    }

    static IEnumerable<Type> SelfAndBases(Type type) => type.BaseType is { } parent ? SelfAndBases(parent).Prepend(type) : [type];

    // The compiler's own types, whose names begin with "<", hold only cached delegates and constant data.
    bool HoldsStatics(Type type) => _assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.Name.StartsWith('<');

    /// <summary>Anything else, such as a mesh, a sound or a serialiser's options, is shared and left as it is.</summary>
    bool IsState(object value) => value is Dice or Random or StringBuilder or ITuple or ValueType
        || _assemblies.Contains(value.GetType().Assembly)
        || value.GetType().DeclaringType == typeof(Random)
        || value.GetType().Name == typeof(Lazy<>).Name
        || value.GetType().Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;

    void Record(FieldInfo field, object? owner, bool canChange)
    {
        var value = field.GetValue(owner);
        if (canChange)
            _fields.Add((field, owner, value));
        Walk(value);
    }

    void Walk(object? value)
    {
        if (value is null or Delegate or Enum || value.GetType().IsPrimitive || !_seen.Add(value))
            return;

        if (value is Array array)
        {
            _arrays.Add((array, (Array)array.Clone()));
            foreach (var element in array)
                Walk(element);
        }
        else if (IsState(value))
        {
            // A struct comes back whole with the field or array that holds it.
            foreach (var field in SelfAndBases(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
                Record(field, value, canChange: value is not ValueType);
        }
    }
}
