/*
 * Draws small scenes in a real window and checks the colours at chosen points of the captured
 * picture. The constructor sets up a camera at z = -5 looking along +z, so a smaller z is nearer,
 * and a screen size equal to the default window's. Tests add things from Stage, capture, and let
 * the camera turn world points into pixels. Cards are one unit wide, so one at x = 2 spans 1.5 to
 * 2.5.
 */
using static Brisola.Window.Tests.Stage;

namespace Brisola.Window.Tests;

public sealed class SceneDrawingTests : EngineTest
{
    readonly VirtualScreen _screen;
    readonly Camera _camera;

    public SceneDrawingTests(VirtualScreen screen) => (_screen, _camera, World.ScreenSize) = (screen, AddCamera(), new Vector2(640, 360));

    [Fact]
    public void PlusXIsOnTheRightTexturesAreUprightAndOnlyFrontsShow()
    {
        using var window = _screen.OpenWindow();
        AddCard(new Material { Texture = Flag, Unlit = true }, x: 2);
        AddCard(Flat(Green), x: -2).Turned(yaw: 180);
        // A negative scale reverses the winding of the triangles, yet this card still faces the
        // camera and must not be taken for a back.
        AddCard(Flat(Colour.White)).LocalScale = new Vector3(-1, 1, 1);

        using var picture = window.Capture(World);

        Assert.True(picture.Find(Blue).Min.X > 320);
        // This point lies in the card's upper left quarter, the only red one; the next lies below
        // it in blue.
        AssertColour(Red, picture.At(_camera, 1.75f, 0.25f, 0));
        AssertColour(Blue, picture.At(_camera, 1.75f, -0.25f, 0));
        AssertColour(Colour.White, picture.At(_camera, 0, 0, 0));
        Assert.True(picture.Find(Green).IsEmpty);
    }

    [Theory]
    [InlineData(Quality.Low, false)]
    [InlineData(Quality.Medium, true)]
    [InlineData(Quality.High, true)]
    public void ASkinnedFigureIsLitBendsAndTakesItsShadowAlong(Quality quality, bool hasShadows)
    {
        using var window = _screen.OpenWindow();
        Display.Quality = quality;
        _camera.Node.At(0, 3, -5).Turned(pitch: 25);
        // The light falls at 45 degrees toward +x, so a point at height h throws its shadow h
        // further right.
        Scene.Add(new SceneObject("Light", new Lighting { KeyDirection = new Vector3(1, -1, 0).Unit }));
        Scene.Add(Floor());
        Scene.Add(Figure());

        using var upright = window.Capture(World);
        // The bow takes one second, so it is complete by now.
        RunSeconds(1.2f);
        using var bowed = window.Capture(World);

        var (before, after) = (upright.Find(Red), bowed.Find(Red));
        // Pixels count upward, so a lower top means a smaller Max.Y.
        Assert.True(after.Max.X > before.Max.X + 30 && after.Max.Y < before.Max.Y - 15, $"{before} became {after}.");
        // The side at -x faces the light and must be the brighter one.
        Assert.True(upright.At(_camera, -0.2f, 1, -0.15f).Red > upright.At(_camera, 0.2f, 1, -0.15f).Red + 25);
        var lit = upright.At(_camera, -2, 0, 0).Green;
        Assert.Equal(hasShadows, upright.At(_camera, 1.5f, 0, 0).Green < lit - 40);
        // Upright, the post's shadow ends at about 2 + 0.25 = 2.25, so this spot is still fully
        // lit. Bowed by 80 degrees, its raised edge is near x 0.94 and height 1.42, which reaches
        // 2.36 and covers the spot.
        Assert.Equal(lit, upright.At(_camera, 2.25f, 0, 0).Green, tolerance: 3f);
        Assert.Equal(hasShadows, bowed.At(_camera, 2.25f, 0, 0).Green < lit - 40);
    }

    [Fact]
    public void ABallIsSeenToBounce()
    {
        using var window = _screen.OpenWindow();
        Display.Quality = Quality.Low;
        _camera.Node.At(0, 1, -5);
        Scene.Add(Floor());
        Scene.Add(Ball().At(0, 2, 0));

        // The runs add up to 0.1, 0.6 and 1.1 seconds: still high, near the floor, and up again
        // but below the start. ToList matters, because the steps move the world and must run just
        // once, in order.
        var heights = new[] { 0.1f, 0.5f, 0.5f }.Select(seconds =>
        {
            RunSeconds(seconds);
            using var picture = window.Capture(World);
            return picture.Find(Blue).Centre.Y;
        }).ToList();

        Assert.True(heights[1] + 40 < heights[2] && heights[2] < heights[0], string.Join(", ", heights));
    }

