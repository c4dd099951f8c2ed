/*
 * Builds the referee and the spot he is given as his target, both on the line x = Line and 2.5
 * apart along it. The spot holds the ball, and he holds both the ball and the spot. A two-state
 * graph, driven by the Moving cue, animates him.
 */
using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>The referee, who runs the far touchline.</summary>
public static class MatchReferee
{
    const float Line = -(Pitch.HalfWidth + 1.1f);

    static readonly AnimatorGraph Graph = BuildGraph();

    public static SceneObject Build(CoreGame core)
    {
        var spot = new SceneObject("Referee spot", new SphereCollider { Radius = 0.6f, IsTrigger = true }, new RefereeSpot { Ball = core.Ball.Node });
        var referee = Footballers.Referee().At(Line, 0, 6).Turned(yaw: 180).With(
            new Body { HasGravity = false, IsKinematic = true },
            new SphereCollider { Radius = 0.3f, IsTrigger = true },
            BlobShadow.ForFigure(),
            new RefereeManagement { ball = core.Ball.Node, target = spot });
        referee.Animator.Graph = Graph;
        return new SceneObject("Officials", spot.At(Line, 0, 3.5f), referee);
    }

    static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var (idle, run) = (graph.State("Idle", ShowClips.RefereeIdle), graph.State("Run", ShowClips.RefereeRun));
        // Both links test the same cue, so he cannot settle in a state that contradicts it.
        idle.To(run).If(FootballerCues.Moving);
        run.To(idle, 0.25f).Unless(FootballerCues.Moving);
        return graph;
    }
}
