namespace Brisola.Resources.Figures;

/// <summary>
/// Holds a foot where it landed while the pose keeps it on the floor, bending the knee to suit. Clips keep their own feet still, but a
/// fade between two of them, or a turn, would otherwise drag a planted foot along. The hold is let go in the air, where nobody sees it;
/// one that runs out on the floor steps back to the pose.
/// </summary>
sealed class FootPlanting
{
    /// <summary>In metres above its resting height, a sole still touches the floor.</summary>
    const float Touching = 0.006f;

    /// <summary>A hold nearer its pose than this is not worth bending the leg for.</summary>
    const float Unseen = 0.003f;

    /// <summary>A foot held this far from its pose, as when a runner stops or turns on the spot, steps back to it.</summary>
    const float LongestHold = 0.25f;

    /// <summary>A standing foot further than this from its pose steps to it; a nearer one shuffles there unseen.</summary>
    const float SmallestStep = 0.03f;

    /// <summary>A step lifts the foot clear of the floor, comes over its pose and only then puts it down, so that it never drags.</summary>
    const float StepHeight = 0.09f;
    const float LowestStep = 0.035f;
    const float StepSeconds = 0.22f;

    /// <summary>The share of a step by which the foot is over the spot where it comes down.</summary>
    const float StepOver = 0.7f;

    /// <summary>In degrees: a foot held through a sharper turn than this steps round.</summary>
    const float LongestTurn = 40;

    /// <summary>A foot left further behind than this was put somewhere else, and goes there at once.</summary>
    const float Teleport = 1;

    /// <summary>In metres a second: a clip whose sole keeps moving faster along the floor means it to slide, as in a tackle or a dive.</summary>
    const float Gliding = 2.5f;
    const float GlideAveraging = 30;

    /// <summary>
    /// In metres and metres a second. A fade from a stride to standing sweeps the swinging foot from behind to its place in one straight
    /// line, and pulls it down to the floor as it goes, so that it would seem to skate forward: it is kept this clear of the floor while it
    /// sweeps, and comes down only as it slows. A planted foot that a fade drags along moves far slower than a sweep, so a foot on the floor
    /// must go faster to count as sweeping than one in the air.
    /// </summary>
    const float SweepClearance = 0.05f, SweepLanding = 0.6f;

    static readonly (float Slow, float Fast) InTheAir = (0.8f, 2.2f), OnTheFloor = (2.5f, 4);

    /// <summary>How fast a foot that let go returns to its pose, and how long a foot may stand before it settles into one.</summary>
    const float ReturnRate = 14;
    const float StandingSeconds = 1.2f;
    const float SettlingRate = 3;

    readonly Animator _animator;
    readonly Leg[] _legs;
    Vector3 _seenAt;

    public FootPlanting(Animator animator, Func<Bone, SceneObject> bone)
    {
        _animator = animator;
        _legs = [new(bone, Bone.LeftThigh), new(bone, Bone.RightThigh)];
    }

    public void Hold()
    {
        // The picture trails the physics, in place and in turn, so a hold is kept where the foot was seen.
        var node = _animator.Node;
        Matrix4x4.Invert(node.Matrix, out var toLocal);
        var toSeen = toLocal * node.DrawnMatrix;
        Matrix4x4.Invert(toSeen, out var fromSeen);
        var (seconds, seenAt) = (Clock.Delta, node.DrawnPosition);
        var velocity = seconds > 0 && !_animator.IsFading ? (seenAt - _seenAt).Flat / seconds : Vector3.Zero;
        var body = new Body(toSeen, fromSeen, node.Forward, velocity, node.Angles.Y, _animator.IsFading);
        _seenAt = seenAt;
        foreach (var leg in _legs)
            leg.Hold(body, seconds);
    }

