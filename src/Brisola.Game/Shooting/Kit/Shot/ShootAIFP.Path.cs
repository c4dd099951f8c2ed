namespace Brisola.Game.Shooting;

// The computer's path: a Bézier curve from a point in the goal, over a middle point, to the ball.
public sealed partial class ShootAIFP
{
    const int Slices = 10;
    const float LastAimZ = -3;
    const float WidestAim = 3.45f;
    const float HardestAim = 3.3f;
    const float WidestCurve = 3.5f;
    const float LowestHeight = 0.145f, HighestEnd = 2.8f, HighestMiddle = 4.3f;

    /// <summary>Over a wall, a low middle point ends high, and a high one may dip low.</summary>
    static readonly DataShootAI[] dataShootAI =
    [
        new(16.5f, 2.6f, 2.1f, 2.4f, 4.3f, 0.145f, 0.76f),
        new(19, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.5f),
        new(21, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.8f),
        new(23, 2.8f, 2.3f, 2.55f, 4.3f, 0.145f, 2.2f),
        new(27, 3.0f, 1.8f, 2.6f, 4.3f, 0.145f, 2.6f),
        new(35, 3.2f, 1.6f, 2.8f, 4.3f, 0.145f, 2.8f),
    ];

    /// <summary>The curve that was chosen for a path, in metres to the side.</summary>
    public static event Action<float>? EventChangeCurveRange;

    /// <summary>How much of the outward curve is left to a shot at a post, over the distances from 16.5 to 32.</summary>
    public required Curve _animationCurve { get; init; }

    public Interpolate.EaseType easeType { get; init; } = Interpolate.EaseType.EaseInOutCubic;

    /// <summary>The range that the last path's curve was drawn from.</summary>
    public float _maxLeft { get; private set; }
    public float _maxRight { get; private set; }

    public static DataShootAI HeightsAt(float distance)
    {
        var next = Array.FindIndex(dataShootAI, 1, row => row._distance >= distance);
        return next < 0 ? dataShootAI[^1] : dataShootAI[next - 1].BlendTo(dataShootAI[next], distance);
    }

    public static Vector3 findPointInPathAtZ(Interpolate.Function ease, Vector3[] points, int slide, float z)
    {
        var samples = Interpolate.NewBezier(ease, points, slide).ToList();
        var beyond = samples.FindIndex(1, sample => sample.Z < z);
        if (beyond < 0)
            return samples[^1];
        var (from, to) = (samples[beyond - 1], samples[beyond]);
        return from.BlendTo(to, Numbers.ShareOf(from.Z, to.Z, z));
    }

    /// <returns>The points to steer at, the one nearest to the goal first.</returns>
    public List<Vector3> createPath(DirectionFP direction, float curveLevel, float difficulty, Vector3 ballPostion)
    {
        var isLeft = direction == DirectionFP.Both ? Dice.Rules.Chance(0.5f) : direction == DirectionFP.Left;
        var endX = (isLeft ? -1 : 1) * Dice.Rules.Float(Numbers.Saturate(difficulty) * HardestAim, WidestAim);
        var middleX = (ballPostion.X + endX) / 2 + DrawCurve(endX, MathF.Abs(ballPostion.Z), curveLevel);
        var (endY, middleY, middleZ) = WallFP.share.IfExists() is { IsWall: false } ? DrawOpenArc(ballPostion) : DrawArcOverWall(ballPostion);

        Vector3[] points = [new(endX, endY, 0), new(middleX, middleY, middleZ), ballPostion];
        var ease = Interpolate.Ease(easeType)!;
        var between = Interpolate.NewBezier(ease, points, Slices).Where(sample => sample.Z < -_ballControlLimit).SkipLast(1);
        return [findPointInPathAtZ(ease, points, Slices, LastAimZ), .. between];
    }

    static (float EndY, float MiddleY, float MiddleZ) DrawOpenArc(Vector3 ball) =>
        (Dice.Rules.Float(LowestHeight, HighestEnd), Dice.Rules.Float(LowestHeight, HighestMiddle), ball.Z / 2);

    static (float EndY, float MiddleY, float MiddleZ) DrawArcOverWall(Vector3 ball)
    {
        var row = HeightsAt(ball.Flat.Length());
        var loft = Dice.Rules.Float(0, 1);
        var endY = Dice.Rules.Float(
            Numbers.Blend(row._yEnd_Min_When_Mid_Min, row._yEnd_Min_When_Mid_Max, loft),
            Numbers.Blend(row._yEnd_Max_When_Mid_Min, row._yEnd_Max_When_Mid_Max, loft));
        return (endY, Numbers.Blend(row._yMid_Min, row._yMid_Max, loft), MathF.Min(ball.Z + WallFP.DistanceFromBall, ball.Z / 2));
    }

    // The nearer the aim is to a post, the less room there is to curve round the outside of it.
    float DrawCurve(float endX, float distance, float curveLevel)
    {
        const float Nearest = 16.5f, Farthest = 32, PostX = 3.4f, Strongest = 0.95f;
        var outward = distance > Farthest ? 1 : Numbers.Saturate(_animationCurve.At((distance - Nearest) / (Farthest - Nearest)));
        _maxRight = WidestCurve * Numbers.Blend(1, outward, endX / PostX);
        _maxLeft = -WidestCurve * Numbers.Blend(1, outward, -endX / PostX);

        var curve = (Dice.Rules.Chance(0.5f) ? _maxLeft : _maxRight) * Dice.Rules.Float(Numbers.Saturate(curveLevel) * Strongest, 1);
        EventChangeCurveRange?.Invoke(curve);
        return curve;
    }

    /// <summary>At one distance: the range of the middle point's height, and at each end of that, the range of the height in the goal.</summary>
    public readonly record struct DataShootAI(
        float _distance,
        float _yMid_Min, float _yEnd_Min_When_Mid_Min, float _yEnd_Max_When_Mid_Min,
        float _yMid_Max, float _yEnd_Min_When_Mid_Max, float _yEnd_Max_When_Mid_Max)
    {
        public DataShootAI BlendTo(DataShootAI far, float distance)
        {
            var (near, share) = (this, Numbers.ShareOf(_distance, far._distance, distance));
            return new(distance,
                Mix(row => row._yMid_Min), Mix(row => row._yEnd_Min_When_Mid_Min), Mix(row => row._yEnd_Max_When_Mid_Min),
                Mix(row => row._yMid_Max), Mix(row => row._yEnd_Min_When_Mid_Max), Mix(row => row._yEnd_Max_When_Mid_Max));

            float Mix(Func<DataShootAI, float> column) => Numbers.Blend(column(near), column(far), share);
        }
    }
}
