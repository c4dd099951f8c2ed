using System.Runtime.InteropServices;

namespace Brisola.Resources.Figures;

/// <summary>
/// A body's attitude in an animator's words: where hips and feet are in the figure's frame, and how trunk and arms are held. Clips run
/// between postures rather than bone rotations, so a foot that two keys agree on stays planted. Angles are in degrees: pitch bows forward,
/// yaw turns right and lean tips to the right.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly partial record struct Posture
{
    public Vector3 HipsAt { get; init; }

    /// <summary>Pitch, yaw and lean, like the other angle triples.</summary>
    public Vector3 PelvisAngles { get; init; }
    public Vector3 TorsoAngles { get; init; }

    /// <summary>On top of the head's own habit of staying level and facing ahead.</summary>
    public Vector3 HeadAngles { get; init; }

    public FootPlace FootL { get; init; }
    public FootPlace FootR { get; init; }
    public ArmAngles ArmL { get; init; }
    public ArmAngles ArmR { get; init; }

    /// <summary>Moves the finished body as a whole, feet and all.</summary>
    public Vector3 Carry { get; init; }

    /// <summary>Turns the finished body about its hips: dives, flips, lying down.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>At 1 the body is let down until it touches the floor. It never sinks into it.</summary>
    public float Settle { get; init; }

    public Posture Mirrored => new()
    {
        HipsAt = Across(HipsAt),
        PelvisAngles = Opposite(PelvisAngles),
        TorsoAngles = Opposite(TorsoAngles),
        HeadAngles = Opposite(HeadAngles),
        FootL = FootR with { At = Across(FootR.At) },
        FootR = FootL with { At = Across(FootL.At) },
        ArmL = ArmR,
        ArmR = ArmL,
        Carry = Across(Carry),
        Tumble = Opposite(Tumble),
        Settle = Settle,
    };

    public Posture Hips(float x, float y, float z) => this with { HipsAt = new(x, y, z) };

    public Posture Pelvis(float pitch = 0, float yaw = 0, float lean = 0) => this with { PelvisAngles = new(pitch, yaw, lean) };

    public Posture Torso(float pitch = 0, float yaw = 0, float lean = 0) => this with { TorsoAngles = new(pitch, yaw, lean) };

    public Posture Head(float pitch = 0, float yaw = 0, float lean = 0) => this with { HeadAngles = new(pitch, yaw, lean) };

    public Posture LeftFoot(float x, float y, float z, float pitch =
        0, float turnOut = 8) => this with { FootL = new(new(x, y, z), pitch, turnOut) };

    public Posture RightFoot(float x, float y, float z, float pitch =
        0, float turnOut = 8) => this with { FootR = new(new(x, y, z), pitch, turnOut) };

    public Posture Feet(float halfWidth, float y = 0, float z = 0, float pitch = 0, float turnOut = 8) =>
        LeftFoot(-halfWidth, y, z, pitch, turnOut).RightFoot(halfWidth, y, z, pitch, turnOut);

    public Posture LeftArm(float swing, float spread, float elbow, float twist = 0, float palm = 0) =>
        this with { ArmL = new(swing, spread, elbow, twist, palm) };

    public Posture RightArm(float swing, float spread, float elbow, float twist = 0, float palm = 0) =>
        this with { ArmR = new(swing, spread, elbow, twist, palm) };

    public Posture Arms(float swing, float spread, float elbow, float twist = 0, float palm = 0) =>
        LeftArm(swing, spread, elbow, twist, palm).RightArm(swing, spread, elbow, twist, palm);

    /// <summary>Puts the wrist on a point. Pose the trunk first: the arm keeps its angles if that moves afterwards.</summary>
    public Posture LeftHand(float x, float y, float z, float palm = 0) => Mirrored.RightHand(-x, y, z, palm).Mirrored;

    /// <inheritdoc cref="LeftHand"/>
    public Posture RightHand(float x, float y, float z, float palm =
        0) => this with { ArmR = RightArmTo(new(x, y, z)) with { Palm = palm } };

    /// <summary>Both wrists, either side of a point, with the hands bent back so that the fingers do not cross.</summary>
    public Posture Hands(float halfWidth, float y, float z, float palm = 0, float x = 0, float wrist = 30) =>
        LeftHand(x - halfWidth, y, z, palm).RightHand(x + halfWidth, y, z, palm).Wrists(wrist);

    public Posture Wrists(float bend) => this with { ArmL = ArmL with { Wrist = bend }, ArmR = ArmR with { Wrist = bend } };

    public Posture Carried(float x, float y, float z) => this with { Carry = new(x, y, z) };

    public Posture Tumbled(float pitch = 0, float yaw = 0, float lean = 0) => this with { Tumble = new(pitch, yaw, lean) };

    public Posture OnFloor() => this with { Settle = 1 };

    /// <summary>Moves the hips alone; the legs give.</summary>
    public Posture Swayed(float x, float y, float z = 0) => this with { HipsAt = HipsAt + new Vector3(x, y, z) };

    /// <summary>The same posture on another spot.</summary>
    public Posture Shifted(float x, float y, float z) => Shifted(new Vector3(x, y, z));

    public Posture Shifted(Vector3 by) =>
        this with { HipsAt = HipsAt + by, FootL = FootL with { At = FootL.At + by }, FootR = FootR with { At = FootR.At + by } };

    public Posture WithArmsOf(Posture other) => this with { ArmL = other.ArmL, ArmR = other.ArmR };

    public Posture BlendTo(Posture other, float share)
    {
        var blend = this;
        Span<float> channels = Channels(ref blend), others = Channels(ref other);
        for (var i = 0; i < channels.Length; i++)
            channels[i] = Numbers.Blend(channels[i], others[i], share);
        return blend;
    }

    /// <summary>Every member is made of floats, so a posture can be interpolated as a row of numbers.</summary>
    public static Span<float> Channels(ref Posture posture) => MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref posture));

    static Vector3 Across(Vector3 point) => point with { X = -point.X };

    static Vector3 Opposite(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}

/// <param name="At">The sole under the ankle: on the floor at height 0.</param>
/// <param name="Pitch">Positive points the toes. On the floor the foot rolls over its ball or its heel, which stays put.</param>
readonly record struct FootPlace(Vector3 At, float Pitch, float TurnOut);

/// <summary>An arm against the chest, the same numbers for either side. All 0 hangs straight down, palm inward.</summary>
/// <param name="Swing">Forward; 180 is overhead.</param>
/// <param name="Spread">Away from the body.</param>
/// <param name="Twist">Turns the bent forearm in toward the belly.</param>
/// <param name="Palm">90 faces the floor when the forearm points ahead.</param>
/// <param name="Wrist">Bends the hand back.</param>
readonly record struct ArmAngles(float Swing, float Spread, float Elbow, float Twist, float Palm, float Wrist = 0);
