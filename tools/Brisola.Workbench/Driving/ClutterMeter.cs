using Brisola.Resources.Figures;

namespace Brisola.Workbench.Driving;

/// <summary>
/// How often the staged moments are spoilt, as the shown camera frames them. A frame is cluttered when any figure comes nearer the lens
/// than 1 m; in a goal's celebration, when a figure in front of the scorer, or inside him, covers more than a third of his box on the
/// screen; in a cut-scene, which has no scorer, when two figures in the picture stand inside each other.
/// </summary>
public sealed class ClutterMeter : IDisposable
{
    public const float LeastLensDistance = 1, MostCover = 1 / 3f;

    /// <summary>A figure this much nearer than the scorer, or less, stands in him rather than before him; he still hides him.</summary>
    const float Inside = 0.3f;

    /// <summary>Two figures whose hips are nearer than this stand inside each other.</summary>
    const float Apart = 0.4f;

    /// <summary>The cut-scenes' cameras are the children of their film.</summary>
    const string Film = "Film";

    static readonly string[] Bones = Enum.GetNames<Bone>();

    readonly GameDriver _game;
    readonly Dictionary<string, (int Frames, int Cluttered)> _moments = [];
    readonly Dictionary<string, string> _causes = [];

    public ClutterMeter(GameDriver game)
    {
        _game = game;
        game.AfterFrame += Measure;
    }

    public int Frames => _moments.Values.Sum(moment => moment.Frames);

    /// <summary>The share of the staged frames that were cluttered.</summary>
    public double Share => Frames == 0 ? 0 : (double)_moments.Values.Sum(moment => moment.Cluttered) / Frames;

    /// <summary>The cluttered frames of each shot, of its frames.</summary>
    public IReadOnlyDictionary<string, string> Shots => _moments.ToDictionary(moment => moment.Key, moment => $"{moment.Value.Cluttered}/{moment.Value.Frames}");

    /// <summary>The last thing that spoilt a frame of each shot.</summary>
    public IReadOnlyDictionary<string, string> Causes => _causes;

    public void Dispose() => _game.AfterFrame -= Measure;

    void Measure()
    {
        if (Camera.Shown is not { } camera || Moment(camera) is not { } moment)
            return;
        var cause = Fault(moment.Subject, FiguresIn(camera));
        var (frames, cluttered) = _moments.GetValueOrDefault(moment.Name);
        _moments[moment.Name] = (frames + 1, cluttered + (cause is null ? 0 : 1));
        if (cause is not null)
            _causes[moment.Name] = cause;
    }

    /// <summary>What spoils the frame, if anything.</summary>
    static string? Fault(SceneObject? scorer, List<Seen> figures)
    {
        if (figures.FirstOrDefault(figure => figure.LensDistance < LeastLensDistance) is { } near)
            return $"{near.Node.Name} {near.LensDistance:0.0} m from the lens";
        if (scorer is not null)
        {
            var subject = figures.FirstOrDefault(figure => figure.Node == scorer);
            return subject is not null && figures.FirstOrDefault(figure => figure != subject && Covers(figure, subject)) is { } cover
                ? $"{cover.Node.Tag} {cover.Node.Name} covers the scorer"
                : null;
        }

        var shown = figures.Where(InPicture).ToList();
        return shown.SelectMany(one => shown.Where(other => other != one && AreInside(one, other)), (one, other) => $"{one.Node.Name} inside {other.Node.Name}")
            .FirstOrDefault();
    }

    static (string Name, SceneObject? Subject)? Moment(Camera camera)
    {
        if (camera.Node.Parent?.Name == Film)
            return ($"{Scene.Name} {camera.Node.Name}", null);
        if (CoreGame.inGame is { state: InGameState.GOAL, lastFootballer: { } scorer } && camera == Camera.Main)
            return ("celebration", scorer);
        return null;
    }

    static bool Covers(Seen other, Seen subject) => other.Depth < subject.Depth + Inside && other.Box.Overlap(subject.Box) > MostCover * subject.Box.Area;

    static bool AreInside(Seen one, Seen other) => (one.Hips - other.Hips).Flat.Length() < Apart;

    static bool InPicture(Seen figure) =>
        figure is { Depth: > 0, Box.Area: > 0 } && figure.Box.Centre is { X: > 0, Y: > 0 } centre && centre.X < Display.Size.X && centre.Y < Display.Size.Y;

    /// <summary>Every drawn figure, its bones as the picture shows them.</summary>
    static List<Seen> FiguresIn(Camera camera)
    {
        var lens = camera.Node.DrawnPosition;
        List<Seen> seen = [];
        foreach (var animator in World.Current.Running<Animator>().Members)
        {
            var node = animator.Node;
            if (!node.IsActiveInScene || !node.Children.Any(child => child.Name == "Body" && child.Find<Model>() is { IsRunning: true })
                || node.FindNamed(nameof(Bone.Hips)) is null)
                continue;
            var (nearest, box, depth) = (float.MaxValue, Rect.Empty, camera.ToScreen(node.FindNamed(nameof(Bone.Hips))!.DrawnPosition).Z);
            foreach (var name in Bones)
            {
                var bone = node.FindNamed(name)!.DrawnPosition;
                nearest = MathF.Min(nearest, (bone - lens).Length());
                if (camera.ToScreen(bone) is { Z: > 0.05f } point)
                    box = box.Including(new Vector2(point.X, point.Y));
            }

            seen.Add(new Seen(node, nearest, depth, box, node.FindNamed(nameof(Bone.Hips))!.DrawnPosition));
        }

        return seen;
    }

    sealed record Seen(SceneObject Node, float LensDistance, float Depth, Rect Box, Vector3 Hips);

    /// <summary>A box on the screen, in pixels.</summary>
    readonly record struct Rect(Vector2 Min, Vector2 Max)
    {
        public static Rect Empty => new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

        public float Area => MathF.Max(0, Max.X - Min.X) * MathF.Max(0, Max.Y - Min.Y);
        public Vector2 Centre => (Min + Max) / 2;

        public Rect Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

        public float Overlap(Rect other) => new Rect(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)).Area;
    }
}
