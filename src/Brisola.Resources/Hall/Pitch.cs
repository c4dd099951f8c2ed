namespace Brisola.Resources.Hall;

/// <summary>The measures of the court, in metres from the centre spot. The floor is at y = 0 and the goals are at ±z.</summary>
public static class Pitch
{
    public const float HalfWidth = 15;
    public const float HalfLength = 28;

    /// <summary>Between the posts and under the bar.</summary>
    public const float GoalWidth = 6.5f;
    public const float GoalHeight = 3;
    public const float GoalDepth = 2;
    public const float PostRadius = 0.09f;

    public const float FlickGoalWidth = 7.32f;
    public const float FlickGoalHeight = 2.44f;

    /// <summary>The faces of the advertising boards.</summary>
    public const float BoardsX = 17.5f;
    public const float BoardsZ = 31;
    public const float BoardHeight = 1.1f;

    public const float CentreCircleRadius = 4.5f;

    /// <summary>The goal area reaches this far from each post.</summary>
    public const float AreaRadius = 7;
    public const float SecondPenaltyMark = 11;

    public const float TunnelWidth = 4;
    public const float TunnelHeight = 3;
    public const float TunnelDepth = 7;

    public static Vector3 TunnelMouth => new(-BoardsX, 0, 0);

    /// <summary>The middle of a goal line; <paramref name="end"/> is the sign of its z, here and below.</summary>
    public static Vector3 GoalCentre(int end) => new(0, 0, end * HalfLength);

    public static Vector3 KeeperSpot(int end) => new(0, 0, end * (HalfLength - 1.5f));

    public static Vector3 GoalKickSpot(int end) => new(0, 0, end * (HalfLength - 4));

    public static Vector3 CornerSpot(int side, int end) => new(side * (HalfWidth - 0.3f), 0, end * (HalfLength - 0.3f));
}