    /// <param name="Velocity">Of the figure as seen, flat; none while its clips fade, when its feet are dragged rather than slid.</param>
    /// <param name="Yaw">In degrees.</param>
    readonly record struct Body(Matrix4x4 ToSeen, Matrix4x4 FromSeen, Vector3 Forward, Vector3 Velocity, float Yaw, bool IsFading);

    /// <param name="Yaw">In degrees.</param>
    readonly record struct Spot(Vector3 At, float Yaw);

    sealed class Leg(Func<Bone, SceneObject> bone, Bone thigh)
    {
        static readonly float AnkleHeight = Rig.RestPosition(Bone.LeftFoot).Y;
        static readonly float ToesHeight = Rig.RestPosition(Bone.LeftToes).Y;

        readonly SceneObject _thigh = bone(thigh), _shin = bone(thigh + 1), _foot = bone(thigh + 2), _toes = bone(thigh + 3);
        Spot _heldAt;

        /// <summary>From the pose to the hold: along the floor, and a turn in degrees about the upright.</summary>
        (Vector3 Shift, float Turn) _correction;

        (Vector3 At, bool? OnToes) _posed;
        float _posedSpeed;

        /// <summary>Which end of the foot is held down, if one is.</summary>
        bool? _held;

        /// <summary>Where a step left the floor and where it comes down, once it is over its pose; none between steps.</summary>
        (Spot From, Spot? To, float Seconds)? _step;

        /// <summary>Where the heel and the toes were last drawn, in the world as seen.</summary>
        (Vector3 Heel, Vector3 Toes) _drawn;

        float _standing;

        /// <summary>Where the pose put the ankle last, in the world as seen, and how far the foot is lifted clear of a sweep.</summary>
        Vector3? _sweptFrom;
        float _sweepLift;

        /// <summary>A fade or a turn drags a sole as fast as any slide, but only a slide takes it along with the body.</summary>
        public void Hold(in Body body, float seconds)
        {
            var (ankle, toes) = (_foot.Position, _toes.Position);
            bool? onToes = toes.Y < ToesHeight + Touching ? true : ankle.Y < AnkleHeight + Touching ? false : null;
            var contact = Vector3.Transform(onToes == true ? toes : ankle, body.ToSeen);
            var velocity = onToes is not null && onToes == _posed.OnToes && seconds > 0 ? (contact - _posed.At).Flat / seconds : Vector3.Zero;
            var isCarried = body.Velocity != Vector3.Zero && velocity.DistanceTo(body.Velocity) < 0.5f * velocity.Length();
            _posedSpeed = onToes is null ? 0 : Numbers.Blend(_posedSpeed, isCarried ? velocity.Length() : 0, GlideAveraging * seconds);
            (_posed, _standing) = ((contact, onToes), onToes is null ? 0 : _standing + seconds);
            var lift = Sweep(body, ankle, toes, onToes is null ? InTheAir : OnTheFloor, seconds);
            if (_posedSpeed > Gliding || onToes is null)
            {
                Ease(ReturnRate * seconds);
                (_held, _step) = (null, null);
            }
            else if (_step is { } step)
                lift += Step(step, new(contact, body.Yaw), seconds, onToes);
            else
            {
                // From heel to toes the hold takes the new end where it was drawn, so the roll of the foot goes on as posed.
                if (_held != onToes)
                    (_heldAt, _held) = (new(_held is null ? contact + _correction.Shift : onToes == true ? _drawn.Toes : _drawn.Heel, body.Yaw + _correction.Turn), onToes);
                _correction = ((_heldAt.At - contact).Flat, Turn(_heldAt.Yaw, body.Yaw));
                var (reach, isStanding) = (_correction.Shift.Length(), _standing > StandingSeconds);
                if (reach > Teleport)
                    (_correction, _held, reach) = ((Vector3.Zero, 0), null, 0);
                if (reach > LongestHold || MathF.Abs(_correction.Turn) > LongestTurn || (isStanding && reach > SmallestStep))
                    _step = (_heldAt, null, 0);
                else if (isStanding)
                {
                    Ease(SettlingRate * seconds);
                    _heldAt = new(contact + _correction.Shift, body.Yaw + _correction.Turn);
                }
            }

            if (_correction.Shift.Length() > Unseen || MathF.Abs(_correction.Turn) > 1 || lift > 0)
            {
                var turn = Rotations.Yaw(_correction.Turn);

                // A foot held on its toes turns about them.
                var swing = onToes == true ? Vector3.Transform(toes - ankle, turn) - (toes - ankle) : Vector3.Zero;
                var target = Vector3.Transform(Vector3.Transform(ankle, body.ToSeen) + _correction.Shift + Vector3.UnitY * lift, body.FromSeen);
                Reach(target - swing.Flat, turn, body.Forward);
            }

            _drawn = (Vector3.Transform(_foot.Position, body.ToSeen), Vector3.Transform(_toes.Position, body.ToSeen));
        }

