namespace Brisola.Engine.Graphics;

/// <summary>A particle effect, in the scene or on a screen. Playing one plays all on the objects below it too.</summary>
public interface IParticles : IScenePart
{
    internal ParticleCloud Cloud { get; }

    /// <summary>Begins anew, among the particles that are still in the air.</summary>
    void Play();
}
