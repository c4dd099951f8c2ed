namespace Brisola.Game.Shooting;

/// <summary>One set-up of the flick scene. The first flag that is set chooses it.</summary>
public sealed record FlickerPenaltyData
{
    public bool simpleShoot { get; init; }
    public bool wallShoot { get; init; }
    public bool goalKeeper { get; init; }

    /// <summary>Only in a challenge level, which brings the targets.</summary>
    public bool hitTarget { get; init; }

    public bool penaltyMatch { get; init; }
}
