namespace Brisola.Engine.Graphics;

/// <summary>A particle effect, in the scene or on a screen. Playing or stopping one does the same to all on the objects below it.</summary>
public interface IParticles : IScenePart
{
    /// <summary>Whether particles are still being born or still alive.</summary>
    bool IsPlaying { get; }

    internal ParticleCloud Cloud { get; }

    /// <summary>Begins anew, among the particles that are still in the air.</summary>
    void Play();

    /// <summary>Ends the births; the living particles play out.</summary>
    void Stop();
}
