/*
 * Builds the flick mode's scene, and the kit of ball, goal, wall, keeper and cameras that the
 * practice scene uses too. Build makes the kit and the HUD, passes their parts to the handler and
 * the manager by reference, then lists all of it in the order in which it must start. A challenge
 * level, when one is being played, changes the shooter's settings and may add targets; otherwise
 * the defaults here apply.
 */
using Brisola.Resources.Hall;
using Brisola.Resources.Levels;
using Brisola.Resources.Screens;
using static Brisola.Resources.Scenes.PitchSolids;

namespace Brisola.Resources.Scenes;

/// <summary>
/// The flick scene: the goal's middle is the origin and the shots go toward +z. Creation order is start order, and it matters:
/// the keeper starts before the shooter, the drivers after both, and the mode's manager after everything it hands work to.
/// </summary>
public static class FlickScene
{
    /// <summary>The spots that a turn may be taken from.</summary>
    static readonly Vector3[] Spots =
        [new(0, 0, -16.5f), new(-3, 0, -17.5f), new(3, 0, -17.5f), new(-1.5f, 0, -19), new(2, 0, -20), new(-4, 0, -22), new(0, 0, -22), new(4, 0, -21)];

    /// <summary>
    /// The order lines up with the levels the flick menu asks for: free kicks 0, over the wall 1,
    /// in goal 2. The entry at 3, hitTarget, has no card there. Moving an entry would break that
    /// match.
    /// </summary>
    static readonly FlickerPenaltyData[] LevelData =
    [
        new() { simpleShoot = true }, new() { wallShoot = true }, new() { goalKeeper = true }, new() { hitTarget = true }, new() { penaltyMatch = true },
    ];

    /// <summary>The keeper's level in the mode's own scene.</summary>
    public const int KeeperLevel = 1;

    public static IEnumerable<SceneObject> Build()
    {
        var kit = new Kit();
        var hud = new FlickHud();
        var summary = PenaltySummaryScreen.Build().Inactive();
        // These are named first because each is needed twice: the manager holds a reference to it,
        // and the Flick mode object below carries it into the scene.
        var (shootAI, demoGK, autoReset) = (new ShootAIDebug(), new DemoGoalKeeper { forceGKAtInit = false }, new AutoResetAfterShootFinish());
        var players = new FlickerPlayerManager { _player = FlickKicker.Template };
        var handler = new FlickPenaltyHandler
        {
            Player = hud.Player, Opponent = hud.Opponent, winVFX = hud.WinEffect, winTimeline = hud.Won, loseTimeline = hud.Lost,
            penaltySummary = summary.Get<FlickPenaltySummary>(), playerManager = players, penaltyHUD = hud.Strip.Node, pauseBtn = hud.PauseButton,
        };
        var manager = new FlickerLevelManager
        {
            goalKeeper = kit.Keeper, shootAI = shootAI, demoGK = demoGK, autoReset = autoReset, penaltyHandler = handler, levelData = LevelData,
            mainPenaltyHUD = hud.Strip.Node, challengesHUD = hud.PauseButton, header = hud.Header,
            playerGoal_text = hud.PlayerGoals, opponentGoal_text = hud.OpponentGoals, loadingImage = hud.Loading, flickFingerImage = hud.Finger,
            BlackScreen = hud.BlackScreen, turnCover = hud.TurnCover, playerOutline = hud.PlayerOutline, opponentOutline = hud.OpponentOutline,
        };
        // The kit comes first with keeper and shooter, then their drivers, and the manager after
        // the HUD, loading screen and summary it refers to. The loading screen is listed by itself
        // because hud.Screen() does not include it.
        return
        [
            .. kit.Scene(hud.Finger, new GKHorizontalFlyDebug { _buttonGKLeft = hud.KeeperLeft.Node, _buttonGKRight = hud.KeeperRight.Node }, slowsDown: false),
            new SceneObject("Flick mode", new SoundManagerFP(), new SimpleSoundLogic(), shootAI, demoGK, autoReset, players,
                new DemoShoot { initialGKLevel = KeeperLevel }),
            hud.Screen(),
            hud.Loading,
            summary,
            new SceneObject("Flick manager", handler, manager),
            FlickReaction.Build(players),
            .. MatchKind.IsChallenge ? [ChallengeRig.Build(FlickerLevelManager.OnClick_Pause).Node] : Array.Empty<SceneObject>(),
        ];
    }

