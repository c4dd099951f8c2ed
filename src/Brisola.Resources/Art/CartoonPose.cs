/*
 * Supplies the data that Cartoon paints from: a pose gives angles for trunk and limbs, and a kit
 * gives colours, number and gloves. Any pose goes with any kit. Limb angles are measured from the
 * vertical and not from the trunk or the joint above, so changing Lean moves shoulders and hips
 * but does not turn arms or legs.
 */
namespace Brisola.Resources.Art;

/// <summary>A two-part limb. Each angle is in degrees from hanging straight down, positive toward where the figure faces.</summary>
readonly record struct CartoonLimb(float Upper, float Lower, float Tip = 0);

/// <summary>
/// Keen comes first because a pose that names no mood gets the default value. The other two open
/// the mouth, and Joyful alone lifts the brows.
/// </summary>
enum CartoonMood { Keen, Straining, Joyful }

/// <summary>How a cartoon footballer stands. He faces right, so his near limbs are on the left. Lean tips the trunk forward.</summary>
sealed record CartoonPose(
    float Lean, CartoonLimb NearArm, CartoonLimb FarArm, CartoonLimb NearLeg, CartoonLimb FarLeg, CartoonMood Mood = default)
{
    public static readonly CartoonPose Strike =
        new(-16, new(-78, -40), new(112, 140), new(8, -14, 14), new(78, 92, -42), CartoonMood.Straining);
    /// <summary>
    /// The near thigh points 26 back and its shin 84 back, so the knee is bent by 58.
    /// </summary>
    public static readonly CartoonPose Run = new(18, new(-62, 8), new(52, 138), new(-26, -84, -22), new(62, 4, -12));
    public static readonly CartoonPose Dribble = new(14, new(-58, -10), new(60, 112), new(-18, -58, 0), new(46, 14, -14));
    public static readonly CartoonPose Slide =
        new(-48, new(-48, -20), new(140, 172), new(64, -84, -50), new(80, 82, -32), CartoonMood.Straining);
    public static readonly CartoonPose Dive =
        new(64, new(138, 112), new(98, 118), new(-70, -104, -30), new(-42, -56, -40), CartoonMood.Straining);
    /// <summary>
    /// Angles beyond 90 lift a limb above its joint, which carries the far leg over the almost
    /// level trunk.
    /// </summary>
    public static readonly CartoonPose Overhead =
        new(-84, new(-10, -36), new(-160, -130), new(88, 22, -25), new(138, 158, -40), CartoonMood.Straining);
    public static readonly CartoonPose Lift = new(0, new(-46, 38), new(72, 158), new(-17, -9, 9), new(19, 7, -7), CartoonMood.Joyful);
    public static readonly CartoonPose Leap =
        new(-5, new(-128, -160), new(126, 158), new(-12, -72, -30), new(42, -24, -25), CartoonMood.Joyful);
    public static readonly CartoonPose Proud = new(-2, new(-46, 38), new(104, 172), new(-13, -7, 7), new(78, 2, -2));
}

/// <summary>What a cartoon footballer looks like.</summary>
sealed record CartoonKit(Colour Shirt, Colour Shorts, Colour Boots, Colour Skin, Colour Hair, string Number, bool Gloves = false)
{
    /// <summary>
    /// These must stay above the kits, which read them while the static fields are set in order.
    /// </summary>
    static readonly Colour Fair = Colour.Hex(0xFFC9A0);
    static readonly Colour Tan = Colour.Hex(0xE5A070);
    static readonly Colour Deep = Colour.Hex(0xA8663E);
    static readonly Colour Raven = Colour.Hex(0x2E2238);
    static readonly Colour Chestnut = Colour.Hex(0x6E3A20);

    /// <summary>
    /// The shorts' colour also paints the number, the collar and the bands on sleeves and socks, so
    /// it has to stand out from the shirt.
    /// </summary>
    public static readonly CartoonKit Lime = new(Palette.Lime, Palette.Raised, Palette.Coral, Tan, Raven, "9");
    public static readonly CartoonKit Coral = new(Palette.Coral, Paints.Snow, Palette.Gold, Deep, Raven, "4");
    public static readonly CartoonKit Cyan = new(Palette.Cyan, Palette.Raised, Palette.Lime, Fair, Chestnut, "7");
    public static readonly CartoonKit White = new(Paints.Snow, Paints.Blue, Palette.Lime, Fair, Paints.Amber, "10");
    public static readonly CartoonKit Gold = new(Palette.Gold, Paints.Plum, Palette.Cyan, Tan, Chestnut, "8");
    public static readonly CartoonKit Keeper = new(Paints.Amber, Paints.Slate, Palette.Lime, Tan, Chestnut, "1", Gloves: true);
}
