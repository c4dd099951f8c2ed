namespace Brisola.Game.Match;

// A slide that hits the user's ball carrier from behind or from the side fells him, and stops the game for the user's call; only a
// slide that meets him face on is fair.
public sealed partial class CoreGame
{
    /// <summary>How far, either side of straight behind the carrier, a slide is a foul: up to square on from the side.</summary>
    const float FoulDegrees = 90;

    /// <summary>Asks the user for a free kick or a red card.</summary>
    public Template? freeKickDialog { get; init; }

    /// <summary>Called as a sliding opponent runs into the user's ball carrier.</summary>
    internal void JudgeTackle(Player slider, Player carrier)
    {
        if (freeKickDialog is null || state != InGameState.PLAYING || isGoalScored || IsRehearsal || MatchKind.IsChallenge || MatchKind.IsTraining
            || carrier.Node.Forward.Flat.AngleTo((carrier.Position - slider.Position).Flat) > FoulDegrees)
            return;
        (lastTouched, Ball.lastBallOwner) = (slider.Node, carrier.Node);
        carrier.Trip();
        freeKickDialog.Spawn();
    }
}
