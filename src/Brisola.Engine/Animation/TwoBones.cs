namespace Brisola.Engine.Animation;

/// <summary>Inverse kinematics for an arm or a leg.</summary>
public static class TwoBones
{
    /// <summary>
    /// Where the elbow or knee goes, bulging toward <paramref name="bend"/>. A limb that is too short points straight at the target.
    /// </summary>
    public static Vector3 Joint(Vector3 root, Vector3 target, float upperLength, float lowerLength, Vector3 bend)
    {
        var direction = (target - root).Unit;
        var distance = Math.Clamp(root.DistanceTo(target), MathF.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength);
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        return root + direction * along + (bend - direction * Vector3.Dot(bend, direction)).Unit * aside;
    }
}
