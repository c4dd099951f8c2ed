namespace Brisola.Resources.Hall;

/// <summary>The lamp banks mirrored in the varnish: soft streaks that slide over the floor as the camera moves.</summary>
sealed class LampShine : LiveGeometry
{
    const float HalfWidth = 1.9f, HalfLength = 5.5f;
    const float Strength = 0.12f;

    /// <summary>The distance from a camera at which a streak has its full size; nearer ones are smaller.</summary>
    const float FullSizeAt = 20;

    static readonly Material Varnish = new()
    {
        Texture = new Texture("Lamp shine", 64, 64, canvas =>
            canvas.Disc(32, 32, 31, Ink.Outward([.. new[] { 1, 0.8f, 0.42f, 0.13f, 0 }.Select(Palette.White.WithAlpha)]))),
        Colour = Colour.Hex(0xFFF6E8),
        Blending = Blending.Additive,
        Unlit = true,
        TwoSided = true,
        Order = -7,
    };

    public static SceneObject Build() => new("Lamp shine", new LampShine { Material = Varnish, MinQuality = Quality.Medium });

    public override void Emit(List<Vertex> quads, in Matrix4x4 eye)
    {
        var camera = Node.ToLocal(eye.Translation);
        foreach (var bank in Roof.Banks)
        {
            var spot = camera.BlendTo(bank, camera.Y / (camera.Y + bank.Y)) with { Y = 0.004f };
            var toBoards = MathF.Min(Pitch.BoardsX - MathF.Abs(spot.X), Pitch.BoardsZ - MathF.Abs(spot.Z));
            var strength = Strength * Numbers.Smooth(2.5f, 6, toBoards) * Numbers.Smooth(3, 8, camera.Y);
            if (strength == 0)
                continue;
            var away = Node.ToWorldDirection((spot - camera).Flat.Unit) * Numbers.Saturate(spot.DistanceTo(camera) / FullSizeAt);
            quads.AddCard(Node.ToWorld(spot), Vector3.Cross(Vector3.UnitY, away) * HalfWidth, away * HalfLength,
                Colour.White.WithAlpha(strength));
        }
    }
}
