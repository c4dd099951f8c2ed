namespace Brisola.Game.Match;

/// <summary>Swaps the regular camera, and whatever goes with it, for the corner camera and back.</summary>
public sealed class CameraSwitch : Component
{
    public required SceneObject CornerCamera { get; init; }
    public required SceneObject RegularCamera { get; init; }
    public SceneObject? sideFronts { get; init; }
    public SceneObject? side { get; init; }

    public void CornerSwitch() => Show(corner: true);

    public void RegularSwitch() => Show(corner: false);

    protected override void OnFirstFrame() => CornerCamera.Active = false;

    void Show(bool corner)
    {
        RegularCamera.Active = !corner;
        sideFronts?.Active = !corner;
        CornerCamera.Active = corner;
        side?.Active = corner;
    }
}
