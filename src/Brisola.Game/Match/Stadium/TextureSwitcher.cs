namespace Brisola.Game.Match;

/// <summary>A flip-book of textures, which rests on the first for two periods.</summary>
public sealed class TextureSwitcher : Component
{
    public required Texture[] crowd;
    public required Material CrowdMat;

    /// <summary>Seconds for each texture.</summary>
    public float CelebrationSpeed = 0.5f;

    int index;
    Routine? TexChange;

    protected override void OnEnabled()
    {
        TexChange?.Stop();
        TexChange = Run(Flip());
    }

    IEnumerable<Wait> Flip()
    {
        while (true)
        {
            yield return Wait.Seconds(CelebrationSpeed);
            CrowdMat.Texture = crowd[index % crowd.Length];
            index = index < crowd.Length ? index + 1 : 0;
        }
    }
}
