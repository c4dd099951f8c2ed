/*
 * Holds the stored sound switches and the zero-based index of the level to play, which is kept
 * under the key "CLEVELS".
 */
namespace Vindle;

/// <summary>What the curve-shot game stores.</summary>
public static class GameConstants
{
    const string COOLLEVELS = "LEVELS";

    /// <summary>1 while off.</summary>
    public static readonly StoredFloat SOUND = new("SOUND"), MUSIC = new("MUSIC");

    static readonly StoredInt Level = new("C" + COOLLEVELS);

    public static int getCurrentItem() => Level.Read();

    public static void saveCurrentItem(int level) => Level.Write(level);
}
