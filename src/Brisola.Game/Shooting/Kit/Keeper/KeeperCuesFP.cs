namespace Brisola.Game.Shooting;

/// <summary>The states and parameters of the penalty keeper's animator. Left and right are his own, so his left is +x.</summary>
public static class KeeperCuesFP
{
    public const string Idle = "idle";
    public const string MoveLeft = "move left";
    public const string MoveRight = "move right";
    public const string Save = "save";
    public const string SaveCentre = "save center";

    /// <summary>Each 0..1. A direction of 1 is toward +x.</summary>
    public const string Direction = "direction", Distance = "distance", Height = "height";

    /// <summary>-1 steps to his left and 1 to his right.</summary>
    public const string Move = "move";

    extension(Animator keeper)
    {
        internal bool IsOnHisFeet => keeper.State.Name is Idle or MoveLeft or MoveRight;

        internal bool IsSaving => keeper.State.Name is Save or SaveCentre;
    }
}
