namespace Brisola.Engine;

public sealed partial class World
{
    /// <summary>None while nobody listens, and then no sound is ever synthesised.</summary>
    internal Mixer? Mixer { get; set; }
}
