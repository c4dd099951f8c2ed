using Brisola.Resources.Hall;
using static Brisola.Game.Match.CameraController;
using static Brisola.Game.Match.CameraController.CameraStates;

namespace Brisola.Resources.Scenes;

/// <summary>The match's camera work: the rig, its presets, the fixed points and the opening swoop.</summary>
public static class MatchCamera
{
    /// <summary>The rig trails play along the pitch very loosely; this keeps a hard pass in the picture.</summary>
    const float MaxLag = 2.4f;

    /// <summary>
    /// The rig stops short of the goals, where half the picture would be crowd. Across the pitch it stops a couple of metres inside the
    /// far touchline, so that play there, a throw-in most of all, sits high in the picture with the team-mates below it in view rather
    /// than a stand above it; on the near side it keeps to the controller's limit even while the controller's offset is still easing
    /// toward it.
    /// </summary>
    static readonly Bounds Gantry = new(new Vector3(4, 0, -21.5f), new Vector3(NearLimit, 40, 21.5f));

    const float NearLimit = 24;

    /// <summary>The match is framed for a wide window; a squarer one sees the same width of pitch, and more above and below.</summary>
    const float FramedFor = 16 / 9f;

    // Play is seen from high on the near side, looking down steeply enough that a ball by the near touchline, where the camera stops
    // at its limit, stays well inside the picture. The goal views look at the scorer from beside him, so that each frames him at
    // either end of the pitch; the last one is never shown.
    static readonly CameraStates[] Presets =
    [
        Broadcast("Drills", back: 17, up: 12),
        Broadcast("Close", back: 13, up: 8.5f),
        Broadcast("High", back: 16, up: 17),
        Broadcast("Match", back: 15, up: 19, pitch: 54),
        OnScorer("Alongside", new Vector3(4.8f, 2, 0)),
        OnScorer("Low, looking up", new Vector3(3, 1.1f, 0.9f)),
        OnScorer("From above", new Vector3(4.2f, 3.4f, -0.9f)),
        OnScorer("Close", new Vector3(3.2f, 1.7f, 0)),
        OnScorer("Wide", new Vector3(5.5f, 2.4f, 0)),
        OnScorer("Spare: the last is never shown", new Vector3(5, 1.5f, 0)),
    ];

    static readonly AnimatorGraph Intro = BuildIntro();

    /// <summary>Adds the camera's components to the controller's object, and gives the rest.</summary>
    public static SceneObject Build(CoreGame core)
    {
        // The rig starts high over the stand, and the controller eases it down to the kick-off.
        var rig = new FollowRig { Offset = new Vector3(23, 17, -9), Damping = new Vector3(1.6f, 1, 1), MaxLag = MaxLag, Confines = Gantry };
        var points = FixedPoints();
        var lens = core.Node.Get<Camera>();
        (lens.FieldOfView, lens.KeepsWidthOf) = (PlayFieldOfView, FramedFor);
        core.Node.With(
            new RigDriver { Rig = rig },
            new Animator { Graph = Intro, IgnoresTimeScale = true },
            new Camera_Script { myCam = rig, target = core.Ball.Node, Enabled = false },
            new CameraController
            {
                core = core, target = core.center, currentGameCamStates = Presets, camPositions = points,
                BodyOf = BodyOf,
            },
            new CelebrationSpace { core = core, BodyOf = BodyOf });
        var rigNode = new SceneObject("Rig", rig, new LooksAhead { rig = rig, core = core }) { Rotation = Rotations.Facing(-rig.Offset) };
        return new SceneObject("Camera points", [rigNode, .. points]);
    }

    static Vector3 BodyOf(SceneObject figure) => figure.FindNamed(nameof(Bone.Hips))?.Position ?? figure.Position;

    static SceneObject[] FixedPoints() =>
    [
        // The two level cameras show a whole drill before it starts: the passing circle, and the minefield.
        LevelCamera("Over the passing circle", new Vector3(13, 15, 0), Vector3.Zero),
        Point("Halfway line", new Vector3(20, 12, 0), Vector3.Zero),
        new SceneObject("Goal point"),
        .. new[] { "Corner_1", "Corner_2", "Corner_3", "Corner_4" }.Select(CornerPoint),
        Point("Behind the +z goal", new Vector3(0, 6, 30), Vector3.Zero),
        Point("Behind the -z goal", new Vector3(0, 6, -30), Vector3.Zero),
        Point("After a goal", new Vector3(22, 15, 0), Vector3.Zero),
        LevelCamera("Over the minefield", new Vector3(17, 19, 0), Vector3.Zero),
    ];

    /// <summary>Looks at the corner across the goal mouth, so that the taker and his targets are both in view.</summary>
    static SceneObject CornerPoint(string corner, int index)
    {
        var (side, end) = (index % 2 == 0 ? 1 : -1, index < 2 ? 1 : -1);
        return Point($"View of {corner}", new Vector3(-side * 11, 4.6f, end * 21), Pitch.CornerSpot(side, end));
    }

    static SceneObject Point(string name, Vector3 place, Vector3 subject) => new(name) { Position = place, Rotation = Rotations.Facing(subject - place) };

    static SceneObject LevelCamera(string name, Vector3 place, Vector3 subject) =>
        Point(name, place, subject).With(new Camera { Priority = 1, FieldOfView = 50, Enabled = false });

    /// <summary>From the near side; the view looks just over the ball unless given a pitch of its own.</summary>
    static CameraStates Broadcast(string name, float back, float up, float? pitch = null) =>
        new(name, stateType.InGame, new Vector3(back, up, 0), new Vector3(pitch ?? Numbers.Atan2(up, back) - 1.5f, -90, 0));

    static CameraStates OnScorer(string name, Vector3 offset) =>
        new(name, stateType.Goal, offset, Rotations.Facing(Vector3.UnitY * 1.25f - offset).Angles);

    static AnimatorGraph BuildIntro()
    {
        var graph = new AnimatorGraph();
        var zoom = Clip.Of(0.9f).Track<Camera>((camera, angle) => camera.FieldOfView = angle, (0, 56), (0.95f, PlayFieldOfView), (1, PlayFieldOfView));
        graph.State("Zoom", zoom).To(graph.State("Done")).After(1);
        return graph;
    }
}
