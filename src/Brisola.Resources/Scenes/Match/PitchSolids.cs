using static Brisola.Resources.Hall.Pitch;

namespace Brisola.Resources.Scenes;

/// <summary>The floor, the boards and the side lines, as physics knows them.</summary>
static class PitchSolids
{
    /// <summary>How far over a line the ball is out.</summary>
    public const float OutMargin = 0.2f;

    /// <summary>Further and higher than any ball flies.</summary>
    public const float Beyond = 40, Ceiling = 60;

    public static SceneObject Build() => new("Pitch",
        new SceneObject("Floor", new FloorCollider(), Solid(new(-Beyond, -4, -Beyond), new(Beyond, 0, Beyond))).OnLayer(Layers.Floor),
        new SceneObject("Boards",
            Solid(new(-Beyond, 0, -Beyond), new(-BoardsX, Ceiling, Beyond)),
            Solid(new(BoardsX, 0, -Beyond), new(Beyond, Ceiling, Beyond)),
            Solid(new(-Beyond, 0, -Beyond), new(Beyond, Ceiling, -BoardsZ)),
            Solid(new(-Beyond, 0, BoardsZ), new(Beyond, Ceiling, Beyond))).Tagged(Tags.Scenery),
        new SceneObject("Side lines", new Side_Script(),
            Zone(new(-Beyond, -1, -HalfLength), new(-HalfWidth - OutMargin, Ceiling, HalfLength)),
            Zone(new(HalfWidth + OutMargin, -1, -HalfLength), new(Beyond, Ceiling, HalfLength))));

    public static BoxCollider Solid(Vector3 from, Vector3 to, Surface? surface = null) =>
        new() { Centre = (from + to) / 2, Size = to - from, Surface = surface };

    public static BoxCollider Zone(Vector3 from, Vector3 to) => new() { Centre = (from + to) / 2, Size = to - from, IsTrigger = true };
}
