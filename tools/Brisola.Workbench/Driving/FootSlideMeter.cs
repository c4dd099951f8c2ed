using Brisola.Resources.Figures;

namespace Brisola.Workbench.Driving;

/// <summary>
/// How far the outfield footballers' planted soles slide in open play, heel and toes apart, from landing to lift-off and as the picture
/// shows them. A stance counts for the gait of the ground that the footballer covered meanwhile.
/// </summary>
sealed class FootSlideMeter : IDisposable
{
    const float Touching = 0.005f;

    /// <summary>Slower is standing; a longer stance is standing too.</summary>
    const float LeastSpeed = 0.5f;
    const int LongestStance = 60;

    static readonly Bone[] Soles = [Bone.LeftFoot, Bone.LeftToes, Bone.RightFoot, Bone.RightToes];
    static readonly float[] Heights = [.. Soles.Select(sole => Rig.RestPosition(sole).Y)];
    static readonly (string Name, float UpTo)[] Gaits = [("walk", 2.1f), ("run", 6), ("sprint", float.MaxValue)];

    readonly GameDriver _game;
    readonly Dictionary<SceneObject, (SceneObject[] Soles, Stance?[] Stances)> _footballers = [];
    readonly List<float>[] _slides = [.. Gaits.Select(_ => new List<float>())];

    public FootSlideMeter(GameDriver game)
    {
        _game = game;
        game.AfterFrame += Measure;
    }

    /// <summary>The slide that nine stances in ten stay within, in centimetres, and the number of stances, by gait.</summary>
    public IReadOnlyDictionary<string, object> Figures => Gaits.Select((gait, i) => (gait.Name, Slides: _slides[i].Order().ToList()))
        .ToDictionary(gait => gait.Name, gait => (object)new
        {
            P90Cm = gait.Slides.Count == 0 ? 0 : Math.Round(gait.Slides[gait.Slides.Count * 9 / 10] * 100, 1),
            Stances = gait.Slides.Count,
        });

    public void Dispose() => _game.AfterFrame -= Measure;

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
                _footballers[footballer] = feet = ([.. Soles.Select(sole => footballer.GetNamed(sole.ToString()))], new Stance?[Soles.Length]);
            for (var i = 0; i < Soles.Length; i++)
                feet.Stances[i] = Follow(feet.Stances[i], feet.Soles[i].DrawnPosition, Heights[i], footballer.DrawnPosition);
        }
    }

    Stance? Follow(Stance? stance, Vector3 sole, float height, Vector3 body)
    {
        if (sole.Y < height + Touching)
        {
            var started = stance ?? new Stance(sole, body, 0, 0);
            return started with { Frames = started.Frames + 1, Slide = MathF.Max(started.Slide, (sole - started.At).Flat.Length()) };
        }

        if (stance is { Frames: < LongestStance } ended)
        {
            var speed = (body - ended.Body).Flat.Length() / (ended.Frames * Clock.FrameLength);
            if (speed >= LeastSpeed)
                _slides[Array.FindIndex(Gaits, gait => speed <= gait.UpTo)].Add(ended.Slide);
        }

        return null;
    }

    readonly record struct Stance(Vector3 At, Vector3 Body, int Frames, float Slide);
}
