namespace Brisola.Workbench.Bots;

// The flick scene: a swipe for its own shots, chosen to fly at a point of the goal mouth, and the arrow keys in goal.
public sealed partial class Bot
{
    const float Gravity = 9.81f;

    /// <summary>Game seconds in which a shoot-out must move on to its next turn.</summary>
    const float Patience = 30;

    /// <summary>The keeper steps while the ball would pass him by more than this.</summary>
    const float StepMargin = 0.35f;

    /// <summary>A swipe's two strokes, the launch and the lift, in frames.</summary>
    const int LaunchFrames = 4, LiftFrames = 4;

    /// <summary>The ball must come this far toward the goal in a frame to be flying; it sets off at well over a metre.</summary>
    const float MinimumStride = 0.05f;

    /// <summary>Metres of flight that the keeper watches before he reads where the ball is going.</summary>
    const float SeenEnough = 3;

    readonly Queue<Vector2> _swipe = [];

    /// <summary>Where the ball was in the frame before, and how far out it was when it set off.</summary>
    Vector3? _lastSeen;
    float? _setOffAt;

    Random? _aims;

    /// <summary>Where in the goal mouth the next shot is aimed; by default a target still hanging, or else anywhere.</summary>
    public Func<Vector3>? Aim { get; set; }

    /// <summary>
    /// A point of the goal mouth, drawn from the bot's own seed: to one side, as a player aims, for the keeper waits in the middle;
    /// the outer half metre is left for the frame and the swipe's own error.
    /// </summary>
    public Vector3 AnyPointOfTheGoal()
    {
        const float Inner = 2, Outer = 3.1f, Low = 0.3f, High = 2;
        _aims ??= new Random(game.Seed);
        var side = _aims.NextSingle() < 0.5f ? -1 : 1;
        return new Vector3(side * Numbers.Blend(Inner, Outer, _aims.NextSingle()), Numbers.Blend(Low, High, _aims.NextSingle()), 0);
    }

    /// <summary>
    /// Where a person aims: as near a post as his own error lets him, so that a shot off by the whole error either way still goes in
    /// inside the post, for the nearer the middle, the easier for the keeper who waits there. Where no aim keeps the whole error in,
    /// from far out, he aims between the posts as he sees them.
    /// </summary>
    public Vector3 PersonsPointOfTheGoal()
    {
        const float Low = 0.3f, High = 2, Inward = 0.25f;
        _aims ??= new Random(game.Seed);
        var (left, right) = (SeenAngle(-PostRoom) + PersonLimits.ErrorDegrees, SeenAngle(PostRoom) - PersonLimits.ErrorDegrees);
        var middle = (left + right) / 2;
        var inward = Numbers.Blend(0, Inward, _aims.NextSingle());
        var angle = left > right ? middle : Numbers.Blend(_aims.NextSingle() < 0.5f ? left : right, middle, inward);
        return AcrossTheLine(angle, Numbers.Blend(Low, High, _aims.NextSingle()));
    }

    /// <summary>Where a person shoots when he means to miss: past the right post by more than his error can take back.</summary>
    Vector3 PersonsWideOfTheGoal() => AcrossTheLine(SeenAngle(WideOfTheGoal.X) + PersonLimits.ErrorDegrees, WideOfTheGoal.Y);

    /// <summary>Room inside either post for the ball's middle, in metres from the goal's middle, with a little to spare.</summary>
    const float PostRoom = Brisola.Resources.Hall.Pitch.FlickGoalWidth / 2 - 0.145f - 0.1f;

    /// <summary>The angle, in degrees, between the way straight up the field and the way from the ball to a point of the goal line.</summary>
    static float SeenAngle(float x)
    {
        var ball = ShootFP.share.Node.Position;
        return MathF.Atan2(x - ball.X, MathF.Max(-ball.Z, 1)) * 180 / MathF.PI;
    }

    /// <summary>Where the way from the ball at so many degrees crosses the goal line, at that height.</summary>
    static Vector3 AcrossTheLine(float degrees, float height)
    {
        var ball = ShootFP.share.Node.Position;
        return new Vector3(ball.X + MathF.Max(-ball.Z, 1) * MathF.Tan(degrees * MathF.PI / 180), height, 0);
    }

    /// <summary>Where the astray bot shoots: past the right post.</summary>
    static readonly Vector3 WideOfTheGoal = new(6, 1, 0);

    Vector3 TargetOrAnyPoint() => Scene.Find<FlickerTargetObject>()?.Node.Position ?? (AsPerson ? PersonsPointOfTheGoal() : AnyPointOfTheGoal());

    /// <summary>Plays a shoot-out of the flick scene until its summary shows; false if it stalls on the way.</summary>
    public bool PlayShootOut()
    {
        var (turn, movedAt) = (-1, game.Elapsed);
        while (Scene.Find<FlickPenaltySummary>() is null)
        {
            Play(0.5f, keepHolding: true);
            if (FlickerLevelManager.instance?.currentTurn is { } now && now != turn)
                (turn, movedAt) = (now, game.Elapsed);
            if (game.Elapsed - movedAt > Patience)
                return false;
        }

        LetGo();
        return true;
    }

