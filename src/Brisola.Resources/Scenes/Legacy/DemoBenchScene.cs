/*
 * Adds three separate trials to a quick match: a striker set up to shoot the match's ball at the
 * user's keeper, a light crate with a point to leap to, and a shape whose mesh the buttons change.
 * The components do the work; the scene places their objects and hands them the references they
 * need.
 */
using Brisola.Resources.Hall;
using Brisola.Resources.Levels;
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Scenes;

/// <summary>A match with the test pieces in it: a striker who shoots at the user's keeper every few seconds, a crate that leaps, a shape to swap.</summary>
public static class DemoBenchScene
{
    public const string Name = "DemoBench";

    static readonly Vector3 Spot = new(0, Ball.Radius, 19);

    /// <summary>
    /// Renamed copies, since the names become the button labels; the first is also the mesh the
    /// shape starts with.
    /// </summary>
    static readonly Mesh[] Shapes = [Named(Gear.Cone, "cone"), Named(Gear.Barrel, "barrel"), Named(Gear.Dummy, "dummy")];

    public static IEnumerable<SceneObject> Build()
    {
        var match = MatchScene.Build().ToList();
        var core = match.Select(root => root.Find<CoreGame>()).OfType<CoreGame>().First();
        var striker = new Figure("Striker", new FigureLook(Kits.Outfield[2], Number: 9))
            .With(new ClipPlayer(("rest", FootballerClips.Idle), ("shoot", FootballerClips.Shot)), new Speaker { Sound = SoundBank.Kick }, BlobShadow.ForFigure())
            .Node.At(Spot.X - 0.3f, 0, Spot.Z - 0.9f);
        var target = new SceneObject("Shot target").At(Pitch.GoalCentre(1) + new Vector3(0, 1.2f, 0));
        var shooter = new SceneObject("Shooting test",
            new ShootTest { positionTarget = target, Ball = core.Ball, goalKeeper = core.goalKeeperOwn.Get<GoalKeeper>(), player = striker }).At(Spot);

        var leapTo = new SceneObject("Leap target").At(-10, 5, -16);
        // Half of the 0.7 box is 0.35, so at that height it starts resting on the floor; its
        // target is 4 along x and 4.65 higher.
        var crate = new SceneObject("Crate", new Body { Mass = 0.2f }, new BoxCollider { Size = new Vector3(0.7f) },
            new Model { Mesh = Gear.CoinBox, Material = Gear.CoinFaces, CastsShadow = true }, new tester { target = leapTo }).At(-14, 0.35f, -16);

        var shape = new MeshSelectionScript();
        var swapped = new SceneObject("Shape", shape, new Model { Mesh = Shapes[0], Material = Gear.Plastic, CastsShadow = true }).At(-13, 0, 14);
        return
        [
            .. match, striker, target, shooter, leapTo, crate, swapped,
            Screen(ScreenLayer.Popup,
                Toast(Text("A shot at the keeper every six seconds", TextStyles.Strong)),
                Row(Shapes.Select(mesh => PlainButton(mesh.Name, () => shape.SelectMesh(mesh)))).Pinned(Anchor.Top, new Insets(Edge, 240))),
        ];
    }

    /// <summary>
    /// A new mesh over the same geometry, so that naming it leaves the shared gear mesh as it was.
    /// </summary>
    static Mesh Named(Mesh mesh, string name) => new(mesh.Vertices, mesh.Indices) { Name = name };
}
