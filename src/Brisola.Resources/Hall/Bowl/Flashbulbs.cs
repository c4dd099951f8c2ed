namespace Brisola.Resources.Hall;

/// <summary>Cameras flashing in the crowd: one now and then, and a storm of them at a goal.</summary>
sealed class Flashbulbs : LiveGeometry
{
    const float Length = 0.16f;
    const float Reach = 1.1f;
    const int CalmCount = 3, CheeringCount = 45;

    static readonly Material Flash = new() { Texture = Shapes.Glow, Blending = Blending.Additive, Unlit = true, TwoSided = true };

    public required CrowdMood Mood { get; init; }
    public required IReadOnlyList<MeshInstance> Fans { get; init; }

    public static Flashbulbs Among(IReadOnlyList<MeshInstance> fans, CrowdMood mood) =>
        new() { Material = Flash, Fans = fans, Mood = mood };

    // Drawing may not roll dice, so who flashes is scrambled from the time.
    public override void Emit(List<Vertex> quads, in Matrix4x4 eye)
    {
        var (right, up) = (Vector3.TransformNormal(Vector3.UnitX, eye), Vector3.TransformNormal(Vector3.UnitY, eye));
        var towardEye = -Vector3.TransformNormal(Vector3.UnitZ, eye);
        for (var i = 0; i < (Mood.IsCheering ? CheeringCount : CalmCount); i++)
        {
            var time = Clock.Now / Length + i * 0.37f;
            var fan = Fans[(int)(unchecked((uint)((int)time * CheeringCount + i) * 2654435761) % Fans.Count)];
            var (centre, size) = (Node.ToWorld(fan.Position + Vector3.UnitY * 1.1f) + towardEye, Reach * (1 - time % 1));
            quads.AddCard(centre, right * size, up * size, Colour.White);
            quads.AddCard(centre, right * size * 1.4f, up * size * 0.25f, Colour.White);
        }
    }
}
