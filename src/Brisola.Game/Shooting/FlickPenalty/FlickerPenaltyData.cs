namespace Brisola.Game.Shooting;

/// <summary>One set-up of the flick scene. The first flag that is set decides.</summary>
public sealed record FlickerPenaltyData
{
    public bool simpleShoot { get; init; }
    public bool wallShoot { get; init; }
    public bool goalKeeper { get; init; }
    public bool hitTarget { get; init; }
    public bool penaltyMatch { get; init; }
}