    /// <summary>What the menus would have set: the penalty match, unless a level is stored.</summary>
    public static void DirectStart()
    {
        // The Scenes qualifier is needed: inside this class the bare name DirectStart means this
        // method. The test below asks whether a level is stored, not what it is, since 0 is a real
        // choice, free kicks.
        Scenes.DirectStart.Playing(GameMode.PENALTIES);
        if (!PreferenceStore.Has(FlickerPenaltyModeSelector.LevelToPlay.Key))
            FlickerPenaltyModeSelector.LevelToPlay.Write(FlickerPenaltyModeSelector.MatchLevel);
    }

    /// <summary>The ball, the goal, the keeper and the cameras, which the mode and the practice share.</summary>
    internal sealed class Kit
    {
        /// <summary>
        /// A mask with every layer's bit set but the net's. The keeper's camera looks out from
        /// behind the goal, so the net would otherwise be drawn across its view.
        /// </summary>
        const uint AllButTheNet = ~(1u << Layers.GoalNet);

        /// <summary>
        /// Made with the kit rather than in Scene, because the mode's manager needs it before the
        /// scene list is put together. Scene places this same object, so each kit serves one scene.
        /// </summary>
        public SceneObject Keeper { get; } = FlickKeeper.Build(FlickGoal.PoleLeft, FlickGoal.PoleRight);

        public IEnumerable<SceneObject> Scene(SceneObject finger, GKHorizontalFlyDebug keeperSwitch, bool slowsDown)
        {
            var main = new Camera { FieldOfView = 36, Far = 400 };
            // Behind the net, far enough back that the keeper shows head to foot between both posts, and low enough to see under the
            // bar, past his head, the kicker's whole run-up.
            var back = new Camera { FieldOfView = 46, KeepsWidthOf = 16 / 9f, Far = 400, Layers = AllButTheNet };
            var mainNode = new SceneObject("Main Camera", main, new SmoothLookAt()).Tagged(Tags.MainCamera);
            // Both cameras carry the main camera's tag, but this one starts inactive, so just one
            // is live at first.
            var backNode = new SceneObject("Keeper's camera", back).Tagged(Tags.MainCamera).Inactive();
            var target = new SceneObject("Ball target");
            Ball(target, out var pivot);
            // The keeper must stay ahead of the ball's pivot, which carries the shooter. The
            // backdrop's near face is at z 6, only 0.4 beyond the back camera's 5.6, so that
            // camera has little room to move back.
            return
            [
                new SceneObject("Hall", new MatchAssetHandler { stadiumType = MatchAssetHandler.StadiumType.FlickPenalty },
                    new SceneObject("Ground", Solid(new(-60, -4, -80), new(60, 0, 40))).Tagged(Tags.Ground),
                    new SceneObject("Backdrop", Solid(new(-60, 0, 6), new(60, 40, 8))).Tagged(Tags.Scenery)),
                FlickGoal.Build(),
                .. TargetsIfAsked(),
                Wall(),
                Keeper,
                new SceneObject("Cameras", mainNode, backNode,
                    new CameraManagerFP
                    {
                        _cameraMainComponent = main, _cameraBack = backNode, backCameraPos = new Vector3(0, 2.5f, 5.6f), lookPoint = new Vector3(0, 0.6f, -8.6f),
                        _camerasMain = [main], camModeSpeed = 0.6f, cameraMainY = 2.8f, rotAngleX = 12, cameraMainDistanceToBall = -7,
                        _FOVlandscape = 36, _FOVportrait = 46,
                    },
                    new SwitchCameraFP { _cameraFront = mainNode, _cameraBack = backNode }),
                pivot,
                new SceneObject("Ball targeting", new BallTargetFP { _ballTarget = target, _endPoint = new Vector3(0, 0, -0.5f), finger = finger }, target),
                new SceneObject("Kit", new SlowMotionFP { canCalSloMoNow = slowsDown }, keeperSwitch),
            ];
        }

