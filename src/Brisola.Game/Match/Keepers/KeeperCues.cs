namespace Brisola.Game.Match;

/// <summary>The parameters of a keeper's animator.</summary>
public static class KeeperCues
{
    public const string Walk = "walk";
    public const string JumpLeft = "JumpLeft";
    public const string JumpRight = "JumpRight";
    public const string Straight = "Straight";
    public const string Throw = "throw";
    public const string Kick = "shoot";

    /// <summary>Which gait, dive or save.</summary>
    public const string Variant = "Blend";

    public const string DiveSpeed = "SpeedM";

    /// <summary>0 for joy, 1 for dejection.</summary>
    public const string Mood = "celebration";

    /// <summary>A reflex save's height, 0..1, and its side: -1 left, 0 where he stands, 1 right.</summary>
    public const string ReflexHeight = "Height", ReflexSide = "Turn";

    // Triggers.
    public const string Celebrate = "celebrate";
    public const string PickUp = "action";
    public const string Reflex = "Dive";
}
