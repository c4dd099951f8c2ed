using Brisola.Resources.Hall;

namespace Brisola.Resources.Scenes;

/// <summary>Cameras and posing footballers, for the screens that show the hall behind their widgets.</summary>
static class MenuStage
{
    const float BallRadius = 0.14f;

    static readonly Material Haze = new() { Colour = Palette.Action.BlendTo(Palette.Night, 0.78f), Blending = Blending.Alpha, Unlit = true, TwoSided = true, Order = 2 };

    // A bowl: clear under the figures, darkening across the floor, then rising as a wall in front of the stands.
    static readonly (float Radius, float Height, float Alpha)[] Bowl =
        [(1.4f, 0.02f, 0), (2.8f, 0.02f, 0.15f), (5, 0.02f, 0.42f), (8, 0.02f, 0.48f), (8, 2.2f, 0.48f), (8, 3.6f, 0.78f), (8, 12, 0.85f)];

    static readonly Mesh HaloCard = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 4.4f, Vector3.UnitY * 4.4f).ToMesh();

    static readonly Mesh Gloom = new MeshBuilder().Sheet(24, Bowl.Length - 1, (side, ring) => new Vertex(
        new(Numbers.Sin(side * 15) * Bowl[ring].Radius, Bowl[ring].Height, Numbers.Cos(side * 15) * Bowl[ring].Radius),
        Vector3.UnitY, Vector2.Zero, Palette.White.WithAlpha(Bowl[ring].Alpha))).ToMesh();

    /// <param name="fieldOfView">In a 16:9 window. A narrower one sees higher and lower, so the figures keep their place among the widgets.</param>
    public static SceneObject Viewpoint(Vector3 from, float pitch, float fieldOfView) =>
        new SceneObject("Viewpoint", new Camera { Priority = 1 }.As(out var camera), new CanvasFit(camera, fieldOfView)).At(from).Turned(pitch);

    /// <param name="turn">From facing the camera, which looks along +z.</param>
    public static Figure Posing(this Figure figure, Clip pose, float x, float z, float turn = 0) => figure.Playing(pose)
        .With(BlobShadow.ForFigure(), pose == ShowClips.FootOnBall ? BallModel.Prop(BallRadius).At(0.19f, BallRadius, 0.33f) : null)
        .At(x, 0, z).Turned(yaw: 180 + turn);

    /// <summary>Lights the faces that are turned to the camera.</summary>
    public static Lighting FrontLight() => new() { KeyDirection = new Vector3(0.45f, -0.8f, 0.7f).Unit, Rim = Palette.Cyan.Lighter(0.7f) };

    /// <summary>A place on the court that is lit, with the hall dimmed around it so that the figures stand out.</summary>
    public static SceneObject Spotlit(float x, float z, params IEnumerable<IScenePart?> parts) =>
        new SceneObject("Stage", FrontLight(), Shapes.Piece("Gloom", Gloom, Haze)).With(parts).At(x, 0, z);

    /// <summary>Rays that wheel slowly behind the figures.</summary>
    public static SceneObject Halo(Colour colour, float x) => Shapes
        .Piece("Halo", HaloCard, new Material { Texture = RewardArt.Sunburst, Colour = colour.WithAlpha(0.42f), Blending = Blending.Additive, Unlit = true, Order = 3 })
        .With(Tweener.Spin(period: 90, roll: 360)).At(x, 1.7f, 7.5f);

    /// <summary>Keeps a 16:9 window's width in view on a narrower canvas by widening the angle upward and downward.</summary>
    public sealed class CanvasFit(Camera camera, float fieldOfView) : Component
    {
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame()
        {
            var taller = Display.Size.Y / Canvas.Scale / 1080;
            camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * taller));
        }
    }
}
