using static Brisola.Game.Match.BrisolaTutorialManager;

namespace Brisola.Game.Match;

/// <summary>A highlighted area of the tutorial. Only the user's ball carrier counts as being in it.</summary>
public sealed class TutorialHurdlesManager : Component
{
    public required BrisolaTutorialManager tutorial_Manage { get; init; }
    public required Ball ball { get; init; }

    // The mark is earned anew in every step, so that it also holds for one who gains the ball, or starts to sprint, inside the area.
    protected override void OnStep() => HasreachedtheMark = false;

    protected override void OnZoneHeld(Collider other)
    {
        if (other.Node != ball.owner || !other.Node.IsOwnFootballer)
            return;
        HasreachedtheMark = true;
        if (Counter == Moving || Counter == Sprinting && tutorial_Manage.tutorialSprintPressed)
            tutorial_Manage.ContinueButtonClickListener();
    }
}
