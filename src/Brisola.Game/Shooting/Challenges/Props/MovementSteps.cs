/*
 * Leads the user along a course: a stone that one of his footballers enters turns green and has
 * the shared manager move on, while an opponent only turns it red.
 */
namespace Brisola.Game.Shooting;

/// <summary>Lights a course's stepping stones one after the other. The one just reached stays beside the next.</summary>
public sealed class MovementStepManager : Component
{
    public List<SceneObject> step { get; } = [];

    public int index { get; private set; }

    public void ActivateNextStep()
    {
        // With index 1, stone 0 goes dark, index becomes 2 and stone 2 lights, while stone 1
        // stays. Before the first stone and past the last the lookup gives null, and nothing is
        // switched.
        step.ElementAtOrDefault(index - 1)?.Active = false;
        step.ElementAtOrDefault(++index)?.Active = true;
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < step.Count; i++)
            step[i].Active = i == index;
    }
}

public sealed class MovementStep : Component
{
    const float Alpha = 0.3f;

    public required MovementStepManager stepManager { get; init; }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Node.IsOpposingFootballer)
            Node.Get<ZonePaint>().Tint(ZonePaint.Red, Alpha);
        if (!other.Node.IsOwnFootballer)
            return;
        Node.Get<ZonePaint>().Tint(ZonePaint.Green, Alpha);
        // The reached stone stays active for a while, so a second entry would otherwise move the
        // index on again.
        Node.Get<Collider>().Enabled = false;
        SoundEffectManager.mInstance?.playEventSound();
        stepManager.ActivateNextStep();
    }
}