    [Fact]
    public void SeeThroughThingsBlendFarToNearUnlessGivenAnOrder()
    {
        using var window = _screen.OpenWindow();
        // The nearer card is added first, so drawing in the order of adding would leave plain blue
        // instead of half red over blue.
        AddCard(Flat(Red.WithAlpha(0.5f), Blending.Alpha), z: -0.1f);
        AddCard(Flat(Blue, Blending.Alpha));
        // Order -1 draws the nearer red first; the half blue behind it is then added on top,
        // giving (1, 0, 0.5).
        AddCard(Flat(Red, Blending.Alpha, order: -1), x: 2, z: -0.1f);
        AddCard(Flat(Blue.WithAlpha(0.5f), Blending.Additive), x: 2);
        // A cutout pixel is drawn whole or not at all, and this one drops out. The green behind it
        // then hides the last red card.
        AddCard(Flat(Red.WithAlpha(0.4f), Blending.Cutout), x: -2, z: -0.1f);
        AddCard(Flat(Green), x: -2);
        AddCard(Flat(Red, Blending.Alpha), x: -2, z: 0.1f);

        using var picture = window.Capture(World);

        AssertColour(new Colour(0.5f, 0, 0.5f), picture.At(_camera, 0, 0, 0));
        AssertColour(new Colour(1, 0, 0.5f), picture.At(_camera, 2, 0, 0));
        AssertColour(Green, picture.At(_camera, -2, 0, 0));
    }

    [Fact]
    public void AThingMeantToStayInSightShowsFaintlyThroughWhatHidesItAndAsItselfInTheOpen()
    {
        using var window = _screen.OpenWindow();
        var staysInSight = new Material { Colour = Red, Unlit = true, SeenThrough = Colour.White.WithAlpha(0.5f) };
        AddCard(staysInSight, z: 1);
        AddCard(Flat(Green));
        AddCard(staysInSight, x: 2);
        AddCard(Flat(Blue), x: 2, z: 1);
        AddCard(staysInSight, x: -2, z: 1);
        AddCard(Flat(Green.WithAlpha(0.5f), Blending.Alpha), x: -2);

        using var picture = window.Capture(World);

        // Half of the red shows over half of the green that hides it.
        AssertColour(new Colour(0.5f, 0.5f, 0), picture.At(_camera, 0, 0, 0));
        AssertColour(Red, picture.At(_camera, 2, 0, 0));
        // Glass hides nothing: the red shows through it once, as through any glass.
        AssertColour(new Colour(0.5f, 0.5f, 0), picture.At(_camera, -2, 0, 0));
    }

    [Fact]
    public void ACrowdIsOneCallAndWhatCannotBeSeenIsNone()
    {
        using var window = _screen.OpenWindow();
        // Two cards of two triangles each make the four triangles expected from a single call.
        MeshInstance[] crowd = [new(new Vector3(-2, 0, 0), 0, 1, Red), new(new Vector3(2, 0, 0), 30, 2, Green)];
        Scene.Add(new SceneObject("Crowd", new Model { Mesh = Card, Instances = crowd, Material = Flat(Colour.White) }).At(0, 0, 1));
        Scene.Add(new SceneObject("Detail", new Model { Mesh = Card, Material = Flat(Blue), MinQuality = Quality.High }));
        // None of these three may cost a call: one is on a layer the camera leaves out, one is far
        // to the side, and one is behind the camera.
        AddCard(Flat(Blue)).OnLayer(3);
        AddCard(Flat(Blue), x: 20);
        AddCard(Flat(Blue), z: -10);
        _camera.Layers = 1;

        using var picture = window.Capture(World);

        Assert.Equal((1, 4), (window.Statistics.DrawCalls, window.Statistics.Triangles));
        AssertColour(Red, picture.At(_camera, -2, 0, 1));
        // A height of 0.8 is on the card only because its scale of 2 lifts the top edge from 0.5
        // to 1.
        AssertColour(Green, picture.At(_camera, 2, 0.8f, 1));
    }

    [Fact]
    public void ATextureLongUnusedInGameTimeIsLetGoHoweverFastTheGameRan()
    {
        using var window = _screen.OpenWindow();
        var card = AddCard(new Material { Texture = Flag, Unlit = true });
        window.Draw(World);
        var held = window.Statistics.Textures;
        card.Active = false;

        RunSeconds(9 * 60);
        window.Draw(World);
        // Nine minutes unused keep the texture and eleven in all release it. The draw in between
        // does not count as use, because the card is inactive.
        Assert.Equal(held, window.Statistics.Textures);

        RunSeconds(2 * 60);
        window.Draw(World);
        window.Draw(World);
        Assert.Equal(held - 1, window.Statistics.Textures);
    }

    [Fact]
    public void APainterThatFailsIsLoggedOnceAndDrawingGoesOn()
    {
        using var window = _screen.OpenWindow();
        // The painter runs only when the texture is first needed, so the exception arises inside
        // Draw.
        AddCard(new Material { Texture = new Texture("Broken", 8, 8, _ => throw new InvalidOperationException()) });

        window.Draw(World);
        window.Draw(World);

        Assert.Contains("Broken", Assert.Single(TakeErrors()));
    }
}
