using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>The hall before kick-off, with a side warming up and a camera that swoops down on them.</summary>
static class OpeningHall
{
    sealed record Extra(Vector3 Place, float Yaw, FigureLook Look, Func<Clip> Doing);

    static readonly Extra[] Team =
    [
        new(new(-2.6f, 0, 0.8f), 160, new(Kits.Outfield[0], Skin: 1, Hair: 1, Number: 4), () => ShowClips.WarmUp),
        new(new(-0.9f, 0, -0.3f), 175, new(Kits.Outfield[0], Skin: 3, Hair: 3, Beard: 1, Number: 7), () => ShowClips.Wave),
        new(new(0.9f, 0, -0.2f), 190, new(Kits.Outfield[0], Skin: 0, Hair: 2, Number: 10), () => ShowClips.ApplaudTheCrowd),
        new(new(2.6f, 0, 0.9f), 205, new(Kits.Outfield[0], Skin: 4, Hair: 0, Beard: 2, Number: 9), () => ShowClips.Clap),
    ];

    /// <param name="fromSecond">How far into its flight the camera is: the flight runs on through two scenes.</param>
    public static (SceneObject Hall, SceneObject Camera) Build(float fromSecond)
    {
        WarmUp.Finish();
        return (Scenery(), new SceneObject("Camera", new Camera { FieldOfView = 46 }, new Swoop(fromSecond)).Tagged(Tags.MainCamera));
    }

    // The line-up faces across the court, which keeps the big screens at the ends from showing a second logo behind the title's.
    public static SceneObject Scenery() => Arena.Backdrop().With(
        new SceneObject("LineUp", BallModel.Build().At(0, BallModel.MatchRadius, -1.2f)).With(Team.Select(Stand)).Turned(yaw: -90));

    static Figure Stand(Extra extra) =>
        new Figure("Footballer", extra.Look).Playing(extra.Doing()).With(BlobShadow.ForFigure()).At(extra.Place).Turned(yaw: extra.Yaw);

    sealed class Swoop(float fromSecond) : Component
    {
        const float Seconds = ManagerSceneManager.WaitSeconds + OpeningCutScene.Seconds;

        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            var left = 1 - Numbers.Saturate((fromSecond + Clock.SceneAge) / Seconds);
            var far = left * left;
            var (bearing, distance) = (82 + 20 * left + 22 * far, 6 + 11 * far);
            Node.Position = new Vector3(Numbers.Sin(bearing) * distance, 1.3f + 5 * far, Numbers.Cos(bearing) * distance);
            Node.Face(new Vector3(0, 1.45f + far, 0));
        }
    }
}
