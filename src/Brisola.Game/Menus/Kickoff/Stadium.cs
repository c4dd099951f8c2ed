/*
 * Lists the stadiums with their prices, and tells which is selected and which are owned. Selection
 * and ownership are kept by ControllerScript, so the records here never change.
 */
namespace Brisola.Game.Menus;

/// <param name="OpeningName">What it is called while it is the current one as the screen opens.</param>
public sealed record Stadium(int Index, string Name, string OpeningName, int Price)
{
    /// <summary>
    /// Each Index must equal its place in the list, since Current looks up by place.
    /// </summary>
    public static IReadOnlyList<Stadium> All { get; } =
    [
        new(0, "FLAWLESS GREEN", "FLAWLESS GREEN", Price: 0),
        new(1, "AWESOME GREENS", "AWESMOME ARENA", GameConstants.coinsToUnlockStadium2),
        new(2, "ROCKING RED", "ROCKING RED", GameConstants.coinsToUnlockStadium3),
        new(3, "GLORY GROUND", "GLORY GROUND", GameConstants.coinsToUnlockStadium4),
        new(4, "FABULOUS FRONTLINE", "FABULOUS FAME HUNTER", GameConstants.coinsToUnlockStadium5),
    ];

    /// <summary>
    /// A stored 7 gives the last stadium, and a negative number the first.
    /// </summary>
    public static Stadium Current => All[Math.Clamp(ControllerScript.getCurrentSelectedStadium(), 0, All.Count - 1)];

    /// <summary>
    /// A free stadium is owned without a saved unlock.
    /// </summary>
    public bool IsOwned => Price == 0 || ControllerScript.isStadiumUnlock(ControllerScript.StadiumKey(Index));

    public void Unlock() => ControllerScript.unlockStadium(ControllerScript.StadiumKey(Index));
}