        /// <summary>The height to lift a foot by, so that the fade to another clip never drags it low along the floor.</summary>
        float Sweep(in Body body, Vector3 ankle, Vector3 toes, (float Slow, float Fast) sweeping, float seconds)
        {
            var seen = Vector3.Transform(ankle, body.ToSeen);
            var speed = _sweptFrom is { } from && seconds > 0 ? (seen - from).Flat.Length() / seconds : 0;
            _sweptFrom = seen;
            var clearance = MathF.Min(ankle.Y - AnkleHeight, toes.Y - ToesHeight);
            var wanted = body.IsFading ? SweepClearance * Numbers.Smooth(sweeping.Slow, sweeping.Fast, speed) - clearance : 0;
            _sweepLift = MathF.Max(MathF.Max(0, wanted), _sweepLift - SweepLanding * seconds);
            return _sweepLift;
        }

        /// <summary>Carries the foot along its step, through the world, and gives its height above the pose. It lands held.</summary>
        float Step((Spot From, Spot? To, float Seconds) step, Spot posed, float seconds, bool? onToes)
        {
            var t = Numbers.ShareOf(0, StepSeconds, step.Seconds + seconds);
            var to = step.To ?? posed;
            var share = Numbers.Smooth(0, StepOver, t);
            var at = new Spot(Vector3.Lerp(step.From.At, to.At, share), step.From.Yaw + share * Turn(to.Yaw, step.From.Yaw));
            _correction = ((at.At - posed.At).Flat, Turn(at.Yaw, posed.Yaw));
            _step = t < 1 ? step with { To = t < StepOver ? null : to, Seconds = step.Seconds + seconds } : null;
            (_heldAt, _held) = (at, _step is null ? onToes : null);
            return Math.Clamp((to.At - step.From.At).Flat.Length() * 0.5f, LowestStep, StepHeight) * Numbers.Sin(180 * t);
        }

        /// <summary>In degrees, the shortest way.</summary>
        static float Turn(float to, float from) => Numbers.Wrap(to - from + 180, 360) - 180;

        void Ease(float share)
        {
            var kept = MathF.Max(0, 1 - share);
            _correction = (_correction.Shift * kept, _correction.Turn * kept);
        }

        void Reach(Vector3 target, Quaternion turn, Vector3 forward)
        {
            var (hip, knee, ankle, footTurn) = (_thigh.Position, _shin.Position, _foot.Position, _foot.Rotation);

            // Knees bend forward, even from a straight leg.
            var bend = knee - (hip + ankle) / 2 + forward * 0.01f;
            var newKnee = TwoBones.Joint(hip, target, hip.DistanceTo(knee), knee.DistanceTo(ankle), bend);
            _thigh.Rotation = Rotations.Between(knee - hip, newKnee - hip) * _thigh.Rotation;
            _shin.Rotation = Rotations.Between(_foot.Position - newKnee, target - newKnee) * _shin.Rotation;
            _foot.Rotation = turn * footTurn;
        }
    }
}