    /// <summary>Takes the coins without the ad, and goes home.</summary>
    public bool LeaveSummary()
    {
        game.Click("Next");
        game.Click("No thanks");
        return game.TryUntil(() => Scene.Name == SceneNames.MainMenu, Patience);
    }

    /// <summary>Plays one frame of the flick scene: feeds a swipe under way, starts one when the ball waits for it, or keeps goal.</summary>
    void PlayFlickFrame()
    {
        if (_swipe.Count > 0)
        {
            FeedSwipe();
            return;
        }

        if (IsIdle)
            return;
        if (AsPerson ? IsShotSeen() : ShootAIFP.shareAI is { AwaitsSwipe: true } && Clock.Scale > 0)
            Swipe(IsAstray ? AsPerson ? PersonsWideOfTheGoal() : WideOfTheGoal : (Aim ?? TargetOrAnyPoint)());
        else
            KeepGoal();
    }

    /// <summary>
    /// A person shoots once he sees the ball lie still on its spot out in front of the goal, with play going on and nothing over it
    /// and the keeper's arrows not shown. A swipe that came too soon he tries again, once he has seen nothing come of it.
    /// </summary>
    bool IsShotSeen()
    {
        const float SpotOut = 5, OnTheGround = 0.2f, Still = 0.05f, Retry = 1;
        return Eyes.Seen is { Ball: { } ball } seen && game.Elapsed - _swipedAt > Retry && seen.IsPlayUncovered && !seen.Shows(KeeperArrow)
            && ball.Z < -SpotOut && ball.Y < OnTheGround && seen.BallPace.Length() < Still;
    }

    /// <summary>The left arrow's caption, which shows while the user keeps goal.</summary>
    const string KeeperArrow = "←";

    double _swipedAt = double.NegativeInfinity;

    /// <summary>
    /// The launch stroke runs from the ball along the picture of the floor's line toward the aim, just far enough to let the ball go,
    /// as a finger does; the lift stroke then goes straight up by what the height asks for.
    /// </summary>
    void Swipe(Vector3 aim)
    {
        var (shooter, camera) = (ShootFP.share, CameraManagerFP.share._cameraMainComponent);
        var ball = shooter.Node.Position;
        var (start, under) = (camera.ToScreen(ball).AsVector2(), camera.ToScreen(ball.Flat).AsVector2());
        // A person sees where the goal shows and swipes toward it, his hand off by up to the error.
        var way = (AsPerson ? Limits.Aimed(aim - ball) : aim - ball).Flat.Unit;
        var launch = start;
        for (var ahead = 0.25f; Vector2.Distance(launch, start) < shooter.minDistance * 1.05f; ahead += 0.05f)
            launch = start + camera.ToScreen(ball.Flat + way * ahead).AsVector2() - under;

        var seconds = ball.Flat.DistanceTo(aim.Flat) / shooter._zVelocity;
        var rise = (aim.Y - ball.Y + Gravity / 2 * seconds * seconds) / seconds;
        var lift = MathF.Max(0, rise / shooter.factorUp - (launch.Y - start.Y));

        _swipe.Clear();
        for (var frame = 1; frame <= LaunchFrames; frame++)
            _swipe.Enqueue(Vector2.Lerp(start, launch, (float)frame / LaunchFrames));
        for (var frame = 1; frame <= LiftFrames; frame++)
            _swipe.Enqueue(launch + new Vector2(0, lift * frame / LiftFrames));

        // The finger stops before it lifts, or its last move would come with the release and count for nothing.
        _swipe.Enqueue(_swipe.Last());
        game.PointerDown(start);
        _swipedAt = game.Elapsed;
    }

    void FeedSwipe()
    {
        game.MovePointer(_swipe.Dequeue());
        if (_swipe.Count == 0)
            game.PointerUp();
    }

    /// <summary>
    /// Watches the ball from the moment it leaves the spot, as a keeper does, and once it has come a few metres holds the arrow
    /// toward where its heading takes it across his line. The left arrow is his own left, which is +x.
    /// </summary>
    void KeepGoal()
    {
        var keeper = GoalKeeperFP.share.Node.Position;
        var ball = AsPerson ? Eyes.Seen?.Ball : ShootFP.share.Node.Position;
        var isKeeping = AsPerson ? Eyes.Seen?.Shows(KeeperArrow) == true : GoalKeeperHorizontalFlyFP.share is { IsAIControl: false };
        var crossing = isKeeping && ball is { } seen ? WhereTheBallIsGoing(keeper.Z, seen) : null;
        var aside = crossing is { } x ? x - keeper.X : 0;
        if (IsAstray)
            aside = -aside;
        Keep(Key.Left, aside > StepMargin);
        Keep(Key.Right, aside < -StepMargin);
    }

    /// <summary>Where across the line at depth <paramref name="line"/> the flying ball is heading, from its last two places.</summary>
    float? WhereTheBallIsGoing(float line, Vector3 ball)
    {
        var before = _lastSeen;
        _lastSeen = ball;
        if (before is not { } from || ball.Z < from.Z + MinimumStride || ball.Z > line)
        {
            _setOffAt = null;
            return null;
        }

        _setOffAt ??= from.Z;
        return ball.Z - _setOffAt < SeenEnough ? null : ball.X + (ball.X - from.X) * (line - ball.Z) / (ball.Z - from.Z);
    }
}
