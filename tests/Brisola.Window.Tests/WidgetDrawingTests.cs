/*
 * Draws widgets in a real window and checks their pixels against the areas the layout gave them.
 * Show puts the widgets on a canvas and runs frames, so their WindowArea can be read afterwards.
 * Positions count from the bottom left, in the picture as in the layout.
 */
using static Brisola.Window.Tests.Stage;

namespace Brisola.Window.Tests;

public sealed class WidgetDrawingTests(VirtualScreen screen) : EngineTest
{
    [Fact]
    public void PicturesAreUprightAndClippedAndAnInsetViewKeepsWhatIsBeneath()
    {
        using var window = screen.OpenWindow();
        Scene.Add(new SceneObject("Inset", new Camera { IsInset = true, Background = Colour.Clear }.As(out var camera)).At(0, 0, -2));
        AddCard(Flat(Green));
        Show(new SceneObject("Panel", new Picture { Colour = Colour.White, Anchor = Anchor.Fill }),
            new SceneObject("View", new Viewport { Camera = camera }.As(out var view)).Sized(600, 600).Pinned(Anchor.TopRight),
            new SceneObject("Frame", new Box { Clips = true }.As(out var frame),
                new SceneObject("Flag", new Picture { Texture = Flag }).Sized(600, 600)).Sized(300, 300));

        using var picture = window.Capture(World);

        // The flag is 600 wide in a frame of 300. Its blue covers three quarters, so the box round
        // the blue is the whole visible part and must equal the frame.
        Assert.Equal(frame.WindowArea.Size, picture.Find(Blue).Size);
        AssertColour(Red, picture.At(frame.WindowArea.Centre + new Vector2(-50, 50)));
        AssertColour(Green, picture.At(view.WindowArea.Centre));
        // The inset camera's clear background leaves the white panel visible in the corner of the
        // view.
        AssertColour(Colour.White, picture.At(view.WindowArea.Min + new Vector2(10)));
    }

    [Fact]
    public void TextSurvivesEnoughWindowSizesToFillTheGlyphAtlas()
    {
        using var window = screen.OpenWindow();
        Display.Quality = Quality.Low;
        Show(new SceneObject("Text", new Label(new TextStyle(Font.Bold, 600, Green)) { Text = "GOAL" }.As(out var label)));

        // Forty heights, from 400 to 556, each lay the text out at another size.
        for (var height = 400; height < 560; height += 4)
        {
            World.ScreenSize = new Vector2(1000, height);
            RunFrames();
            using var picture = window.Capture(World);
            // Missing or cut letters would make the green narrower than nine tenths of the label.
            Assert.InRange(picture.Find(Green).Size.X / label.WindowArea.Size.X, 0.9f, 1);
        }
    }

    [Fact]
    public void DrawingAllocatesNothingOnceAllIsPainted()
    {
        using var window = screen.OpenWindow();
        World.ScreenSize = window.Size;
        AddCamera().Node.At(0, 2, -5);
        Scene.Add(Floor());
        Scene.Add(Figure());
        AddCard(new Material { Texture = Flag, Blending = Blending.Alpha });
        Show(new SceneObject("Flag", new Picture { Texture = Flag }),
            new SceneObject("Text", new Label(new TextStyle(Font.Bold, 40, Red)) { Text = "1 : 0" }));
        // The first draw does the one-time work, such as painting the textures and letters, so
        // only the second is measured.
        window.Draw(World);

        // This counter covers the current thread only, so tests on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        window.Draw(World);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void Show(params SceneObject[] widgets)
    {
        Scene.Add(new SceneObject("Screen", new Canvas()).With(widgets));
        RunFrames();
    }
}
