using System.Reflection;

namespace Brisola.Workbench.Driving;

/// <summary>Makes the rules and the providers forget every earlier game. Content keeps its statics: they are caches.</summary>
public static class FreshProcess
{
    static readonly Lazy<StaticsMemento> Pristine =
        new(() => new StaticsMemento([.. Assembly.Load("Brisola.Game").GetTypes(), .. Assembly.Load("Brisola.Providers").GetTypes()]));

    /// <summary>The first call records what is pristine, so it must come before any of the rules' statics is touched.</summary>
    public static void Reset() => Pristine.Value.Restore();
}
