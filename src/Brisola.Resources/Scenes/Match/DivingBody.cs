using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>
/// Lays a keeper's body along his bones for the length of a dive, in place of the one capsule that stands for him upright, so that a
/// shot meets his chest or his gloves where they are drawn. The capsule comes back when the rules stand it up again.
/// </summary>
sealed class DivingBody : Component
{
    /// <summary>
    /// The drawn ball is larger than its collider and lifted to rest on the same floor: each limb is grown and lowered by the difference,
    /// so that the two touch where the picture shows them touch, and the ball leaves him as it would leave the limb it is seen to hit.
    /// </summary>
    const float Lift = BallModel.MatchRadius - Ball.Radius;

    /// <summary>From each bone along its own upright, in metres, and the limb's drawn thickness.</summary>
    static readonly (Bone Bone, float Length, float Radius)[] Limbs =
    [
        (Bone.Hips, 0.14f, 0.15f), (Bone.Spine, 0.4f, 0.16f), (Bone.Head, 0.24f, 0.11f),
        (Bone.LeftUpperArm, -0.28f, 0.06f), (Bone.LeftForearm, -0.4f, 0.07f),
        (Bone.RightUpperArm, -0.28f, 0.06f), (Bone.RightForearm, -0.4f, 0.07f),
        (Bone.LeftThigh, -0.42f, 0.08f), (Bone.LeftShin, -0.5f, 0.07f),
        (Bone.RightThigh, -0.42f, 0.08f), (Bone.RightShin, -0.5f, 0.07f),
    ];

    CapsuleCollider[] _limbs = [];
    bool _isLaid;

    CapsuleCollider Upright => Node.Get<CapsuleCollider>();

    /// <summary>Turns the upright capsule across the goal at the given height, and lays the limbs out, unless the rules have put him out of the way.</summary>
    public void Launch(float bodyHeight)
    {
        (Upright.Axis, Upright.Centre) = (Axis.X, new Vector3(0, bodyHeight, 0));
        if (!Upright.Enabled)
            return;
        if (_limbs.Length == 0)
            _limbs = [.. Limbs.Select(Grow)];
        Lay(true);
        Follow();
    }

    protected override void OnStep()
    {
        if (!_isLaid)
            return;
        if (Upright.Axis == Axis.Y || Upright.Enabled)
            Lay(false);
        else
            Follow();
    }

    protected override void OnDisabled()
    {
        if (_isLaid)
            Lay(false);
    }

    CapsuleCollider Grow((Bone Bone, float Length, float Radius) limb)
    {
        var bone = Node.GetNamed(limb.Bone.ToString());
        bone.Layer = Node.Layer;
        var collider = new CapsuleCollider { Radius = limb.Radius + Lift, Height = MathF.Abs(limb.Length) + 2 * (limb.Radius + Lift) };
        collider.Enabled = false;
        bone.Add(collider);
        return collider;
    }

    void Lay(bool isLaid)
    {
        _isLaid = isLaid;
        for (var i = 0; i < _limbs.Length; i++)
            _limbs[i].Enabled = isLaid;
        Upright.Enabled = !isLaid;
    }

    /// <summary>Each limb's middle, lowered in the world by <see cref="Lift"/> whichever way the bone lies.</summary>
    void Follow()
    {
        for (var i = 0; i < _limbs.Length; i++)
        {
            var bone = _limbs[i].Node;
            _limbs[i].Centre = bone.ToLocal(bone.ToWorld(Vector3.UnitY * Limbs[i].Length / 2) - Vector3.UnitY * Lift);
        }
    }
}