        static SceneObject Ball(SceneObject target, out SceneObject pivot)
        {
            var body = new Body { Mass = 0.45f, Drag = 0.05f };
            var model = BallModel.Build(radius: 0.16f, bodyRadius: FlickGoal.BallRadius);
            // Null outside a challenge, or when the level sets no shots. Spots, curve and bend
            // then fall back to the values here, while the difficulty is left as the shooter has
            // it.
            var shots = ChallengeLevel?.Shots;
            var shooter = new ShootAIFP
            {
                _ball = body, _ballTarget = target, _effect = model.GetBelow<Trail>(), spawnPoint = shots?.Spots ?? Spots, _ballControlLimit = 4,
                _curveLevel = shots?.Curve ?? 0.3f, _animationCurve = new Curve((0, shots?.PostBend ?? ComputerShots.ScenePostBend), (1, 1.6f)),
            };
            if (shots is not null)
                shooter._difficulty = shots.Difficulty;
            // The height of 0.16 is the model's radius, which sets the ball on the ground at y 0;
            // change the two together.
            var ball = new SceneObject("Ball", shooter, body,
                    new SphereCollider { Radius = FlickGoal.BallRadius, Surface = new Surface(Friction: 0.2f, Bounce: 0.6f) }, model)
                .Tagged(Tags.Ball).OnLayer(Layers.Ball).At(0, 0.16f, -22);
            pivot = new SceneObject("Ball pivot", ball);
            return ball;
        }

        static SceneObject Wall()
        {
            // ToArray matters: the figures are walked three times below, and a lazy query would
            // build four new ones each time, leaving the wall with defenders that are not in the
            // scene.
            var defenders = Enumerable.Range(0, 4).Select(index => Footballers.Opponent(index)).ToArray();
            var wall = new WallFP
            {
                _bodiesEditor = [.. defenders.Select(figure => new WallFP.Defender(figure.Node, figure.KitMaterial, figure.NumberMaterial!))],
                _poleLeft = FlickGoal.PoleLeft,
                _poleRight = FlickGoal.PoleRight,
            };
            foreach (var figure in defenders)
            {
                figure.Animator.Graph = AnimatorGraph.Playing(PenaltyClips.WallStand);
                // Centred at 0.95 and 1.9 tall, the capsule runs from the ground to 1.9.
                figure.Node.Tagged(Tags.Wall).Turned(yaw: 180).With(
                    new Body { IsKinematic = true, HasGravity = false, Frozen = Axes.All },
                    new CapsuleCollider { Centre = new Vector3(0, 0.95f, 0), Radius = 0.28f, Height = 1.9f },
                    BlobShadow.ForFigure());
            }

            return new SceneObject("Wall", [wall, .. defenders.Select(figure => figure.Node)]);
        }

        static IEnumerable<SceneObject> TargetsIfAsked() => ChallengeLevel?.Flick is { hitTarget: true } ? [FlickGoal.Targets()] : [];

        /// <summary>
        /// Worked out afresh on each read. A level number beyond the ladder gives no level instead
        /// of throwing, and the scene is then built with its default shots and no targets.
        /// </summary>
        static Level? ChallengeLevel => MatchKind.IsChallenge ? Ladder.Levels.ElementAtOrDefault(ControllerScript.getLevelNumber()) : null;
    }
}
