namespace Brisola.Resources.Figures;

/// <summary>
/// A way of covering ground. A planted foot goes back at exactly the ground speed; hips, trunk and arms follow from the feet.
/// </summary>
sealed record Gait
{
    public static readonly Gait Walk = new()
    {
        Speed = 1.5f, Seconds = 0.94f, Contact = 0.57f, Ahead = 0.42f, Lift = 0.08f, Strike = -16, PushOff = 48, Trail = 52,
        Height = 0.932f, Bob = -0.018f, Sway = 0.018f, Lean = 4, Twist = 6, ArmSwing = 24, Elbow = 24,
    };

    public static readonly Gait Stroll = Walk with
    {
        Speed = 1,
        Seconds = 1.12f,
        Contact = 0.6f,
        PushOff = 38,
        Trail = 42,
        Height = 0.94f,
        Bob = -0.012f,
        Lean = 1,
        ArmSwing = 17,
        Elbow = 17,
    };

    public static readonly Gait Run = new()
    {
        Speed = 4.55f, Seconds = 0.64f, Contact = 0.26f, Ahead = 0.36f, Lift = 0.42f, Strike = 0, PushOff = 55, Trail = 105,
        Height = 0.912f, Bob = 0.034f, Sway = 0.01f, Lean = 13, Twist = 10, ArmSwing = 44, Elbow = 88,
    };

    public static readonly Gait Jog =
        Run with { Speed = 3.2f, Seconds = 0.7f, Contact = 0.31f, Lift = 0.3f, Trail = 88, Lean = 9, ArmSwing = 34 };

    public static readonly Gait Sprint = Run with
    {
        Speed = 7.5f,
        Seconds = 0.5f,
        Contact = 0.2f,
        Lift = 0.56f,
        Strike = 10,
        PushOff = 62,
        Trail = 125,
        Height = 0.897f,
        Bob = 0.026f,
        Lean = 24,
        Twist = 12,
        ArmSwing = 66,
    };

    /// <summary>In metres a second.</summary>
    public float Speed { get; init; }

    /// <summary>The length of two steps.</summary>
    public float Seconds { get; init; }

    /// <summary>The share of that time which a foot spends on the floor.</summary>
    public float Contact { get; init; }

    /// <summary>The share of a foot's way along the floor that lies ahead of the hips.</summary>
    public float Ahead { get; init; }

    public float Lift { get; init; }

    /// <summary>The foot's pitch as it lands, as it leaves and at the top of its swing.</summary>
    public float Strike { get; init; }
    public float PushOff { get; init; }
    public float Trail { get; init; }

    public float Height { get; init; }

    /// <summary>How far the hips sink over the planted foot. A walker vaults over it, so his is negative.</summary>
    public float Bob { get; init; }

    public float Sway { get; init; }
    public float Lean { get; init; }
    public float Twist { get; init; }
    public float ArmSwing { get; init; }
    public float Elbow { get; init; }

    /// <summary>The stride with its root motion. The left foot lands at 0.</summary>
    public Motion Moving => InPlace with { Travel = share => Vector3.UnitZ * (Speed * Seconds * share) };

    public Motion InPlace => new(Seconds, PostureAt, Loops: true);

    /// <summary>A sideways shuffle to the right in a given stance. The feet open and close, and never cross.</summary>
    public static Motion Shuffle(Posture stance, float speed, float seconds)
    {
        const float contact = 0.45f, trailing = 0.62f;
        var sweep = speed * seconds * contact;
        var leaning = stance.Pelvis(stance.PelvisAngles.X, lean: 4);
        return new Motion(seconds, share => leaning.Swayed(0, 0.025f * Numbers.Cos(360 * (share - 0.7f))) with
        {
            FootR = Step(stance.FootR, share),
            FootL = Step(stance.FootL, Numbers.Wrap(share - trailing, 1)),
        }, Loops: true);

        FootPlace Step(FootPlace home, float phase)
        {
            var flight = Numbers.ShareOf(contact, 1, phase);
            var along = phase < contact ? 0.5f - phase / contact : Numbers.Smooth(0, 1, flight) - 0.5f;
            return home with { At = home.At + new Vector3(sweep * along, 0.07f * Numbers.Sin(180 * flight), 0), Pitch = 18 };
        }
    }

    /// <summary>The share of a <see cref="SideStep"/> at which its leading foot is down again.</summary>
    public const float SideStepFootDown = 0.4f;

