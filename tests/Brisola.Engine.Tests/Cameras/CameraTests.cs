namespace Brisola.Engine.Tests.Cameras;

public sealed class CameraTests : EngineTest
{
    /// <summary>A point seen at the edge of the half view lands on the window's edge, and a narrow window keeps the wide shape's width.</summary>
    [Theory]
    [InlineData(1280, 720, 0, 1.777f)]
    [InlineData(1024, 768, 0, 1.333f)]
    [InlineData(1024, 768, 16 / 9f, 1.777f)]
    [InlineData(2560, 1080, 16 / 9f, 2.370f)]
    public void TheViewAcrossFollowsTheWindowUnlessItKeepsAWiderShapesWidth(int width, int height, float keepsWidthOf, float acrossOverUp40)
    {
        World.ScreenSize = new Vector2(width, height);
        var camera = new Camera { FieldOfView = 40, KeepsWidthOf = keepsWidthOf };
        Scene.Add(new SceneObject("Camera", camera));
        var half = camera.HalfView(World.ScreenSize);

        Assert.Equal(acrossOverUp40 * float.TanPi(40 / 360f), half.X, 0.005f);
        var corner = camera.ToScreen(new Vector3(half.X * 10, half.Y * 10, 10));
        Assert.Equal(width, corner.X, 0.5f);
        Assert.Equal(height, corner.Y, 0.5f);
    }
}
