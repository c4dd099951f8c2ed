/*
 * Builds the whole curve-shot scene in code and wires its parts by reference. Build makes the path
 * first, then what sows, bends and follows it, then the level, the rules and the pause button, and
 * returns the root objects. One Spline is shared by the marker sower and the touch control, and
 * one FollowPath by the ball, the touch control and the rules, so all of them work on the same
 * shot. The stages and the main distances come from CurveStages. The level number must be set
 * before Build, by the ladder or by DirectStart, because the stages are chosen from it.
 */
using Vindle;
using Brisola.Resources.Effects;
using Brisola.Resources.Hall;
using Brisola.Resources.Screens;
using Brisola.Resources.Sounds;
using static Brisola.Resources.Scenes.CurveStages;
using static Brisola.Resources.Scenes.PitchSolids;

namespace Brisola.Resources.Scenes;

/// <summary>
/// The curve shot: press on the court, drag sideways to bend the dotted path, let go to kick. The ball follows the path's markers
/// one metre apart at 20 times the way left to the next, which brings it to the goal in about a second.
/// </summary>
public static class CurveShotScene
{
    /// <summary>
    /// The two set the pace together: a marker 1 m off gives 20 × 1 = 20 m/s, so wider spacing
    /// would speed the ball up as well as thin the dots.
    /// </summary>
    const float PathSpeed = 20, MarkerSpacing = 1;
    const float Rim = 32, KeySize = 80;

    // The hall's boards round the court, whose far end lies behind the goal; a press beyond them, on the stands or the roof, meets nothing.
    const float Left = GoalX - Pitch.BoardsX, Right = GoalX + Pitch.BoardsX, Back = GoalZ - Pitch.HalfLength + Pitch.BoardsZ, BoardsHeight = 20;

    public static IEnumerable<SceneObject> Build()
    {
        // The path starts straight, with every node at the goal's middle in x. It begins at the
        // ball's resting centre, height 0.16, which must match the place set in Ball. It ends at z
        // = 29 + 1.5 = 30.5, past the 29.2 where the goal trigger begins, so an unhindered ball
        // does not stop short of the line.
        var spline = new Spline(
            new SplineNode(new Vector3(GoalX, 0.16f, BallZ), new Vector3(GoalX, 0.16f, BallZ + 2)),
            new SplineNode(new Vector3(GoalX, 1.1f, 19.5f), new Vector3(GoalX, 1.25f, 21.5f)),
            new SplineNode(new Vector3(GoalX, 1.3f, 25.5f), new Vector3(GoalX, 1.25f, 27)),
            new SplineNode(new Vector3(GoalX, 1.0f, GoalZ + 1.5f), new Vector3(GoalX, 0.95f, GoalZ + 2)));
        // Marker is a function, so each dot is a decal of its own. The straight path covers 30.5 -
        // 13 = 17.5 m, which at this spacing makes about 18 dots; bending it makes it longer.
        var sower = new SplineMarkers { Spline = spline, Marker = () => Levels.Markings.Decal(Surfaces.Disc, Palette.White.WithAlpha(0.8f), 0.16f).Named("Marker"), Spacing = MarkerSpacing };
        var followPath = new FollowPath { Sower = sower, speed = PathSpeed };
        var ball = Ball(followPath);
        var touch = new TouchControl { spline = spline, followPath = followPath, outerLeft = -2.5f, outerRight = 2.5f, outerLeft2 = -3, outerRight2 = 3, sensitivity = 0.5f };
        // Both the component and its node are kept, as the game, the rules and the kicker take the
        // component, while the level handler and PenaltyManager take the node.
        var touchNode = new SceneObject(TouchControl.ObjectName, touch);
        // Its node comes back switched off, as do all stages but the first. When the current level
        // is not a curve-shot one, the first set of stages is used.
        var level = Level(touchNode);
        // The speakers made here have no node yet; the returned list gives each its own under
        // "Speakers", while the handler itself sits on "Curve shot".
        var audio = Audio();
        var game = new GameController
        {
            vFXHandler = new VFXHandler(EffectTemplates.HitSparks, EffectTemplates.GoalBurst), audioHandler = audio, touchCotrols = touch, Levels = [level],
        };
        // The clip player comes out beside the node because PenaltyScript needs it below.
        var coin = Coin(out var coinClip);
        var pause = IconButton("Pause", Glyphs.Pause, size: KeySize).OnKeys(Key.Escape).Pinned(Anchor.TopRight, Rim);
        var keeper = new PenaltyScript { TC = touch, FP = followPath, coinimg = coinClip };
        pause.OnClick(keeper.pauseButtonClicked);
        var kickerSpot = new SceneObject("Kicker's spot").At(GoalX - 0.3f, 0, BallZ - 1);
        return
        [
            Arena.WithChosenCourt(Arena.BehindGoal).At(GoalX, 0, GoalZ),
            new SceneObject("Ground", Solid(new(Left, -4, -20), new(Right, 0, Back))).Tagged(Tags.Ground),
            new SceneObject("Boards",
                Solid(new(Left - 2, 0, -20), new(Left, BoardsHeight, Back + 2)),
                Solid(new(Right, 0, -20), new(Right + 2, BoardsHeight, Back + 2)),
                Solid(new(Left, 0, Back), new(Right, BoardsHeight, Back + 2))).Tagged(Tags.Scenery).OnLayer(Layers.Backdrop),
            Goal(),
            // Looking down far enough that the big screen over the far end stays above the picture, rather than cut by its top edge
            // under the objective.
            new SceneObject("Camera", new Camera { FieldOfView = 38, Far = 400 }).Tagged(Tags.MainCamera).At(GoalX, 3.1f, BallZ - 6.5f).Turned(pitch: 14),
            new SceneObject("Path", sower),
            ball,
            coin,
            kickerSpot,
            touchNode,
            level.Node,
            new SceneObject("Speakers", new[] { audio.bg, audio.effect_1, audio.effect_2, audio.effect_3 }.Select(speaker => new SceneObject("Speaker", speaker))),
            new SceneObject("Curve shot", game, audio, keeper, new UIControls { Alert = Alert }, new PenaltyManager { touchControls = touchNode, Panel = new SceneObject("Panel") },
                new PlayerManagerPenalties
                {
                    PlayerAnimator = KickerGraph, PlayerParent = kickerSpot, Ball = ball, BallHiteffect = EffectTemplates.KickPuff, touchControl = touch,
                }),
            Screen(ScreenLayer.Hud, Layer(pause).Named("Pause button"), Hint()).Named("Curve HUD"),
            ChallengeRig.Build(pause.Node).Node,
        ];
    }

