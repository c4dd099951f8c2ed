/*
 * Turns a posture into a Pose for the rig: trunk and head come straight from angles, the limbs
 * from SolveArm and SolveLeg, and a last step sets the height above the floor. Rotations are
 * stored relative to the parent bone, so a limb's steps undo the parent's turn first. RightArmTo
 * works the other way, from a wrist position to arm angles. A side of -1 is left and 1 is right.
 */
namespace Brisola.Resources.Figures;

// From a posture to bone rotations.
readonly partial record struct Posture
{
    /// <summary>
    /// A torso pitch of 20 gives the spine 9 and the chest the other 11.
    /// </summary>
    const float SpineShare = 0.45f;
    const float NeckShare = 0.4f;

    /// <summary>How much of the trunk's pitch, yaw and lean the head takes back.</summary>
    static Vector3 HeadSteadiness => new(0.6f, 0.8f, 0.6f);

    /// <summary>
    /// Leaves out Tumble, which ToPose puts on the hips alone. Legs and reaching arms are thus
    /// solved upright and then turn with the whole body.
    /// </summary>
    Quaternion PelvisRotation => Turn(PelvisAngles);
    Quaternion SpineRotation => Turn(TorsoAngles * SpineShare);
    Quaternion ChestRotation => Turn(TorsoAngles * (1 - SpineShare));

    public Pose ToPose()
    {
        // Carry is added here but not to the hips that the legs are solved from, so it lifts the
        // figure without stretching the legs.
        var pose = new Pose(Rig.Bones.Count) { HipOffset = HipsAt + Carry - Rig.RestPosition(Bone.Hips) };
        var bones = pose.Rotations;
        // With the trunk pitched 30 and a head angle of 10, the neck and head together turn 10 -
        // 18 = -8.
        var head = HeadAngles - (PelvisAngles + TorsoAngles) * HeadSteadiness;
        bones[(int)Bone.Hips] = Turn(Tumble) * PelvisRotation;
        bones[(int)Bone.Spine] = SpineRotation;
        bones[(int)Bone.Chest] = ChestRotation;
        bones[(int)Bone.Neck] = Turn(head * NeckShare);
        bones[(int)Bone.Head] = Turn(head * (1 - NeckShare));
        // Each solver writes four bones in a row from the one given, so it depends on the order of
        // the Bone values.
        SolveArm(bones.AsSpan((int)Bone.LeftShoulder), ArmL, side: -1);
        SolveArm(bones.AsSpan((int)Bone.RightShoulder), ArmR, side: 1);
        SolveLeg(bones.AsSpan((int)Bone.LeftThigh), FootL, side: -1);
        SolveLeg(bones.AsSpan((int)Bone.RightThigh), FootR, side: 1);

        var clearance = Silhouette.Clearance(pose);
        // Needs the finished rotations. A figure 0.03 below the floor is raised by all of it; one
        // above is lowered only by the share in Settle.
        pose.HipOffset -= Vector3.UnitY * (clearance < 0 ? clearance : clearance * Settle);
        return pose;
    }

    static void SolveArm(Span<Quaternion> bones, ArmAngles arm, int side)
    {
        var shrug = Shrug(arm, side);
        bones[0] = shrug;
        // Undoing the shrug keeps swing and spread relative to the chest, however far the shoulder
        // has moved.
        bones[1] = shrug.Inverted * Aim(arm, side) * Rotations.Yaw(-side * arm.Twist);
        bones[2] = Rotations.FromAngles(-arm.Elbow, 0, 0) * Rotations.Yaw(-side * arm.Palm / 2);
        bones[3] = Rotations.FromAngles(0, -side * arm.Palm / 2, side * arm.Wrist);
    }

    static Quaternion Aim(ArmAngles arm, int side) => Rotations.FromAngles(-arm.Swing, 0, side * arm.Spread);

    /// <summary>The shoulder rises with a raised arm and comes forward with a reaching one.</summary>
    static Quaternion Shrug(ArmAngles arm, int side)
    {
        // A hanging arm has a Y of -1 and gives no rise; one straight overhead gives the full 22
        // degrees.
        var direction = (-Vector3.UnitY).TurnedBy(Aim(arm, side));
        return Rotations.FromAngles(0, -side * 10 * direction.Z, side * 22 * Numbers.Smooth(-0.6f, 1, direction.Y));
    }

    /// <summary>
    /// The angles fit only the hips, pelvis and torso of this posture, so set those before reaching
    /// for a point.
    /// </summary>
    ArmAngles RightArmTo(Vector3 wrist)
    {
        var spine = PelvisRotation * SpineRotation;
        var chest = HipsAt + Link(Bone.Spine).TurnedBy(PelvisRotation) + Link(Bone.Chest).TurnedBy(spine);
        var fromCollar = (wrist - chest).TurnedBy((spine * ChestRotation).Inverted) - Link(Bone.RightShoulder);

        // The shrug moves the shoulder that the arm is solved from, so it takes a second go.
        var guess = ArmReaching(fromCollar - Link(Bone.RightUpperArm));
        return ArmReaching(fromCollar - Link(Bone.RightUpperArm).TurnedBy(Shrug(guess, side: 1)));
    }

    static ArmAngles ArmReaching(Vector3 target)
    {
        // The elbow points down and back for a low target, and swings forward as the target rises
        // above the shoulder.
        var raised = Numbers.Smooth(-0.1f, 0.3f, target.Y);
        var outward = Vector3.Lerp(new(0.7f, -0.6f, -0.5f), new(0.7f, -0.2f, 0.6f), raised);
        var elbow = TwoBones.Joint(default, target, Link(Bone.RightForearm).Length(), Link(Bone.RightHand).Length(), outward);
        var (upper, lower) = (elbow.Unit, (target - elbow).Unit);
        // Puts the swing in -100 to 260, so an arm just past vertical reads 190 rather than -170
        // and blending does not take it the long way round.
        var swing = Numbers.Wrap(Numbers.Atan2(upper.Z, -upper.Y) + 100, 360) - 100;
        var arm = new ArmAngles(swing, float.RadiansToDegrees(MathF.Asin(upper.X)), upper.AngleTo(lower), 0, 0);
        var bent = lower.TurnedBy(Aim(arm, side: 1).Inverted);
        // A nearly straight arm has no clear bending direction, so its twist would jump about.
        return arm with { Twist = arm.Elbow < 1 ? 0 : Numbers.Atan2(-bent.X, bent.Z) };
    }

    void SolveLeg(Span<Quaternion> bones, FootPlace foot, int side)
    {
        // Is 1 up to a height of 0.02 and falls to 0 at 0.25, fading out everything below that
        // ties the foot to the floor.
        var grounded = 1 - Numbers.Smooth(0.02f, 0.25f, foot.At.Y);
        var heading = Rotations.Yaw(side * foot.TurnOut);
        var footRotation = Turn(new(foot.Pitch, side * foot.TurnOut, PelvisAngles.Z * (1 - grounded)));
        var ankleHeight = Vector3.UnitY * Rig.RestPosition(Bone.RightFoot).Y;
        var pivot = foot.Pitch > 0 ? Link(Bone.RightToes) : Silhouette.Heel;
        // Shifts the ankle so that the toes stay put when the heel is up, and the heel when the
        // toes are.
        var ankle = foot.At + ankleHeight + (pivot.TurnedBy(heading) - pivot.TurnedBy(footRotation)) * grounded;

        var hip = HipsAt + Link(side < 0 ? Bone.LeftThigh : Bone.RightThigh).TurnedBy(PelvisRotation);
        var across = Vector3.UnitX.TurnedBy(Turn(new(0, float.Lerp(side * foot.TurnOut, PelvisAngles.Y, 0.25f), PelvisAngles.Z)));
        // For a leg straight down this points forward, which keeps the knee from bending backward.
        var kneeward = Vector3.Cross(ankle - hip, across);
        var knee = TwoBones.Joint(hip, ankle, Link(Bone.RightShin).Length(), Link(Bone.RightFoot).Length(), kneeward);
        var hinge = Vector3.Cross(kneeward, ankle - hip).Unit;
        var (thigh, shin) = (Hanging(knee - hip, hinge), Hanging(ankle - knee, hinge));

        bones[0] = PelvisRotation.Inverted * thigh;
        bones[1] = thigh.Inverted * shin;
        bones[2] = shin.Inverted * footRotation;
        // Bends the toes back by the foot's pitch, so they lie flat under a raised heel.
        bones[3] = Rotations.FromAngles(-Math.Clamp(foot.Pitch, 0, 80) * grounded, 0, 0);
    }

    /// <summary>The rotation of a limb's bone that hangs down at rest and bends about its x axis.</summary>
    static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        // The direction must be at right angles to the hinge, or the three axes do not form a
        // rotation.
        var (up, frame) = (-direction.Unit, Matrix4x4.Identity);
        (frame.X, frame.Y, frame.Z) = (hinge.AsVector4(), up.AsVector4(), Vector3.Cross(hinge, up).AsVector4());
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(frame));
    }

    /// <summary>
    /// The sign of Z is turned so that a positive lean tips the body to its right.
    /// </summary>
    static Quaternion Turn(Vector3 angles) => Rotations.FromAngles(angles.X, angles.Y, -angles.Z);

    static Vector3 Link(Bone bone) => Silhouette.Link((int)bone);
}
