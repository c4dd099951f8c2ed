/*
 * Turns animation clips into pictures in three ways. CloseUp stands several figures in a row for
 * one still, Film samples a single clip at set shares of its length, and Change lets an animator
 * blend two clips in running time with root motion. Catalog finds the clips by reflection, so a
 * new public static Clip property gets its strip without an entry here. The name given to a film
 * matters: it picks the figure's look and the side it is seen from.
 */
using System.Reflection;
using Brisola.Resources.Figures;
using Brisola.Resources.Hall;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>A strip of every clip in the catalogs.</summary>
sealed class ClipExhibits() : ExhibitGroup("clip")
{
    const int Frames = 10;
    const float BallBodyRadius = 0.09f;
    const float PosedBallRadius = 0.14f;

    /// <summary>
    /// Offsets from the point looked at to the camera, not places in the scene.
    /// </summary>
    static readonly Vector3 FromTheSide = new(4.6f, 0.5f, 1.7f), FromTheFront = new(1.6f, 0.4f, 4.6f);

    /// <summary>Words in the names of clips that read better from the side.</summary>
    static readonly string[] Lengthwise =
    [
        "Walk", "Run", "Sprint", "Jog", "Back", "Pass", "Shot", "Corner", "Kick", "Throw", "Slide", "Header",
        "Trip", "GetUp", "PickUp", "WarmUp", "Stroll", "Trudge", "Knees",
    ];

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Staged("poses", () => CloseUp(ShowClips.ArmsCrossed, ShowClips.Captain, ShowClips.FootOnBall,
            ShowClips.BallUnderArm, FootballerClips.Idle)),
        Staged("gestures", () => CloseUp(ShowClips.Clap, ShowClips.ApplaudTheCrowd, ShowClips.Disbelief,
            PenaltyClips.WallStand, KeeperClips.Idle)),
        .. Catalog("footballer", typeof(FootballerClips)),
        .. Catalog("keeper", typeof(KeeperClips)),
        .. Catalog("penalty", typeof(PenaltyClips)),
        .. Catalog("show", typeof(ShowClips)),
        .. PenaltyClips.AllSaves.Select((save, i) => Film($"keeper penalty save {i}", save.Save)),
        .. PenaltyClips.AllSaves.Select((save, i) => Film($"keeper recovery {i}", save.Recovery)),
        Change("change walk to run", FootballerClips.Walk, FootballerClips.Run),
        Change("change run to sprint", FootballerClips.Run, FootballerClips.Sprint),
        Change("change run to idle", FootballerClips.Run, FootballerClips.Idle),
        Change("change run to slide", FootballerClips.Run, FootballerClips.Slide),
    ];

    /// <summary>
    /// One clip fading into another as a match plays them, with root motion: a stride swapped in step, or a feat started afresh. Planted feet
    /// must not skate, and a slide must still slide.
    /// </summary>
    static Exhibit Change(string name, Clip from, Clip to) => Strip(Studio.Slug(name), seconds: 0.6f, frames: 8, width: 360, height: 260,
        arrange: game =>
        {
            // The empty name gives the outfield look, as only names that start with "keeper" get
            // the other one.
            var figure = new Figure("Model", LookFor(""));
            var graph = new AnimatorGraph();
            // Both clips share one state, chosen by the "clip" parameter, which lets a loop be
            // swapped in step; the state below starts its clip from the beginning.
            graph.State("Change", "clip", from, to).SwitchesIn(0.3f);
            graph.State("Feat", to);
            (figure.Animator.Graph, figure.Animator.AppliesRootMotion) = (graph, true);
            var camera = Props.Viewpoint(new(7, 0.9f, 1.8f), new(0, 0.7f, 1.8f), fieldOfView: 40);
            // Starts him as far back as he travels in the 1.1 seconds of the wait, so that the
            // change happens near z = 0, in view of the camera. A clip that covers 2 units in 1
            // second starts at -2.2.
            game.Stage(() => [Props.Floor(), camera, figure.At(0, 0, -from.TravelAt(1).Z * 1.1f / from.Length).Node]);
            game.Wait(1.1f);
            var animator = Scene.Find<Animator>()!;
            // A looping target is swapped inside the running state and keeps its stride. One that
            // plays once must begin at its first pose, so it is played as a state of its own with
            // a short fade.
            if (to.Loops)
                animator.Set("clip", 1);
            else
                animator.Play("Feat", fade: 0.08f);
        });

    /// <summary>
    /// TrickBall is left out because it moves a ball, not a figure; Film plays it on the ball
    /// instead.
    /// </summary>
    static IEnumerable<Exhibit> Catalog(string name, Type catalog) =>
        from property in catalog.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(Clip) && property.Name != nameof(FootballerClips.TrickBall)
        select Film($"{name} {property.Name}", (Clip)property.GetValue(null)!);

    /// <summary>
    /// Figures stand 0.88 apart, centred on x = 0 whatever their number: five are at -1.76, -0.88,
    /// 0, 0.88 and 1.76, and two at -0.44 and 0.44.
    /// </summary>
    static IEnumerable<SceneObject> CloseUp(params Clip[] clips) =>
    [
        Props.Floor(),
        Props.Viewpoint(new Vector3(0, 1.4f, -6), new Vector3(0, 1, 0), fieldOfView: 24),
        .. clips.Select((clip, i) => new Figure("Model", LookFor("")).Playing(clip).With(BallFor(clip))
            .At(0.88f * (i - (clips.Length - 1) / 2f), 0, 0).Turned(yaw: 165).Node),
    ];

    /// <summary>The ball that a pose is built around, where the menus put it.</summary>
    static SceneObject? BallFor(Clip clip) =>
        clip == ShowClips.FootOnBall ? BallModel.Prop(PosedBallRadius).At(0.19f, PosedBallRadius, 0.33f)
        : clip == ShowClips.BallUnderArm ? BallModel.Prop(PosedBallRadius).At(0.31f, 1.0f, 0.02f)
        : null;

    /// <summary>
    /// The test is case-sensitive and looks only at the start, so the keeper's saves and recoveries
    /// count too, though they come from the penalty clips.
    /// </summary>
    static FigureLook LookFor(string name) =>
        name.StartsWith("keeper", StringComparison.Ordinal) ? new(Kits.Keeper[0], IsKeeper: true) : new(Kits.Outfield[0], Hair: 1);

    static Exhibit Film(string name, Clip clip) => new(Studio.Slug(name), studio =>
    {
        var figure = new Figure(name, LookFor(name));
        // Compared by reference, so only this very clip brings the ball into the picture.
        var isTrick = ReferenceEquals(clip, FootballerClips.TrickShot);
        // The model sits inside a node of its own, so TrickBall can move the node while the small
        // lift for the larger ball stays.
        var ball = new SceneObject("Ball", BallModel.Prop().At(0, BallModel.MatchRadius - BallBodyRadius, 0));
        var camera = Props.Viewpoint(FromTheSide, Vector3.Zero);
        studio.Game.Resize(192, 240);
        studio.Game.Stage(() => [Props.Floor(), camera, figure.Node.With(isTrick ? ball : null)]);
        studio.ShootSeries(Frames, null, frame =>
        {
            // A loop ends where it began, so it is cut into tenths from 0 to 0.9 and shows no pose
            // twice. Other clips are cut into ninths from 0 to 1, so that the last frame is their
            // final pose.
            var share = frame / (clip.Loops ? Frames : Frames - 1f);
            clip.Show(figure.Node, share);
            FootballerClips.TrickBall.Show(ball, share);
            // Nothing plays the clip here, so its travel is applied by hand.
            figure.Node.Position = clip.TravelAt(share);
            // Taken after posing and moving, so the camera keeps up with the figure. The fixed
            // height leaves jumps and falls visible, where following the hips would hide them.
            var focus = figure[Bone.Hips].Position with { Y = 1.25f };
            // The match is case-sensitive and on any part of the name, so "footballer WarmUp" is
            // seen from the side.
            camera.Position = focus + (Lengthwise.Any(name.Contains) ? FromTheSide : FromTheFront);
            camera.Face(focus);
            return frame == 0 ? name : $"{share * clip.Length:0.00} s";
        });
    });
}