    /// <summary>What the ladder would have set: its first curve-shot level.</summary>
    public static void DirectStart()
    {
        Scenes.DirectStart.Playing(GameMode.CHALLENGES);
        // FirstLevel is -1 if no ladder title has stages here. Such an index finds no level, and
        // the stages then fall back to the first set.
        ControllerScript.setLevelNumber(FirstLevel);
    }

    /// <summary>
    /// Built once with the class and shared by every build of the scene, so it must hold nothing
    /// that belongs to one kicker.
    /// </summary>
    static readonly AnimatorGraph KickerGraph = BuildKickerGraph();

    /// <summary>He stands ready until the release plays his kick, whose event puts the ball on its path.</summary>
    static AnimatorGraph BuildKickerGraph()
    {
        var graph = new AnimatorGraph();
        var ready = graph.State("ready", FootballerClips.IdleReady);
        // No transition leads here from ready, so the kick starts only when it is played by this
        // name. The way back needs no condition but time.
        graph.State(PlayerKick.KickState, PenaltyClips.CurledKick.Raise<PlayerKick>(PenaltyClips.CurledKickAt, kicker => kicker.Shoot()))
            .To(ready, 0.3f).After(0.97f);
        return graph;
    }

    static SceneObject Ball(FollowPath followPath)
    {
        // Gravity is off because the path alone sets the ball's height; with it on, the ball would
        // be pulled below the curve.
        var body = new Body { Mass = 0.45f, HasGravity = false, Drag = 0.1f };
        // The collider is smaller than the resting height: 0.16 - 0.145 leaves 0.015 m between it
        // and the ground's top at 0, so the ball does not start in contact.
        return new SceneObject(Tags.Ball,
                new SceneObject("Blaze", BallTrail.Create(width: 0.3f, minSpeed: 4)),
                BallModel.Build(radius: 0.16f, bodyRadius: 0.145f),
                body, new SphereCollider { Radius = 0.145f, Surface = new Surface(Friction: 0.3f, Bounce: 0.5f) },
                followPath, new HyperBall(), new penaltyballscript())
            .Tagged(Tags.Ball).OnLayer(Layers.Ball).At(GoalX, 0.16f, BallZ);
    }

