using Brisola.Resources.Hall;
using static Brisola.Game.Match.CameraController;
using static Brisola.Game.Match.CameraController.CameraStates;

namespace Brisola.Resources.Scenes;

/// <summary>The match's camera work: the rig, its presets, the fixed points and the opening swoop.</summary>
public static class MatchCamera
{
    /// <summary>The rig trails play along the pitch very loosely; this keeps a hard pass in the picture.</summary>
    const float MaxLag = 3.2f;

    /// <summary>The rig stops short of the touchlines and of the goals, where half the picture would be crowd.</summary>
    static readonly Bounds Gantry = new(new Vector3(8, 0, -21.5f), new Vector3(26.5f, 40, 21.5f));

    static readonly CameraStates[] Presets =
    [
        Broadcast("Drills", back: 17, up: 12),
        Broadcast("Close", back: 13, up: 8.5f),
        Broadcast("High", back: 16, up: 17),
        Broadcast("Match", back: 17, up: 11.5f),
        OnScorer("Goal at -z, from the side", new Vector3(4.8f, 2, 2.2f)),
        OnScorer("Goal at -z, from below", new Vector3(2.8f, 1.2f, 3.8f)),
        OnScorer("Goal at -z, from above", new Vector3(4.2f, 3.2f, 3.6f)),
        OnScorer("Goal at +z, from the side", new Vector3(4.8f, 2, -2.2f)),
        OnScorer("Goal at +z, from below", new Vector3(2.8f, 1.2f, -3.8f)),
        OnScorer("Goal at +z, from above", new Vector3(4.2f, 3.2f, -3.6f)),
        OnScorer("Spare: the last is never shown", new Vector3(5, 1.5f, 0)),
    ];

    static readonly AnimatorGraph Intro = BuildIntro();

    /// <summary>Adds the camera's components to the controller's object, and gives the rest.</summary>
    public static SceneObject Build(CoreGame core)
    {
        // The rig starts high over the stand, and the controller eases it down to the kick-off.
        var rig = new FollowRig { Offset = new Vector3(23, 17, -9), Damping = new Vector3(1.6f, 1, 1), MaxLag = MaxLag, Confines = Gantry };
        var points = FixedPoints();
        core.Node.Get<Camera>().FieldOfView = PlayFieldOfView;
        core.Node.With(
            new RigDriver { Rig = rig },
            new Animator { Graph = Intro, IgnoresTimeScale = true },
            new Camera_Script { myCam = rig, target = core.Ball.Node, Enabled = false },
            new CameraController
            {
                core = core, target = core.center, currentGameCamStates = Presets, camPositions = points,

                // The gantry does this job, and lets go at once when the ball comes back in.
                MinValueOnXWorldSpace = float.PositiveInfinity,
                BodyOf = BodyOf,
            },
            new CelebrationSpace { core = core, BodyOf = BodyOf });
        return new SceneObject("Camera points", [new SceneObject("Rig", rig) { Rotation = Rotations.Facing(-rig.Offset) }, .. points]);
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

    static CameraStates Broadcast(string name, float back, float up) =>
        new(name, stateType.InGame, new Vector3(back, up, 0), new Vector3(Numbers.Atan2(up, back) - 1.5f, -90, 0));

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
