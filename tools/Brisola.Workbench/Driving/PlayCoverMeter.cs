using Brisola.Resources.Hall;
using Brisola.Resources.Look;

namespace Brisola.Workbench.Driving;

/// <summary>
/// What a player sees of open play, frame by frame, as the window shows it: whether the ball, the controlled footballer or the mouth of
/// the goal being attacked lies under a control of the HUD; whether that mouth is in the picture once the ball nears it; and, while the
/// controlled footballer is out of the picture, whether an arrow at its edge points at him, and while he is in it, whether his ring is at
/// his feet.
/// </summary>
public sealed class PlayCoverMeter : IDisposable
{
    /// <summary>Metres from the goal within which its mouth counts as play, and within which it should be in the picture.</summary>
    const float MouthInPlay = 25, MouthInView = 20;

    /// <summary>An edge marker lies this near the window's edge, as a share of its height, and points within this many degrees of him.</summary>
    const float EdgeBand = 0.15f, AimTolerance = 20;

    /// <summary>Metres from his feet within which the ring counts as his.</summary>
    const float RingReach = 1;

    static readonly float[] BodyHeights = [0.05f, 0.9f, 1.75f];

    readonly GameDriver _game;
    readonly Dictionary<string, int> _coveredBy = [], _unringedWhile = [];
    int _frames, _covered, _missing, _unringed, _nearGoal, _goalOutOfView;

    public PlayCoverMeter(GameDriver game)
    {
        _game = game;
        game.AfterFrame += Measure;
    }

    public int Frames => _frames;
    public double HudCover => Share(_covered, _frames);
    public double MarkerMissing => Share(_missing, _frames);

    /// <summary>The share of the frames in which the controlled footballer is in the picture without his ring at his feet.</summary>
    public double RingMissing => Share(_unringed, _frames);

    /// <summary>What lay under which control, in how many frames: the first found in each covered frame.</summary>
    public IReadOnlyDictionary<string, int> CoveredBy => _coveredBy;

    /// <summary>In how many of the frames without his ring he was in which state, and who had the ball.</summary>
    public IReadOnlyDictionary<string, int> UnringedWhile => _unringedWhile;

    /// <summary>The share of the frames with the ball near the goal being attacked in which some of its mouth is out of the picture.</summary>
    public double GoalOutOfView => Share(_goalOutOfView, _nearGoal);

    public void Dispose() => _game.AfterFrame -= Measure;

    /// <summary>Starts counting afresh.</summary>
    public void Clear()
    {
        (_frames, _covered, _missing, _unringed, _nearGoal, _goalOutOfView) = (0, 0, 0, 0, 0, 0);
        _coveredBy.Clear();
        _unringedWhile.Clear();
    }

    static double Share(int part, int whole) => whole == 0 ? 0 : Math.Round((double)part / whole, 4);

    void Measure()
    {
        if (CoreGame.inGame is not { state: InGameState.PLAYING, isGoalScored: false } core || MatchKind.IsFieldLevel || Camera.Shown is not { } camera)
            return;
        _frames++;
        var controls = HudControls();
        var ball = core.Ball;
        var footballer = ball.inputPlayer is { IsOwnFootballer: true, IsActiveInScene: true } controlled ? controlled : null;
        var body = footballer is null ? [] : BodyHeights.Select(height => camera.ToScreen(footballer.Position + Vector3.UnitY * height)).ToArray();
        var mouth = AttackedGoal(ball) is { } goal ? Mouth(goal).Select(camera.ToScreen).ToArray() : [];
        var goalDistance = mouth.Length == 0 ? float.MaxValue : AttackedGoal(ball)!.Value.DistanceTo(ball.Position.Flat);

        IEnumerable<(string What, Vector3 Seen)> watched =
        [
            ("ball", camera.ToScreen(ball.Position)), .. body.Select(seen => ("footballer", seen)),
            .. goalDistance < MouthInPlay ? mouth.Select(seen => ("goal", seen)) : [],
        ];
        var cover = watched.SelectMany(point => controls.Where(control => IsUnder(point.Seen, control.Area)).Select(control => $"{point.What} under {control.Name}"))
            .FirstOrDefault();
        if (cover is not null)
        {
            _covered++;
            _coveredBy[cover] = _coveredBy.GetValueOrDefault(cover) + 1;
        }
        if (goalDistance < MouthInView)
        {
            _nearGoal++;
            if (!mouth.All(IsInPicture))
                _goalOutOfView++;
        }

        if (body.Length > 0 && !body.Any(IsInPicture) && !IsPointedAt(body[1]))
            _missing++;
        if (footballer is not null && body.Any(IsInPicture) && !IsRinged(ball, footballer))
        {
            _unringed++;
            var while_ = $"{footballer.Get<Player>().state} with the ball {(ball.owner.IsOwnFootballer ? "ours" : ball.owner.IsOpposingFootballer ? "theirs" : ball.owner is null ? "loose" : "a keeper's")}";
            _unringedWhile[while_] = _unringedWhile.GetValueOrDefault(while_) + 1;
        }
    }

