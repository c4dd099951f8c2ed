/*
 * Stages scenes made only of floor, camera and coloured spheres, with no game content in them. One
 * still shows the directions of the axes, and one strip drops a ball from a height of 2 to show
 * gravity, collision and bounce. Marker makes each sphere from one shared mesh.
 */
namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>Plain shapes, to tell a fault of the engine from one of the content.</summary>
sealed class EngineExhibits() : ExhibitGroup("engine")
{
    /// <summary>
    /// Used for the mesh, the collider and the height of the markers on the floor, so the drawn
    /// ball and the colliding one agree and a marker at this height just touches y = 0.
    /// </summary>
    const float BallRadius = 0.25f;

    static readonly Mesh Ball = new MeshBuilder().Sphere(Vector3.Zero, BallRadius, sides: 24).ToMesh();

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Staged("axes", () =>
        [
            Props.Floor(),
            Props.Viewpoint(from: new(0, 2.5f, -6), towards: new(0, 0.8f, 0)),
            Marker("Red on the right", 0xFF5468).At(1.5f, BallRadius, 0),
            Marker("Green above", 0xB6F23A).At(0, 1.8f, 0),
            Marker("Blue behind", 0x2FD4FF).At(0, BallRadius, 1.5f),
        ]),
        Strip("bounce", seconds: 1.4f, game => game.Stage(() =>
        [
            Props.Floor().With(new BoxCollider { Size = new(10, 1, 10), Centre = new(0, -0.5f, 0) }),
            Props.Viewpoint(from: new(0, 1.5f, -5), towards: new(0, 1, 0)),
            Marker("Ball", 0xFFC83D).At(0, 2, 0).With(new Body(), new SphereCollider { Radius = BallRadius, Surface = new(0.5f, 0.8f) }),
        ])),
    ];

    /// <summary>
    /// The mesh is shared, but each marker has a material of its own, so colours do not mix.
    /// </summary>
    static SceneObject Marker(string name, uint colour) =>
        new(name, new Model { Mesh = Ball, Material = new Material { Colour = Colour.Hex(colour), Gloss = 0.5f }, CastsShadow = true });
}
