namespace Brisola.Engine.Cameras;

/// <summary>Looks along its object's +z. The window shows one camera: the running one of highest priority, the latest among equals.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 300;
    public int Priority { get; set; }

    /// <summary>
    /// A shape, width over height: in a narrower window the view keeps this shape's width and shows more above and below, so that
    /// play seen across the window stays in it. 0 leaves the field of view as it stands.
    /// </summary>
    public float KeepsWidthOf { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public uint Layers { get; set; } = uint.MaxValue;

    public Colour Background { get; set; } = Colour.Hex(0x05091A);

    /// <summary>Seen only through a widget, never as the window's own view.</summary>
    public bool IsInset { get; init; }

    /// <summary>Its own light, in place of the scene's.</summary>
    public Lighting? Lighting { get; init; }

    /// <summary>The camera on the object tagged <see cref="MainTag"/>.</summary>
    public static Camera Main => Scene.GetTagged(MainTag).Get<Camera>();

    /// <summary>The camera that the window shows, if any.</summary>
    public static Camera? Shown
    {
        get
        {
            Camera? shown = null;
            foreach (var camera in World.Current.Running<Camera>().Members)
            {
                if (!camera.IsInset && (shown is null || camera.Priority >= shown.Priority))
                    shown = camera;
            }

            return shown;
        }
    }

    float PixelsPerUnit => Display.Size.Y / 2 / HalfView(Display.Size).Y;

    /// <summary>The tangents of half the view, across and up, in a window of this size.</summary>
    public Vector2 HalfView(Vector2 size)
    {
        var aspect = size.X / size.Y;
        var up = float.TanPi(FieldOfView / 360) * MathF.Max(1, KeepsWidthOf / aspect);
        return new Vector2(aspect * up, up);
    }

    /// <summary>The ray through a point of the window, given in pixels from the bottom left.</summary>
    public Ray RayThrough(Vector2 pixel) =>
        new(Node.Position, Node.ToWorldDirection(new Vector3((pixel - Display.Size / 2) / PixelsPerUnit, 1).Unit));

    /// <summary>Where a point shows in the window: x and y in pixels, z its distance ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Node.ToLocalDirection(point - Node.Position);
        return new Vector3(Display.Size / 2 + new Vector2(local.X, local.Y) / local.Z * PixelsPerUnit, local.Z);
    }
}
