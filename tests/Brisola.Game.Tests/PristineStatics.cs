[assembly: AssemblyFixture(typeof(Brisola.Game.Tests.PristineStatics))]

namespace Brisola.Game.Tests;

/// <summary>Records the rules' statics before any test, even one that plays no game, can touch them.</summary>
public sealed class PristineStatics
{
    public PristineStatics() => FreshProcess.Reset();
}