    /// <summary>A full-size goal whose net is the object named "Goal", with the trigger in its mouth.</summary>
    static SceneObject Goal()
    {
        var (half, height, depth) = (Pitch.FlickGoalWidth / 2, Pitch.FlickGoalHeight, Pitch.GoalDepth);
        var post = new Surface(Friction: 0.2f, Bounce: 0.7f);
        // Everything is measured from the middle of the goal line, with z growing into the net,
        // and moved into place at the end. Post centres lie one radius outside the half width, so
        // the opening keeps its full size. The net's sides and roof begin 0.3 behind the line,
        // clear of the frame. The trigger fills the space inside the net, so a ball reaches it
        // before the back of the net.
        return new SceneObject("Goal frame",
            GoalModel.Build(Pitch.FlickGoalWidth, height, depth),
            new SceneObject("Posts",
                new CapsuleCollider { Axis = Axis.Y, Radius = Pitch.PostRadius, Height = height, Centre = new Vector3(-half - Pitch.PostRadius, height / 2, 0), Surface = post },
                new CapsuleCollider { Axis = Axis.Y, Radius = Pitch.PostRadius, Height = height, Centre = new Vector3(half + Pitch.PostRadius, height / 2, 0), Surface = post },
                new CapsuleCollider { Axis = Axis.X, Radius = Pitch.PostRadius, Height = 2 * half, Centre = new Vector3(0, height + Pitch.PostRadius, 0), Surface = post }),
            new SceneObject(HyperBall.NetName,
                Solid(new(-half, 0, depth), new(half, height, depth + 0.2f)),
                Solid(new(-half - 0.2f, 0, 0.3f), new(-half, height, depth)),
                Solid(new(half, 0, 0.3f), new(half + 0.2f, height, depth)),
                Solid(new(-half, height, 0.3f), new(half, height + 0.2f, depth))),
            new SceneObject("Goal trigger", new CoolGoal(), Zone(new(-half, 0, 0.2f), new(half, height, depth)))).At(GoalX, 0, GoalZ);
    }

    /// <summary>The coin that hops about the goal once it has been hit.</summary>
    static SceneObject Coin(out ClipPlayer clip)
    {
        // One play turns the coin by 720 degrees, two full rounds in 0.8 seconds.
        clip = new ClipPlayer((PenaltyScript.CoinClip, Clip.Of(0.8f).Turn((0, Vector3.Zero), (1, new Vector3(0, 720, 0)))));
        // The collider is a trigger, so the ball flies through the coin instead of bouncing off.
        // The picture is a flat card, and without its second side it would vanish for half of each
        // turn.
        return new SceneObject(penaltyballscript.CoinName, clip, new SphereCollider { Radius = 0.35f, IsTrigger = true },
                new Model { Mesh = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.3f, Vector3.UnitY * 0.3f).ToMesh(), Material = new Material { Texture = Icons.Coin, Blending = Blending.Alpha, Unlit = true, TwoSided = true } })
            .Tagged(Tags.AddCoins).At(PenaltyScript.coinspositons[0]);
    }

    static AudioHandler Audio() => new()
    {
        kick = SoundBank.Kick, stageclear = SoundBank.Cheer, levelclear = SoundBank.Cheer,
        bg = new Speaker { Sound = SoundBank.CrowdMurmur, Loops = true }, effect_1 = new Speaker(), effect_2 = new Speaker(), effect_3 = new Speaker(),
    };

    /// <summary>
    /// The widgets are made inside the function, not when the class loads. Dialog puts the still
    /// unattached box on the screen's root and the text and button in the panel, so the box holds a
    /// reference to the text it fills.
    /// </summary>
    static readonly Template Alert = new("Alert", () =>
    {
        var text = Text("", TextStyles.Body);
        var box = new AlertBox { Description = text };
        return Dialog(ScreenLayer.Dialog, 720, "Alert", box, text, PrimaryButton("OK", box.EndAlert).FullWidth());
    });

    /// <summary>
    /// It sits on a screen that lets the pointer through, so a press on the hint still reaches the
    /// court.
    /// </summary>
    static SceneObject Hint() =>
        Pill(Palette.Night.WithAlpha(0.85f), Icon(Glyphs.Hand, 48), Text("Press, drag sideways to bend, let go to shoot", TextStyles.Small))
            .Padded(24, 10).Named("Curve hint").Pinned(Anchor.BottomRight, new Insets(48, 140)).Node;
}
