namespace Brisola.Engine.Animation;

// Bools, ints, floats and triggers share one store of numbers, so a name may be written as one kind and read as another.
public sealed partial class Animator
{
    readonly Dictionary<string, float> _parameters = [];

    public void Set(string name, float value) => _parameters[name] = value;

    public void Set(string name, int value) => _parameters[name] = value;

    public void Set(string name, bool value) => _parameters[name] = value ? 1 : 0;

    /// <summary>Sets a trigger, which stays set until a transition consumes it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    public void ResetTrigger(string trigger) => Set(trigger, false);

    public float Float(string name) => _parameters.TryGetValue(name, out var value) ? value : 0;

    public int Int(string name) => (int)Float(name);

    public bool Bool(string name) => Float(name) != 0;

    void ResetParameters()
    {
        _parameters.Clear();
        foreach (var (name, value) in Graph?.Defaults ?? [])
            Set(name, value);
    }
}
