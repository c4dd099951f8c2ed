namespace Brisola.Game.Menus;

/// <summary>Books the player's results in a cup. The match calls it when its screen is long gone, so it touches only the store.</summary>
public abstract class CupRecorder : Component
{
    const float RedrawDelay = 0.25f;

    /// <summary>The cup's screen, to be drawn afresh after a result.</summary>
    public required Template Table { get; init; }

    public void Win() => Record(MatchResult.Win);
    public void Draw() => Record(MatchResult.Draw);
    public void Lose() => Record(MatchResult.Loss);

    public void restObjects() => After(RedrawDelay, ResetObject);

    public void ResetObject()
    {
        Node.Root.Destroy();
        Table.SpawnLater();
    }

    protected abstract void Book(MatchResult result);

    void Record(MatchResult result)
    {
        Book(result);
        PreferenceStore.Flush();
    }
}
