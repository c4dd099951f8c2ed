using Vindle;
using Brisola.Resources.Hall;
using Brisola.Resources.Levels;

namespace Brisola.Resources.Scenes;

/// <summary>
/// The stages of the curve-shot levels, one for each objective, with their defenders and their keeper. A stage waits to the side of
/// the court and slides in when its turn comes; the ball lies at (0.5, 13) and the goal's middle at (0.5, 29).
/// </summary>
static class CurveStages
{
    public const float GoalX = 0.5f, GoalZ = 29, BallZ = 13;

    const float SlideSpeed = 8;
    const float WallZ = 20.5f;

    static readonly Vector3 Parked = new(14, 0, 0);

    static readonly AnimatorGraph DefenderGraph = BuildDefenderGraph();

    static Template Defender { get; } = new("Defender", () =>
    {
        var figure = Ragdoll.AddTo(new Figure("Defender", new FigureLook(Kits.Outfield[2], Number: 4)));
        figure.Animator.Graph = DefenderGraph;
        return figure.Node.With(
            new Body { IsKinematic = true, Frozen = Axes.Rotation },
            new CapsuleCollider { Centre = new Vector3(0, 0.95f, 0), Radius = 0.3f, Height = 1.9f },
            BlobShadow.ForFigure(),
            new CoolEnemy()).Turned(yaw: 180);
    });

    /// <summary>The stages of a ladder level, by its title.</summary>
    static readonly Dictionary<string, Func<SceneObject>[]> ByLevel = new()
    {
        // The path always ends in the middle of the goal, so a man further out stops the ball that is bent too far round the wall.
        ["Curl a free kick in"] =
        [
            () => Stage(Wall(-0.3f, 0.5f, 1.3f), Marker(-3.15f, 24.5f), Marker(3.15f, 24.5f)),
            () => Stage(Wall(-0.5f, 0.3f, 1.1f, 1.9f), Marker(-3.15f, 24.5f), Marker(3.15f, 24.5f), Keeper(walks: false, x: GoalX)),
            () => Stage(Wall(0.9f, 1.7f, 2.5f, 3.3f), Marker(-0.4f, 23), Marker(-3.15f, 24.5f), Keeper(walks: true)),
        ],
        ["Curl it past the defenders"] =
        [
            () => Stage(Walkers(z: 21, from: -1.5f, to: 2.5f, seconds: 0.6f, count: 2)),
            () => Stage(Walkers(z: 19, from: -1, to: 2, seconds: 0.4f, count: 1), Walkers(z: 24, from: 3, to: -1.5f, seconds: 0.4f, count: 2)),
            () => Stage(Walkers(z: 21, from: 2.5f, to: -1.5f, seconds: 0.5f, count: 2), Keeper(walks: true)),
        ],
    };

    /// <summary>The current ladder level's stages; the first curve-shot level's when the ladder is not at one.</summary>
    public static CurrentLevelHandler Level(SceneObject touchControls)
    {
        var level = Ladder.Levels.ElementAtOrDefault(ControllerScript.getLevelNumber());
        var stages = (level is not null && ByLevel.TryGetValue(level.Title, out var found) ? found : ByLevel.Values.First()).Select(stage => stage()).ToArray();
        foreach (var stage in stages.Skip(1))
            stage.Active = false;
        var handler = new CurrentLevelHandler { Parts = stages, touchControls = touchControls, Speed = SlideSpeed };
        new SceneObject("Level", [handler, .. stages]).Active = false;
        return handler;
    }

    /// <summary>The ladder's first curve-shot level.</summary>
    public static int FirstLevel => Ladder.Levels.ToList().FindIndex(level => ByLevel.ContainsKey(level.Title));

    static SceneObject Stage(params SceneObject[] parts) => new SceneObject("Stage", parts) { LocalPosition = Parked };

    static SceneObject Wall(params float[] xs) => new("Wall", xs.Select(x => Slot().At(x, 0, WallZ)));

    /// <summary>A defender on his own, marking the space that a shot bent too far or too little runs through.</summary>
    static SceneObject Marker(float x, float z) => Slot().Named("Marker").At(x, 0, z);

    /// <summary>A group that walks to and fro across the line to goal.</summary>
    static SceneObject Walkers(float z, float from, float to, float seconds, int count)
    {
        var path = new SceneObject("Path", new SceneObject("Far end").At(to, 0, z)).At(from, 0, z);
        var group = new SceneObject("Defenders", [new DynamicEnemy { path = path, Changespeed = seconds, CurrentSpeed = 1.6f },
            .. Enumerable.Range(0, count).Select(index => Slot().At(0.6f * index, 0, 0))]).At(from, 0, z);
        return new SceneObject("Walking defenders", path, group);
    }

    /// <summary>A place that is given a defender whenever it is shown empty.</summary>
    static SceneObject Slot() => new("Slot", new EnemyChecker { EnemyPrefab = Defender },
        Levels.Markings.Decal(Surfaces.Ring, Palette.Coral.WithAlpha(0.6f), 0.9f).Named("Spot"), new SceneObject("Keeper"));

    /// <param name="x">Where a keeper who does not walk stands on his line.</param>
    static SceneObject Keeper(bool walks, float x = GoalX - 0.4f)
    {
        var keeper = Footballers.Keeper(isOwn: false);
        keeper.Animator.Graph = AnimatorGraph.Playing(walks ? KeeperClips.Walk : KeeperClips.Idle);
        keeper.Node.Tagged(Tags.GoalKeeper).Turned(yaw: 180).With(
            new Body { IsKinematic = true, Frozen = Axes.All },
            new CapsuleCollider { Centre = new Vector3(0, 0.9f, 0), Radius = 0.45f, Height = 1.8f },
            BlobShadow.ForFigure(),
            new GKCollision());
        var line = GoalZ - 0.6f;
        if (!walks)
            return keeper.Node.At(x, 0, line);
        var path = new SceneObject("Keeper's path", new SceneObject("Post").At(GoalX + 2.2f, 0, line)).At(GoalX - 2.2f, 0, line);
        var group = new SceneObject("Keeper's walk", new DynamicEnemy { path = path, Changespeed = 0.3f, CurrentSpeed = 1.4f }, keeper.Node).At(GoalX - 2.2f, 0, line);
        return new SceneObject("Walking keeper", path, group);
    }

    static AnimatorGraph BuildDefenderGraph()
    {
        var graph = new AnimatorGraph();
        var ready = graph.State("ready", FootballerClips.IdleReady);
        var left = graph.State("shuffle left", FootballerClips.ShuffleLeft);
        var right = graph.State("shuffle right", FootballerClips.ShuffleRight);
        ready.To(right).When(animator => animator.Float(Pacer.Speed) > 1e-4f && animator.Float(Pacer.Horizontal) < 0);
        ready.To(left).When(animator => animator.Float(Pacer.Speed) > 1e-4f && animator.Float(Pacer.Horizontal) >= 0);
        foreach (var shuffle in new[] { left, right })
            shuffle.To(ready, 0.2f).When(animator => animator.Float(Pacer.Speed) <= 1e-4f);
        return graph;
    }
}
