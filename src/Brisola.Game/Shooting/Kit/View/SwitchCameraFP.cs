namespace Brisola.Game.Shooting;

/// <summary>Chooses between the view from behind the ball and the view from behind the keeper.</summary>
public sealed class SwitchCameraFP : Component
{
    public static SwitchCameraFP share = null!;

    public required SceneObject _cameraFront { get; init; }
    public required SceneObject _cameraBack { get; init; }

    public bool IsFront
    {
        get;
        set
        {
            field = value;
            (_cameraFront.Active, _cameraBack.Active) = (value, !value);
            WallFP.share.IfExists()?.setWallAlpha(value);
        }
    } = true;

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;

    protected override void OnCreated() => share = this;
}
