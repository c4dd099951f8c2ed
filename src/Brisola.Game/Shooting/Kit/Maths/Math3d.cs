namespace Brisola.Game.Shooting;

public static class Math3d
{
    /// <param name="lineVec">Of length 1.</param>
    /// <returns>False if the line runs parallel to the plane.</returns>
    public static bool LinePlaneIntersection(
        out Vector3 intersection, Vector3 linePoint, Vector3 lineVec, Vector3 planeNormal, Vector3 planePoint)
    {
        intersection = Vector3.Zero;
        var closing = Vector3.Dot(lineVec, planeNormal);
        if (closing == 0)
            return false;
        intersection = linePoint + SetVectorLength(lineVec, Vector3.Dot(planePoint - linePoint, planeNormal) / closing);
        return true;
    }

    public static Vector3 SetVectorLength(Vector3 vector, float size) => vector.Unit * size;

    /// <summary>The yaw, in degrees, that looks from a spot at the middle of the goal.</summary>
    public static float YawToGoal(Vector3 spot) => Numbers.Atan2(-spot.X, -spot.Z);
}
