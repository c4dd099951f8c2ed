/*
 * Makes the invisible and glowing parts of the flick goal, with the goal line at z = 0 and the net
 * toward +z. Build creates the highlights and the icon first, and then gives the same objects both
 * to GoalDetermineFP and to the scene, so that what the detection changes is what is seen. Areas
 * is the one table behind the scoring bounds and the highlights. Targets is separate, for levels
 * that want something to aim at.
 */
using Brisola.Resources.Hall;
using static Brisola.Resources.Hall.Pitch;
using static Brisola.Resources.Scenes.PitchSolids;

namespace Brisola.Resources.Scenes;

/// <summary>The flick goal as physics and goal detection know it: posts, net, trigger, scoring areas and their highlights.</summary>
static class FlickGoal
{
    public const float HalfWidth = FlickGoalWidth / 2, Height = FlickGoalHeight, BallRadius = 0.145f;

    /// <summary>The corners' share of the mouth, and the bands along the bar and the posts.</summary>
    const float CornerWidth = 1.2f, CornerHeight = 0.8f, BarBand = 0.6f, PostBand = 0.9f;

    /// <summary>
    /// The centres lie one radius outside the mouth, so the inner faces of the posts stand exactly
    /// at HalfWidth on either side.
    /// </summary>
    public static readonly Vector3 PoleLeft = new(-HalfWidth - PostRadius, 0, 0), PoleRight = new(HalfWidth + PostRadius, 0, 0);

    /// <summary>
    /// The three edges must come before the two corners, because Build splits the highlights by
    /// position. The areas meet without overlapping: the top band runs between the corners, and the
    /// side bands end 0.8 below the bar, where the corners begin. The middle of the mouth belongs
    /// to none of them.
    /// </summary>
    static readonly (AreaFP Area, Vector2 From, Vector2 To)[] Areas =
    [
        (AreaFP.Top, new(-HalfWidth + CornerWidth, Height - BarBand), new(HalfWidth - CornerWidth, Height)),
        (AreaFP.Left, new(-HalfWidth, 0), new(-HalfWidth + PostBand, Height - CornerHeight)),
        (AreaFP.Right, new(HalfWidth - PostBand, 0), new(HalfWidth, Height - CornerHeight)),
        (AreaFP.CornerLeft, new(-HalfWidth, Height - CornerHeight), new(-HalfWidth + CornerWidth, Height)),
        (AreaFP.CornerRight, new(HalfWidth - CornerWidth, Height - CornerHeight), new(HalfWidth, Height)),
    ];

    static readonly Texture Normal = Icons.Ball, Critical = Icons.Star;

    public static SceneObject Build()
    {
        // The array is needed, for these models are used twice, by the detection and in the scene.
        // A lazy query would make a second set, and the detection would then hold models that are
        // not on show.
        var highlights = Areas.Select(area => Highlight(area.From, area.To)).ToArray();
        // The detection gets this material together with the two textures, so one icon can serve
        // for a normal and a critical goal.
        var icon = new Model { Mesh = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.7f, Vector3.UnitY * 0.7f).ToMesh(), Material = Glowing(Normal) };
        var detection = new GoalDetermineFP
        {
            GoalBox = new Bounds(new Vector3(-HalfWidth, 0, 0), new Vector3(HalfWidth, Height, GoalDepth)),
            Areas = [.. Areas.Select(area => (area.Area, new Bounds(new Vector3(area.From, 0), new Vector3(area.To, GoalDepth))))],
            _poleLeft = PoleLeft,
            _poleRight = PoleRight,
            _prefabGoalSuccess = icon,
            _matCenter = icon.Material,
            _centerNormal = Normal,
            _centerCritical = Critical,
            EdgeEffects = [.. highlights[..3]],
            CornerEffects = [.. highlights[3..]],
        };
        // Here post is a full length, up to the middle of the bar, while bar is half a length, out
        // to the outer face of a post; hence the doubling for the top pole.
        var (post, bar) = (Height + PostRadius, HalfWidth + 2 * PostRadius);
        // The top pole's centre is one radius above Height, which leaves the mouth its full
        // height. The trigger starts one ball radius behind the line, so a ball of BallRadius
        // coming from the front first touches it when its centre is on the line.
        return new SceneObject("Goal solids", detection,
            Pole(AreaFP.Left, PoleLeft with { Y = post / 2 }, Axis.Y, post),
            Pole(AreaFP.Right, PoleRight with { Y = post / 2 }, Axis.Y, post),
            Pole(AreaFP.Top, new Vector3(0, Height + PostRadius, 0), Axis.X, 2 * bar),
            new SceneObject("Net",
                Solid(new(-bar, 0, GoalDepth), new(bar, Height, GoalDepth + 0.2f)),
                Solid(new(-bar - 0.2f, 0, 0.2f), new(-bar, Height, GoalDepth)),
                Solid(new(bar, 0, 0.2f), new(bar + 0.2f, Height, GoalDepth)),
                Solid(new(-bar, Height + 2 * PostRadius, 0.2f), new(bar, Height + 2 * PostRadius + 0.2f, GoalDepth))).Tagged(Tags.Net),
            new SceneObject("Goal trigger", new FlickerPenaltyGoal(), Zone(new(-HalfWidth, 0, BallRadius), new(HalfWidth, Height, GoalDepth))),
            new SceneObject("Goal icon", icon).Inactive(),
            new SceneObject("Highlights", highlights.Select(model => new SceneObject("Highlight", model))));
    }

    /// <summary>Three targets hung just in front of the goal line, for the levels that ask for them.</summary>
    public static SceneObject Targets() => new("Targets",
        Target(-HalfWidth + 0.7f, Height - 0.55f), Target(HalfWidth - 0.7f, 0.6f), Target(HalfWidth - 0.8f, Height - 0.6f));

    /// <summary>
    /// As a trigger, the sphere notices the ball without turning it aside. It hangs 0.4 in front of
    /// the line, and its radius of 0.45 is a little less than half the picture's width.
    /// </summary>
    static SceneObject Target(float x, float y) => new SceneObject("Target", new FlickerTargetObject(),
            new SphereCollider { Radius = 0.45f, IsTrigger = true },
            new Model { Mesh = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f).ToMesh(), Material = Glowing(Glyphs.Target) })
        .At(x, y, -0.4f);

    /// <summary>
    /// The PoleFP on each pole records which one was struck. All three have the same slippery,
    /// lively surface.
    /// </summary>
    static SceneObject Pole(AreaFP area, Vector3 centre, Axis axis, float length) =>
        new SceneObject($"{area} pole", new PoleFP { _myPole = area },
            new CapsuleCollider { Axis = axis, Radius = PostRadius, Height = length, Surface = new Surface(Friction: 0.2f, Bounce: 0.7f) }).At(centre);

    static Model Highlight(Vector2 from, Vector2 to)
    {
        var (centre, half) = ((from + to) / 2, (to - from) / 2);
        // Card takes a centre and half-extents: a side band 0.9 wide gives a half.X of 0.45. The
        // card lies 0.05 behind the goal line.
        var mesh = new MeshBuilder().Card(new Vector3(centre, 0.05f), Vector3.UnitX * half.X, Vector3.UnitY * half.Y).ToMesh();
        // Each highlight has a material of its own, so one can change without the others.
        return new Model { Mesh = mesh, Material = new Material { Texture = Shapes.Glow, Colour = Palette.Gold, Blending = Blending.Alpha, Unlit = true, TwoSided = true } };
    }

    static Material Glowing(Texture texture) => new() { Texture = texture, Blending = Blending.Alpha, Unlit = true, TwoSided = true };
}
