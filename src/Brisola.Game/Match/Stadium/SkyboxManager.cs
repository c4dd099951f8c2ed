namespace Brisola.Game.Match;

/// <summary>Cycles the material of the sky, which indoors is the light on the walls.</summary>
public sealed class SkyboxManager : Component
{
    public required Material[] materials;

    /// <summary>Seconds for each sky.</summary>
    public required float delay;

    int skyboxIndex;

    public required Drawable Sky { get; init; }

    protected override void OnFirstFrame() => Run(Cycle());

    IEnumerable<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            Sky.Material = materials[++skyboxIndex % materials.Length];
        }
    }
}
