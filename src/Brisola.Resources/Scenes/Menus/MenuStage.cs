using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>Cameras and posing footballers, for the screens that show the hall behind their widgets.</summary>
static class MenuStage
{
    const float BallRadius = 0.14f;

    /// <param name="fieldOfView">In a 16:9 window. A narrower one sees higher and lower, so the figures keep their place among the widgets.</param>
    public static SceneObject Viewpoint(Vector3 from, float pitch, float fieldOfView) =>
        new SceneObject("Viewpoint", new Camera { Priority = 1 }.As(out var camera), new CanvasFit(camera, fieldOfView)).At(from).Turned(pitch);

    /// <param name="turn">From facing the camera, which looks along +z.</param>
    public static Figure Posing(this Figure figure, Clip pose, float x, float z, float turn = 0) => figure.Playing(pose)
        .With(BlobShadow.ForFigure(), pose == ShowClips.FootOnBall ? BallModel.Prop(BallRadius).At(0.19f, BallRadius, 0.33f) : null)
        .At(x, 0, z).Turned(yaw: 180 + turn);

    /// <summary>Lights the faces that are turned to the camera.</summary>
    public static Lighting Spotlight() => new() { KeyDirection = new Vector3(0.45f, -0.8f, 0.7f).Unit, Rim = Palette.Cyan.Lighter(0.7f) };

    sealed class CanvasFit(Camera camera, float fieldOfView) : Component
    {
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            var taller = Display.Size.Y / Canvas.Scale / 1080;
            camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * taller));
        }
    }
}
