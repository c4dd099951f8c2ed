namespace Brisola.Resources.Hall;

/// <summary>A soft patch on the floor under its object, which spreads and fades as the object rises.</summary>
public sealed class BlobShadow : LiveGeometry
{
    const float FadeHeight = 8;

    static readonly Material Soft = new()
    {
        Texture = new Texture("Blob shadow", 64, 64, canvas =>
            canvas.Disc(32, 32, 31, Ink.Outward([.. new[] { 1, 0.88f, 0.55f, 0.18f, 0 }.Select(Palette.White.WithAlpha)]))),
        Colour = Colour.Hex(0x060A1C),
        Blending = Blending.Alpha,
        Unlit = true,
        TwoSided = true,
        Order = -3,
    };

    public float Radius { get; init; }
    public float Strength { get; init; }
    public float FloorHeight { get; set; }

    /// <summary>For a footballer's root, or his hips if he leaves his feet. Above low quality he casts a real shadow instead.</summary>
    public static BlobShadow ForFigure() => new() { Material = Soft, Radius = 0.62f, Strength = 0.55f, MaxQuality = Quality.Low };

    /// <summary>Shown at every quality, as it tells where a high ball will come down.</summary>
    public static BlobShadow ForBall(float radius) => new() { Material = Soft, Radius = radius * 1.6f, Strength = 0.7f };

    public override void Emit(List<Vertex> quads, in Matrix4x4 eye)
    {
        var position = Node.DrawnPosition;
        var height = Numbers.ShareOf(0, FadeHeight, position.Y - FloorHeight);
        var radius = Radius * (1 + height);
        quads.AddCard(position with { Y = FloorHeight + 0.016f }, Vector3.UnitX * radius, Vector3.UnitZ * radius,
            Colour.White.WithAlpha(Strength * (1 - 0.6f * height)));
    }
}
