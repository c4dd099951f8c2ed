/*
 * Turns an entry into the ring into the attempt's outcome, as long as none has been reported yet,
 * with separate paths for the user's footballer and the rival.
 */
using static Brisola.Game.Shooting.ChallengeController;

namespace Brisola.Game.Shooting;

/// <summary>The ring that the sprint lesson runs to: first at a jog, then at a sprint, then in a race.</summary>
public sealed class JoystickTrigger : Component
{
    const int SprintObjective = 1, RaceObjective = 2;

    protected override void OnFirstFrame() => Node.Active = levelNo == SprintLesson;

    /// <summary>
    /// Before objective 2, the race, an opponent in the ring changes nothing.
    /// </summary>
    protected override void OnZoneEntered(Collider other)
    {
        if (helperCalled || levelNo != SprintLesson)
            return;
        if (other.Node.IsOwnFootballer)
            Arrive(instance!);
        else if (other.Node.IsOpposingFootballer && currentObjective == RaceObjective)
            LoseRace(other.Node.Get<Player>());
    }

    static void Arrive(ChallengeController level)
    {
        level.LevelHelper(true);
        // Decided after the success is reported, so it goes by the value currentObjective has by
        // then.
        level.sprintFinger!.Active = currentObjective == SprintObjective && !ControllerScript.sprintEnabled;
    }

    static void LoseRace(Player rival)
    {
        // Set before the failure is reported, so that LevelHelper can already see it.
        opponentReachedTrigger = true;
        rival.stopAnimation(FootballerCues.Moving);
        instance!.LevelHelper(false);
    }
}