    /// <summary>
    /// A keeper's sidestep to the right: the leading foot goes out first, at once, and lands; then the other closes up to it. So even a
    /// tap shows a step, the first foot off the floor from the first frame.
    /// </summary>
    public static Motion SideStep(Posture stance, float speed, float seconds, float lift)
    {
        const float leadLands = SideStepFootDown, trailLifts = 0.5f, trailLands = 0.9f;
        var travel = speed * seconds;
        var leaning = stance.Pelvis(stance.PelvisAngles.X, lean: 5);
        return new Motion(seconds, share => leaning.Swayed(0.03f * Numbers.Sin(180 * Numbers.Saturate(share / leadLands)), -0.03f * Numbers.Sin(360 * share)) with
        {
            FootR = Step(stance.FootR, share, lifts: 0, lands: leadLands),
            FootL = Step(stance.FootL, share, trailLifts, trailLands),
        }, Loops: true);

        // On the floor a foot goes back under the hips at the ground speed; in the air it comes forward again, ahead of them.
        FootPlace Step(FootPlace home, float share, float lifts, float lands)
        {
            var (air, since) = (lands - lifts, Numbers.Wrap(share - lands, 1));
            var reach = travel * (1 - air) / 2;
            if (since < 1 - air)
                return home with { At = home.At + new Vector3(reach - since * travel, 0, 0) };
            var flight = (since - (1 - air)) / air;
            return home with { At = home.At + new Vector3(Numbers.Blend(-reach, reach, Numbers.Smooth(0, 1, flight)), lift * Numbers.Sin(180 * flight), 0), Pitch = 14 };
        }
    }

    Posture PostureAt(float share)
    {
        var overLeft = Numbers.Cos(360 * (share - Contact / 2));
        var sunk = Numbers.Cos(720 * (share - Contact / 2));

        // The left leg is furthest ahead, and the right arm with it, a quarter of a stride before the hips pass over that foot.
        var leftLeads = Numbers.Cos(360 * (share - Contact / 2 + (Bob < 0 ? 0.25f : 0.29f)));
        var (left, right) = (Foot(share, side: -1), Foot((share + 0.5f) % 1, side: 1));
        return new Posture { FootL = left, FootR = right, ArmL = Arm(-leftLeads), ArmR = Arm(leftLeads) }
            .Hips(-Sway * overLeft, Height - Bob * sunk, 0.02f)
            .Pelvis(Lean * 0.6f, Twist * leftLeads, 3 * overLeft)
            .Torso(Lean * 0.4f + 40 * Bob * sunk, -2.2f * Twist * leftLeads, -4.5f * overLeft);
    }

    ArmAngles Arm(float forward) =>
        new(ArmSwing * (forward - 0.18f), 11 - 3 * forward, Elbow + 0.3f * ArmSwing * forward,
            Elbow * (0.16f + 0.1f * forward), 10, Wrist: -8 - 10 * forward);

    FootPlace Foot(float phase, int side)
    {
        var sweep = Speed * Seconds * Contact;
        var (front, x) = (sweep * Ahead, side * 0.08f);
        if (phase < Contact)
        {
            var rolled = phase / Contact;
            var pitch = Strike * Numbers.Smooth(0.22f, 0, rolled) + PushOff * MathF.Pow(Numbers.ShareOf(0.45f, 1, rolled), 1.8f);
            return new FootPlace(new(x, 0, front - sweep * rolled), pitch, 4);
        }

        // In the air the foot carries on backward at first, and claws back again just before it lands.
        var t = Numbers.ShareOf(Contact, 1, phase);
        var pace = Speed * Seconds * (1 - Contact);
        var z = front - sweep * Numbers.Smooth(1, 0, t) - pace * t * (1 - t) * (0.6f * (1 - t) * (1 - t) - 0.75f * t * t);
        var height = new Curve((0, 0), (0.36f, Lift), (0.68f, Lift * 0.62f), (0.9f, Lift * 0.2f), (1, 0));
        var tilt = new Curve((0, PushOff), (0.26f, Trail), (0.62f, Trail * 0.3f), (0.88f, Strike - 6), (1, Strike));
        return new FootPlace(new(x + side * 0.02f * Numbers.Sin(180 * t), height.At(t), z), tilt.At(t), 4);
    }
}
