/*
 * Holds the attributes in public static fields and moves them to and from the preference store. A
 * get method here returns nothing: it overwrites the field with the stored value, and its set
 * method stores what the field holds. To change an attribute for good, alter the field and then
 * call the set method, or the next load brings the old value back.
 */
namespace Brisola.Game.State;

// The player's attributes, 0..100. The starting values last only until the sound manager has loaded the stored ones.
public static partial class GameConstants
{
    const float UntrainedAttribute = 30;

    static readonly StoredFloat Speed = new("Speed", UntrainedAttribute);
    static readonly StoredFloat Attack = new("Attack", UntrainedAttribute);
    static readonly StoredFloat Defence = new("Defence", UntrainedAttribute);
    static readonly StoredFloat Kick = new("Kick", UntrainedAttribute);
    static readonly StoredFloat Performance = new("Performance", 0.5f);

    public static float PLAYER_SPEED_VALUE = 70;
    public static float PLAYER_ATTACK_VALUE;
    public static float PLAYER_DEFENCE_VALUE = 10;
    public static float PLAYER_KICK_VALUE = 2;
    public static float PLAYER_PERFORMANCE_VALUE = 70;

    public static void getSpeed() => PLAYER_SPEED_VALUE = Speed.Read();
    public static void setSpeed() => Speed.Write(PLAYER_SPEED_VALUE);
    public static void getAttack() => PLAYER_ATTACK_VALUE = Attack.Read();
    public static void setAttack() => Attack.Write(PLAYER_ATTACK_VALUE);
    public static void getDefence() => PLAYER_DEFENCE_VALUE = Defence.Read();
    public static void setDefence() => Defence.Write(PLAYER_DEFENCE_VALUE);
    public static void getKick() => PLAYER_KICK_VALUE = Kick.Read();
    public static void setKick() => Kick.Write(PLAYER_KICK_VALUE);
    public static void getPerformance() => PLAYER_PERFORMANCE_VALUE = Performance.Read();
    public static void setPerformance() => Performance.Write(PLAYER_PERFORMANCE_VALUE);

    public static void loadAllPlayerGymValues()
    {
        getSpeed();
        getAttack();
        getDefence();
        getKick();
        // Worked out from the fields just loaded, so it has to follow them. The result is a
        // fraction, not a value up to 100: the mean of speed, attack and kick, without defence.
        // With all three at 30 it is 0.3.
        PLAYER_PERFORMANCE_VALUE = (PLAYER_SPEED_VALUE / 100 + PLAYER_ATTACK_VALUE / 100 + PLAYER_KICK_VALUE / 100) / 3;
        setPerformance();
    }
}