    List<(string Name, Rect Area)> HudControls() =>
    [
        .. _game.World.Ui.Canvases.Where(canvas => canvas.Order == (int)ScreenLayer.Hud)
            .SelectMany(canvas => canvas.Node.AllBelow<Control>())
            .Where(control => control.IsRunning && control.Node.Find<Box>() is { Opacity: > 0 })
            .Select(control => (control.Node.Name, control.Node.Get<Box>().WindowArea)),
    ];

    static Vector3? AttackedGoal(Ball ball) =>
        (ball.owner ?? ball.lastBallOwner)?.Find<Player>() is { } holder ? holder.goalPosition.Position with { Y = 0 } : null;

    /// <summary>The posts' feet and tops, and the middle of the line.</summary>
    static IEnumerable<Vector3> Mouth(Vector3 goal)
    {
        const float Half = Pitch.GoalWidth / 2;
        return [goal, goal + new Vector3(-Half, 0, 0), goal + new Vector3(Half, 0, 0), goal + new Vector3(-Half, Pitch.GoalHeight, 0),
            goal + new Vector3(Half, Pitch.GoalHeight, 0)];
    }

    static bool IsRinged(Ball ball, SceneObject footballer) =>
        ball.blobPlayerSelected.IsActiveInScene && ball.blobPlayerSelected.Position.Flat.DistanceTo(footballer.Position.Flat) < RingReach;

    static bool IsUnder(Vector3 seen, Rect area) => seen.Z > 0 && area.Contains(new Vector2(seen.X, seen.Y));

    bool IsInPicture(Vector3 seen) => seen is { Z: > 0, X: >= 0, Y: >= 0 } && seen.X <= _game.WindowSize.X && seen.Y <= _game.WindowSize.Y;

    /// <summary>Whether some marker of the HUD shows near the window's edge and points at this place of the picture.</summary>
    bool IsPointedAt(Vector3 seen)
    {
        var window = _game.WindowSize;
        // Behind the camera the picture of a point is mirrored through the middle.
        var target = seen.Z > 0 ? new Vector2(seen.X, seen.Y) : window - new Vector2(seen.X, seen.Y);
        if (Scene.Find<OffScreenArrow>() is { } arrow && arrow.face.Find<Box>() is { IsRunning: true } face)
        {
            var place = face.WindowArea.Centre;
            var edgeGap = MathF.Min(MathF.Min(place.X, window.X - place.X), MathF.Min(place.Y, window.Y - place.Y));
            var way = target - place;
            var pointing = Vector3.Transform(Vector3.UnitY, arrow.Node.LocalRotation);
            var angle = Numbers.Atan2(Cross(pointing, way), Vector2.Dot(new Vector2(pointing.X, pointing.Y), way));
            return edgeGap < EdgeBand * window.Y && MathF.Abs(angle) < AimTolerance;
        }

        return false;

        static float Cross(Vector3 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }
}
