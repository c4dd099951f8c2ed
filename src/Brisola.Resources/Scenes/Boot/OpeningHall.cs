using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>The hall before kick-off, with a side warming up and a camera that swoops down on them.</summary>
static class OpeningHall
{
    static readonly (Vector3 Place, float Yaw, FigureLook Look, Func<Clip> Doing)[] Team =
    [
        (new(-2.6f, 0, 0.8f), 160, new(Kits.Outfield[0], Skin: 1, Hair: 1, Number: 4), () => ShowClips.WarmUp),
        (new(-0.9f, 0, -0.3f), 175, new(Kits.Outfield[0], Skin: 3, Hair: 3, Beard: 1, Number: 7), () => ShowClips.Wave),
        (new(0.9f, 0, -0.2f), 190, new(Kits.Outfield[0], Skin: 0, Hair: 2, Number: 10), () => ShowClips.ApplaudTheCrowd),
        (new(2.6f, 0, 0.9f), 205, new(Kits.Outfield[0], Skin: 4, Hair: 0, Beard: 2, Number: 9), () => ShowClips.Clap),
    ];

    /// <param name="fromSecond">How far into its flight the camera is: the flight runs on through two scenes.</param>
    public static IEnumerable<SceneObject> Build(float fromSecond)
    {
        WarmUp.Finish();
        return [Scenery(), new SceneObject("Camera", new Camera { FieldOfView = 46 }, new Swoop(fromSecond)).Tagged(Tags.MainCamera)];
    }

    public static SceneObject Scenery() => Arena.Backdrop().With(BallModel.Build().At(0, BallModel.MatchRadius, -1.2f)).With(
        Team.Select(one => new Figure("Footballer", one.Look).Playing(one.Doing()).With(BlobShadow.ForFigure()).At(one.Place).Turned(yaw: one.Yaw)));

    sealed class Swoop(float fromSecond) : Component
    {
        const float Seconds = ManagerSceneManager.WaitSeconds + OpeningCutScene.Seconds;

        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            var left = 1 - Numbers.Saturate((fromSecond + Clock.SceneAge) / Seconds);
            var far = left * left;
            var (bearing, distance) = (190 + 40 * far - 20 * (1 - left), 8.5f + 14 * far);
            Node.Position = new Vector3(Numbers.Sin(bearing) * distance, 1.5f + 6 * far, Numbers.Cos(bearing) * distance);
            Node.Face(new Vector3(0, 1.7f + far, 0));
        }
    }
}
