/*
 * Builds a quick match, hangs five alternative camera rigs on the node that carries its core game,
 * and adds two fixed cameras. A bench component receives the match's own camera components, the
 * rigs and the switch for the fixed cameras, and most of the buttons call it to choose a view. The
 * shake and see-through buttons act on their components directly, without the bench.
 */
namespace Brisola.Resources.Scenes;

/// <summary>A quick match whose camera can be handed to each of the older rigs from a row of buttons.</summary>
public static class CameraRigsScene
{
    public const string Name = "CameraRigs";

    public static IEnumerable<SceneObject> Build()
    {
        // Held as a list because the roots are searched here and returned below: both must be the
        // same objects, and a lazy sequence could be built afresh on each pass.
        var match = MatchScene.Build().ToList();
        var core = match.Select(root => root.Find<CoreGame>()).OfType<CoreGame>().First();
        var shake = new CameraShake();
        var seeThrough = new AimCamera { m_time = 1 };
        // The buttons pick rigs by position, so a change of order here must be matched there. Each
        // starts disabled.
        Component[] rigs =
        [
            new OldCamera { ballTarget = core.Ball.Node, ball = core.Ball, targetOffsetPos = new Vector3(16, 11, 0), Enabled = false },
            new CameraSmoothFollow { target = core.Ball.Node, valX = 18, valY = 5, Enabled = false },
            new MyCamera { Ball = core.Ball, targetOffsetPos = new Vector3(14, 9, 0), Enabled = false },
            new TarnfieldCamera { Enabled = false },
            new SmoothFollow { ball = core.Ball, Enabled = false },
        ];
        core.Node.With([.. rigs, shake, seeThrough]);

        var regular = View("Regular camera", new Vector3(24, 14, 0), Vector3.Zero);
        var corner = View("Corner camera", new Vector3(16, 6, 27), new Vector3(0, 0, 22));
        var cameraSwitch = new CameraSwitch { CornerCamera = corner, RegularCamera = regular };
        var bench = new CameraRigBench
        {
            MatchCameraWork = [core.Node.Get<CameraController>(), core.Node.Get<RigDriver>()], Rigs = rigs, Switch = cameraSwitch,
        };
        (string Text, Action Click)[] buttons =
        [
            ("Match", () => bench.Show(null)),
            ("Old", () => bench.Show(rigs[0])),
            ("Side", () => bench.Show(rigs[1])),
            ("Loose", () => bench.Show(rigs[2])),
            ("Slider", () => bench.Show(rigs[3])),
            ("Behind", () => bench.Show(rigs[4])),
            ("Corner", () => bench.ShowSwitch(corner: true)),
            ("Regular", () => bench.ShowSwitch(corner: false)),
            ("See-through", () => seeThrough.m_on = !seeThrough.m_on),
            ("Shake", () => shake.ShakeCamera(1, 0.6f)),
        ];
        return
        [
            .. match,
            new SceneObject("Switched cameras", cameraSwitch, bench, regular, corner),
            Screen(ScreenLayer.Popup, Grid(5, buttons.Select(button => PlainButton(button.Text, button.Click).Wide(300))).Pinned(Anchor.Top, new Insets(Edge, 150))),
        ];
    }

    /// <summary>
    /// The rotation comes from the line between the two points, so they must differ: the regular
    /// camera at (24, 14, 0) looks along (-24, -14, 0).
    /// </summary>
    static SceneObject View(string name, Vector3 place, Vector3 subject) =>
        new SceneObject(name, new Camera { Priority = 2, FieldOfView = 40 }) { Position = place, Rotation = Rotations.Facing(subject - place) };
}
