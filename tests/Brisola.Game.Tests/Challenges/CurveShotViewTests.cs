namespace Brisola.Game.Tests.Challenges;

/// <summary>What the curve shot's camera takes in.</summary>
public sealed class CurveShotViewTests : GameTest
{
    /// <summary>
    /// The big screen over the far end stays out of the picture: in it, the top edge would cut it and the objective would lie on it.
    /// </summary>
    [Theory]
    [InlineData(30, 1280, 720)]
    [InlineData(32, 1280, 720)]
    [InlineData(30, 1024, 768)]
    public void The_hanging_screen_is_out_of_the_picture(int level, int width, int height)
    {
        Game.Resize(width, height);
        Game.OpenLevel(level);
        Game.Click("Got it");
        Game.Wait(1);

        var (camera, screens) = (Camera.Shown!, Scene.FindNamed("Screens")!);
        var corners = screens.Get<Model>().Mesh!.Vertices.Select(vertex => camera.ToScreen(Vector3.Transform(vertex.Position, screens.Matrix)))
            .Where(corner => corner.Z > 0);
        var lowest = corners.Min(corner => corner.Y);
        Assert.True(lowest > height, $"The big screen comes down to {lowest:0} px of a {height} px window.");
    }
}
