using SkiaSharp;

namespace Brisola.Window.Tests;

/// <summary>Small things to draw, each in a colour of its own, and ways to find them in a picture.</summary>
static class Stage
{
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);
    public static readonly Colour Blue = new(0, 0, 1);

    public static readonly Mesh Card = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2).ToMesh();

    /// <summary>Red at the top left, blue in the other three quarters.</summary>
    public static readonly Texture Flag = new("Flag", 64, 64, canvas =>
    {
        using var red = new SKPaint { Color = Red };
        canvas.Clear(Blue);
        canvas.DrawRect(0, 0, 32, 32, red);
    });

    /// <summary>A black-backed camera five metres short of the origin, looking along +z.</summary>
    public static Camera AddCamera()
    {
        Scene.Add(new SceneObject("Camera", new Camera { Background = Colour.Black }.As(out var camera)).At(0, 0, -5));
        return camera;
    }

    public static SceneObject AddCard(Material material, float x = 0, float z = 0) =>
        Scene.Add(new SceneObject("Card", new Model { Mesh = Card, Material = material }).At(x, 0, z));

    public static Material Flat(Colour colour, Blending blending = Blending.Opaque, int order = 0) =>
        new() { Colour = colour, Unlit = true, Blending = blending, Order = order };

    public static SceneObject Floor() => new("Floor",
        new Model { Mesh = new MeshBuilder().Tile(Vector3.Zero, 20, 20).ToMesh(), Material = new Material { ReceivesShadows = true } },
        new BoxCollider { Size = new Vector3(20, 1, 20), Centre = new Vector3(0, -0.5f, 0) });

    /// <summary>A red post two metres tall, whose upper half bows toward +x within a second.</summary>
    public static SceneObject Figure()
    {
        var figure = new SceneObject("Figure");
        var skeleton = Skeleton.Grow(figure, [new("Legs", -1, Vector3.Zero), new("Trunk", 0, Vector3.UnitY)]);
        var body = new MeshBuilder().Sheet(12, 8, (column, row) => new Vertex(
            new Vector3(Numbers.Sin(30 * column) * 0.25f, 2 - row / 4f, -Numbers.Cos(30 * column) * 0.25f),
            default, default, Red, new BoneWeights(0, 1, Numbers.ShareOf(5, 3, row))));
        return figure.With(
            new Model { Mesh = body.ToMesh(), Skeleton = skeleton, Material = new() { Gloss = 0.2f, Rim = 0.1f }, CastsShadow = true },
            new Animator { Graph = AnimatorGraph.Playing(Clip.Of(1, Bowed)) });
    }

    static Pose Bowed(float share) => new(2) { Rotations = { [1] = Rotations.FromAngles(new Vector3(0, 0, -80 * share)) } };

    public static SceneObject Ball() => new("Ball",
        new Model { Mesh = new MeshBuilder().In(Blue).Sphere(Vector3.Zero, 0.2f).ToMesh(), Material = new Material(), CastsShadow = true },
        new Body(),
        new SphereCollider { Radius = 0.2f, Surface = new(Friction: 0.5f, Bounce: 0.8f) });

    extension(SKBitmap picture)
    {
        /// <summary>Pixels count from the bottom left, as the game's do.</summary>
        public SKColor At(Vector2 pixel) => picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);

        public SKColor At(Camera camera, float x, float y, float z) => picture.At(camera.ToScreen(new Vector3(x, y, z)).AsVector2());

        /// <summary>The box round all that shows in shades of a pure colour; empty when nothing does.</summary>
        public Rect Find(Colour colour)
        {
            var (min, max, width, height) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), picture.Width, picture.Height);
            foreach (var (index, pixel) in picture.Pixels.Index())
            {
                var shade = new Vector3(pixel.Red, pixel.Green, pixel.Blue);
                if (shade.Length() < 60 || Vector3.Dot(shade.Unit, new Vector3(colour.R, colour.G, colour.B).Unit) < 0.9f)
                    continue;
                var place = new Vector2(index % width, height - 1 - index / width);
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place + Vector2.One));
            }

            return new Rect(min, max);
        }
    }

    public static void AssertColour(Colour expected, SKColor actual) => Assert.True(
        Vector3.Distance(new Vector3(expected.R, expected.G, expected.B) * 255, new Vector3(actual.Red, actual.Green, actual.Blue)) < 6,
        $"Expected {(SKColor)expected}, got {actual}.");
}
