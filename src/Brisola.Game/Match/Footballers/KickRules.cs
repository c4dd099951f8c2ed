namespace Brisola.Game.Match;

/// <summary>How hard and how truly the ball is struck. Speeds are in metres a second.</summary>
public static class KickRules
{
    const float FullCharge = 100, ChargePerSecond = 128;

    /// <summary>From this many of the user's wins the computer shoots harder.</summary>
    const int SeasonedUser = 6;

    /// <summary>The velocity of a pass that has <paramref name="way"/> to go.</summary>
    public static Vector3 Pass(Vector3 way, bool isUsers)
    {
        var distance = way.Length();
        var speed = Math.Clamp(5 * distance, 10, distance switch { < 10 => 30, < 20 => 35, _ => 40 });
        return (way.Unit * speed / (isUsers ? 1 : 1.5f)) with { Y = speed / 10 };
    }

    public static float Charge(float secondsHeld) => MathF.Min(MathF.Truncate(secondsHeld * ChargePerSecond), FullCharge);

    public static (float Speed, float Lift) UserShot(float charge, float distanceToGoal)
    {
        var pace = Math.Clamp(charge / 1.5f, 17, 20);
        return (pace, distanceToGoal < 20 ? Dice.Rules.Float(2, pace / 5.15f) : Dice.Rules.Float(4, pace / 3.1f));
    }

    public static (float Speed, float Lift) ComputerShot(int userWins)
    {
        var pace = GameConstants.ENEMY_ATTACK_VALUE / (userWins < SeasonedUser ? 10 : 7) * Dice.Rules.Int(60, 70) / Dice.Rules.Int(18, 25);
        return (pace, Dice.Rules.Float(4, pace / 3.1f));
    }

    /// <summary>The chance that one of the user's footballers shoots on target.</summary>
    public static float Accuracy(Player.TypePlayer role, int level) => (level >= 2 ? 0.03f * level : 0) + role switch
    {
        Player.TypePlayer.ATTACKER => 0.75f,
        Player.TypePlayer.MIDDLER => 0.4f,
        _ => 0.2f,
    };

    public static (float Speed, float Lift) Cross(float distance)
    {
        var pace = Math.Clamp(distance, 1, 40);
        return (pace, pace / 1.2f);
    }

    /// <summary>The impulse of a header whose goal lies <paramref name="way"/> off.</summary>
    public static Vector3 Header(Vector3 way) =>
        MathF.Sqrt(20 * Collisions.Gravity.Length()) * (way + new Vector3(Dice.Rules.Int(1, 4), 1, 1));
}
