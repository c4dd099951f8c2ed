namespace Brisola.Resources.Figures;

/// <summary>
/// Holds a foot where it landed while the pose keeps it on the floor, bending the knee to suit. Clips keep their own feet still, but a
/// fade between two of them, or a turn, would otherwise drag a planted foot along. The hold is let go in the air, where nobody sees it.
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

    const float StepHeight = 0.09f;

    /// <summary>A foot left further behind than this was put somewhere else, and goes there at once.</summary>
    const float Teleport = 1;

    /// <summary>In metres a second: a clip whose sole keeps moving faster along the floor means it to slide, as in a tackle or a dive.</summary>
    const float Gliding = 2.5f;
    const float GlideAveraging = 30;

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
        var velocity = seconds > 0 ? (seenAt - _seenAt).Flat / seconds : Vector3.Zero;
        _seenAt = seenAt;
        foreach (var leg in _legs)
            leg.Hold(toSeen, fromSeen, node.Forward, velocity, seconds);
    }

    sealed class Leg(Func<Bone, SceneObject> bone, Bone thigh)
    {
        static readonly float AnkleHeight = Rig.RestPosition(Bone.LeftFoot).Y;
        static readonly float ToesHeight = Rig.RestPosition(Bone.LeftToes).Y;

        readonly SceneObject _thigh = bone(thigh), _shin = bone(thigh + 1), _foot = bone(thigh + 2), _toes = bone(thigh + 3);
        Vector3 _heldAt;
        Vector3 _correction;
        (Vector3 At, bool? OnToes) _posed;
        float _posedSpeed;

        /// <summary>Which end of the foot is held down, if one is.</summary>
        bool? _held;

        bool _isStepping;
        float _standing;

        /// <summary>A fade or a turn drags a sole as fast as any slide, but only a slide takes it along with the body.</summary>
        public void Hold(in Matrix4x4 toSeen, in Matrix4x4 fromSeen, Vector3 forward, Vector3 bodyVelocity, float seconds)
        {
            var (ankle, toes) = (_foot.Position, _toes.Position);
            bool? onToes = toes.Y < ToesHeight + Touching ? true : ankle.Y < AnkleHeight + Touching ? false : null;
            var contact = Vector3.Transform(onToes == true ? toes : ankle, toSeen);
            var velocity = onToes is not null && onToes == _posed.OnToes && seconds > 0 ? (contact - _posed.At).Flat / seconds : Vector3.Zero;
            var isCarried = velocity.DistanceTo(bodyVelocity) < 0.5f * velocity.Length();
            _posedSpeed = onToes is null ? 0 : Numbers.Blend(_posedSpeed, isCarried ? velocity.Length() : 0, GlideAveraging * seconds);
            var glides = _posedSpeed > Gliding;
            (_posed, _standing) = ((contact, onToes), onToes is null ? 0 : _standing + seconds);
            if (_isStepping || glides || onToes is null)
            {
                _correction *= MathF.Max(0, 1 - ReturnRate * seconds);
                (_held, _isStepping) = (null, _isStepping && onToes is not null && _correction.Length() > 0.01f);
            }
            else
            {
                // From heel to toes the hold moves with the contact, so the roll of the foot goes on as posed.
                if (_held != onToes)
                    (_heldAt, _held) = (contact + _correction, onToes);
                _correction = (_heldAt - contact).Flat;
                var (reach, isStanding) = (_correction.Length(), _standing > StandingSeconds);
                if (reach > Teleport)
                    (_correction, _held, reach) = (Vector3.Zero, null, 0);
                _isStepping = reach > LongestHold || (isStanding && reach > SmallestStep);
                if (isStanding && !_isStepping)
                {
                    _correction *= MathF.Max(0, 1 - SettlingRate * seconds);
                    _heldAt = contact + _correction;
                }
            }

            if (_correction.LengthSquared() > Unseen * Unseen)
            {
                var lift = _isStepping ? MathF.Min(StepHeight, _correction.Length() * 0.5f) : 0;
                Reach(Vector3.Transform(Vector3.Transform(ankle, toSeen) + _correction + Vector3.UnitY * lift, fromSeen), forward);
            }
        }

        void Reach(Vector3 target, Vector3 forward)
        {
            var (hip, knee, ankle, footTurn) = (_thigh.Position, _shin.Position, _foot.Position, _foot.Rotation);

            // Knees bend forward, even from a straight leg.
            var bend = knee - (hip + ankle) / 2 + forward * 0.01f;
            var newKnee = TwoBones.Joint(hip, target, hip.DistanceTo(knee), knee.DistanceTo(ankle), bend);
            _thigh.Rotation = Rotations.Between(knee - hip, newKnee - hip) * _thigh.Rotation;
            _shin.Rotation = Rotations.Between(_foot.Position - newKnee, target - newKnee) * _shin.Rotation;
            _foot.Rotation = footTurn;
        }
    }
}
