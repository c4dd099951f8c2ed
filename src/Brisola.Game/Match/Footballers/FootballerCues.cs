namespace Brisola.Game.Match;

/// <summary>The parameters of a footballer's animator.</summary>
public static class FootballerCues
{
    public const string Moving = "moving";
    public const string Acting = "action";
    public const string Celebrating = "celebration";
    public const string Idle = "idle";
    public const string Happy = "Happy";
    public const string Back = "back";
    public const string Throwing = "throw";

    /// <summary>Which pace, stance or celebration.</summary>
    public const string Variant = "BlendVal";

    /// <summary>Which <see cref="Feat"/>.</summary>
    public const string FeatKind = "BlendAction";

    // Triggers.
    public const string StartFeat = "fiction";
    public const string TrickShot = "Shoot";
    public const string Trip = "Trip";
}

/// <summary>The ways of moving, as values of <see cref="FootballerCues.Variant"/>.</summary>
public enum Pace { Walk, Run, Sprint, TunnelWalk }

/// <summary>What a footballer does to the ball, as values of <see cref="FootballerCues.FeatKind"/>.</summary>
public enum Feat { Pass, Shot, ThrowIn, Slide, PowerShot, Corner, Header, DivingHeader }
