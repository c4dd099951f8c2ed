namespace Brisola.Game.Match;

/// <summary>Brings a goal's effect level with the camera and sounds it.</summary>
public sealed class MyGoalFX : Component
{
    public required Speaker audioSource;
    public required SceneObject PlasmaFx;
    public required SceneObject GameCamera;

    public void PlayEffects()
    {
        PlasmaFx.Position = PlasmaFx.Position with { Z = GameCamera.Position.Z };
        audioSource.Play();
    }
}
