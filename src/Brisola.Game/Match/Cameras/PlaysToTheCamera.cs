namespace Brisola.Game.Match;

/// <summary>On a celebration: the scorer turns to the camera, whichever way his run left him facing.</summary>
public sealed class PlaysToTheCamera : StateBehaviour
{
    const float DegreesPerSecond = 300;

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        var node = animator.Node;
        if (CoreGame.inGame is { state: InGameState.GOAL } match && match.lastFootballer == node)
            node.Rotation = node.Rotation.Approach(Rotations.Facing((match.Node.Position - node.Position).Flat), DegreesPerSecond * Clock.Delta);
    }
}
