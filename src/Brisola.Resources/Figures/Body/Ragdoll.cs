/*
 * Hands a figure's bones over to physics and takes them back. The constructor hangs a kinematic
 * capsule body on each of eleven bones; from then on OnStep compares the animator with _isLimp and
 * calls SetLimp only when a change is due. SetLimp switches all the limbs together, so they are
 * either all held or all falling.
 */
namespace Brisola.Resources.Figures;

/// <summary>Lets a figure go limp for as long as its animator is switched off.</summary>
public sealed class Ragdoll : Component
{
    const float LimbMass = 6;

    /// <summary>In metres a second: a figure that is felled standing still must not just fold up on the spot.</summary>
    static readonly Vector3 Stagger = new(0.4f, 1.2f, -1.6f);

    readonly Animator _animator;
    /// <summary>
    /// The hips must come first: SetLimp puts no rest offset back for index 0.
    /// </summary>
    readonly Body[] _limbs;
    Vector3 _lastPosition;
    Vector3 _velocity;
    bool _isLimp;

    Ragdoll(Figure figure)
    {
        _animator = figure.Animator;
        _limbs =
        [
            Limb(figure[Bone.Hips], length: 0.14f, radius: 0.15f, joint: null),
            Limb(figure[Bone.Spine], length: 0.38f, radius: 0.15f, new Joint { Swing = 25 }),
            Limb(figure[Bone.Head], length: 0.24f, radius: 0.11f, new Joint { Swing = 30 }),
            .. Pair(figure, Bone.LeftUpperArm, -0.28f, -0.36f, 0.055f, swing: 100, bend: (-120, 0)),
            .. Pair(figure, Bone.RightUpperArm, -0.28f, -0.36f, 0.055f, swing: 100, bend: (-120, 0)),
            .. Pair(figure, Bone.LeftThigh, -0.42f, -0.48f, 0.08f, swing: 60, bend: (0, 120)),
            .. Pair(figure, Bone.RightThigh, -0.42f, -0.48f, 0.08f, swing: 60, bend: (0, 120)),
        ];
    }

    public static Figure AddTo(Figure figure) => figure.With(new Ragdoll(figure));

    protected override void OnDisabled() => SetLimp(false);

    protected override void OnStep()
    {
        // Limp has to be the opposite of animated, so equal flags mean a switch is due. The
        // velocity is refreshed only afterwards, so a fall starts with that of the step before.
        if (_isLimp == _animator.Enabled)
            SetLimp(!_isLimp);
        (_velocity, _lastPosition) = (((Node.Position - _lastPosition) / Clock.Delta).AtMost(8), Node.Position);
    }

    /// <summary>An upper and a lower limb: a ball joint, then a hinge.</summary>
    static Body[] Pair(Figure figure, Bone upper, float upperLength, float lowerLength, float radius, float swing, (float From, float To) bend) =>
    [
        Limb(figure[upper], upperLength, radius, new Joint { Along = -Vector3.UnitY, Swing = swing }),
        Limb(figure[upper + 1], lowerLength, radius * 0.85f, new Joint { Hinge = (Vector3.UnitX, bend.From, bend.To) }),
    ];

    static Body Limb(SceneObject bone, float length, float radius, Joint? joint)
    {
        // A negative length hangs the capsule below its bone: -0.42 gives a height of 0.42 and a
        // centre at -0.21.
        var shape = new CapsuleCollider { Radius = radius, Height = MathF.Abs(length), Centre = Vector3.UnitY * length / 2, Surface = new(0.7f, 0.1f) };
        shape.Enabled = false;
        return bone.Add(new Body { Mass = LimbMass, IsKinematic = true, SpinDrag = 2 }).With(shape, joint);
    }

    void SetLimp(bool isLimp)
    {
        _isLimp = isLimp;
        foreach (var (index, limb) in _limbs.Index())
        {
            var bone = limb.Node;
            limb.IsKinematic = !isLimp;
            bone.Get<Collider>().Enabled = isLimp;

            // Upright footballers are on a layer that the floor does not bear.
            bone.Layer = Layers.Default;
            // The stagger grows with height above the figure's origin, which topples it: a bone
            // 1.5 m up gains 1.8 m/s upwards, one at floor level gains nothing.
            if (isLimp)
                limb.Velocity = _velocity + Node.ToWorldDirection(Stagger) * (bone.Position.Y - Node.Position.Y);
            else if (index > 0)
                bone.LocalPosition = RestOffset(Enum.Parse<Bone>(bone.Name));
        }
    }

    /// <summary>
    /// Both rest positions are measured in the same space, so their difference is the bone's offset
    /// from its parent.
    /// </summary>
    static Vector3 RestOffset(Bone bone) => Rig.RestPosition(bone) - Rig.Bones[Rig.Bones[(int)bone].Parent].RestPosition;
}
