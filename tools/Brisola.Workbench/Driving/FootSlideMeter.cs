using Brisola.Resources.Figures;

namespace Brisola.Workbench.Driving;

/// <summary>
/// How far the outfield footballers' planted soles slide in open play, heel and toes apart, from landing to lift-off and as the picture
/// shows them. A stance counts for the gait of the ground that the footballer covered meanwhile. A runner who pulls up counts apart, over
/// the quarter second before he comes to rest and the half second after: how far any sole of his travels while it skims the floor, planted
/// or not, as a foot that the fade to standing drags forward along the floor is as plain to see as one that slides.
/// </summary>
sealed class FootSlideMeter : IDisposable
{
    const float Touching = 0.005f, Skimming = 0.03f;

    /// <summary>Slower is standing; a longer stance is standing too.</summary>
    const float LeastSpeed = 0.5f;
    const int LongestStance = 60;

    /// <summary>In metres a second and frames: a stop is a fall from a run to rest within a quarter of a second.</summary>
    const float Running = 2, AtRest = 0.3f;
    const int PullingUp = 15, AfterStop = 30;

    static readonly Bone[] Soles = [Bone.LeftFoot, Bone.LeftToes, Bone.RightFoot, Bone.RightToes];
    static readonly float[] Heights = [.. Soles.Select(sole => Rig.RestPosition(sole).Y)];
    static readonly (string Name, float UpTo)[] Gaits = [("walk", 2.1f), ("run", 6), ("sprint", float.MaxValue)];

    readonly GameDriver _game;
    readonly Dictionary<SceneObject, Feet> _footballers = [];
    readonly List<float>[] _slides = [.. Gaits.Select(_ => new List<float>())];
    readonly List<float> _stops = [];

    public FootSlideMeter(GameDriver game)
    {
        _game = game;
        game.AfterFrame += Measure;
    }

    /// <summary>The slide that nine stances (or stops) in ten stay within, in centimetres, and their number, by gait.</summary>
    public IReadOnlyDictionary<string, object> Figures => Gaits.Select((gait, i) => (gait.Name, Slides: _slides[i]))
        .Append((Name: "stop", Slides: _stops))
        .ToDictionary(gait => gait.Name, gait => Summary(gait.Slides));

    public void Dispose() => _game.AfterFrame -= Measure;

    static object Summary(List<float> slides)
    {
        var sorted = slides.Order().ToList();
        return new { P90Cm = sorted.Count == 0 ? 0 : Math.Round(sorted[sorted.Count * 9 / 10] * 100, 1), Stances = sorted.Count };
    }

    void Measure()
    {
        if (CoreGame.inGame is not { state: InGameState.PLAYING, isGoalScored: false } core)
        {
            _footballers.Clear();
            return;
        }

        foreach (var footballer in core.players.Concat(core.opponents))
        {
            if (!_footballers.TryGetValue(footballer, out var feet))
                _footballers[footballer] = feet = new([.. Soles.Select(sole => footballer.GetNamed(sole.ToString()))], footballer.DrawnPosition);
            var body = footballer.DrawnPosition;
            for (var i = 0; i < Soles.Length; i++)
                feet.Stances[i] = Follow(feet.Stances[i], feet.Soles[i].DrawnPosition, Heights[i], body);
            WatchForStop(feet, body);
        }
    }

    Stance? Follow(Stance? stance, Vector3 sole, float height, Vector3 body)
    {
        if (sole.Y < height + Touching)
            return Planted(stance ?? new Stance(sole, body, 0, 0), sole);

        if (stance is { Frames: < LongestStance } ended)
        {
            var speed = (body - ended.Body).Flat.Length() / (ended.Frames * Clock.FrameLength);
            if (speed >= LeastSpeed)
                _slides[Array.FindIndex(Gaits, gait => speed <= gait.UpTo)].Add(ended.Slide);
        }

        return null;
    }

    static Stance Planted(Stance stance, Vector3 sole) =>
        stance with { Frames = stance.Frames + 1, Slide = MathF.Max(stance.Slide, (sole - stance.At).Flat.Length()) };

    void WatchForStop(Feet feet, Vector3 body)
    {
        // He pulls up from the first frame that he slows, and runs on for as long as he keeps his pace.
        var speed = (body - feet.Body).Flat.Length() / Clock.FrameLength;
        var isRunningOn = speed > Running && speed > feet.Speed * 0.98f;
        (feet.Body, feet.Speed, feet.SinceRunning) = (body, speed, speed > Running ? 0 : feet.SinceRunning + 1);
        for (var i = 0; i < Soles.Length; i++)
        {
            var sole = feet.Soles[i].DrawnPosition;
            var skimmed = sole.Y < Heights[i] + Skimming && feet.Skimming[i] is { } last ? (sole - last).Flat.Length() : 0;
            feet.Skimmed[i] = isRunningOn ? 0 : feet.Skimmed[i] + skimmed;
            feet.Skimming[i] = sole.Y < Heights[i] + Skimming ? sole : null;
        }

        if (feet.StopFrames is null && speed < AtRest && feet.SinceRunning <= PullingUp)
            feet.StopFrames = 0;
        if (feet.StopFrames is not { } frames)
            return;
        if (feet.SinceRunning == 0)
            feet.StopFrames = null;
        else if (frames == AfterStop)
        {
            _stops.Add(feet.Skimmed.Max());
            (feet.StopFrames, feet.SinceRunning) = (null, int.MaxValue / 2);
        }
        else
            feet.StopFrames = frames + 1;
    }

    readonly record struct Stance(Vector3 At, Vector3 Body, int Frames, float Slide);

    sealed class Feet(SceneObject[] soles, Vector3 body)
    {
        public SceneObject[] Soles { get; } = soles;
        public Stance?[] Stances { get; } = new Stance?[soles.Length];
        public Vector3 Body { get; set; } = body;
        public float Speed { get; set; }
        public int SinceRunning { get; set; } = int.MaxValue / 2;
        public Vector3?[] Skimming { get; } = new Vector3?[soles.Length];

        /// <summary>By sole, since the footballer last ran.</summary>
        public float[] Skimmed { get; } = new float[soles.Length];

        public int? StopFrames { get; set; }
    }
}
