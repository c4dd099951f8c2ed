/*
 * Assembles a match as one list of scene objects, built at the moment Build is called. Controller
 * comes first: it makes the keepers, the pitch ends and the ball, stores them in the fields of one
 * CoreGame and puts that on the main camera's object. The builders that take this core read those
 * fields, and the line-up and the camera work add components to its object. The +z end fills the
 * goal, corner and area fields ending in 1, and the -z end those ending in 2.
 */
using Brisola.Resources.Hall;
using Brisola.Resources.Screens;
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Scenes;

/// <summary>The scene of every full match and of the ladder's field levels. The user's keeper starts at +z.</summary>
public static class MatchScene
{
    /// <summary>The computer's footballers may slide from -14 to 15.2 across their parent, which this centres on the pitch.</summary>
    const float OpponentParentX = -0.6f;

    public static IEnumerable<SceneObject> Build()
    {
        // The list below is filled from top to bottom, and later entries use what earlier ones
        // give: the tutorial needs the HUD and the camera, and the intro needs the tutorial for
        // its onEnd.
        var core = Controller(out var pitch);
        return
        [
            new SceneObject("Hall", new TimeHandler(), new MatchAssetHandler(), new MatchLayers(), core.gadsmeBillBoards),
            pitch,
            core.Node,
            LineUp(core),
            core.Ball.Node,
            core.Ball.shadowBall,
            core.Ball.blobPlayerSelected,
            core.goalKeeperOwn,
            core.goalKeeperOpponent,
            MatchKeepers.Build(core),
            MatchReferee.Build(core),
            MatchCamera.Build(core).As(out var camera),
            MatchHud.Build(core).As(out var hud),
            MatchTutorial.Build(hud.GetBelow<HudButtonListener>(), camera.GetBelow<LooksAhead>(), out var tutorial),
            MatchIntro.Build(hud.GetBelow<HudButtonListener>(), onEnd: tutorial.LetsPlay),
            EndCutScenes.Build(core),
            ChallengeRig.ForMatch(core, hud.GetBelow<HudButtonListener>()),
        ];
    }

    /// <summary>The controller on the main camera, switched off until the line-up has been built.</summary>
    static CoreGame Controller(out SceneObject pitch)
    {
        // PitchEnd reads PlaysForUser from its keeper to choose the tags of its triggers, so both
        // keepers must exist first, and each must be paired with the end he stands at.
        var (own, opposing) = (Keeper(isOwn: true, end: 1), Keeper(isOwn: false, end: -1));
        var (plus, minus) = (new PitchEnd(1, own), new PitchEnd(-1, opposing));
        var core = new CoreGame
        {
            Enabled = false,
            Ball = MatchBall.Build(),
            center = Spot("Centre", 0, 0),
            goalKeeperOwn = own,
            goalKeeperOpponent = opposing,
            goalPosition1 = plus.GoalPosition,
            goalPosition2 = minus.GoalPosition,
            goalTrigger1 = plus.GoalTrigger,
            goalTrigger2 = minus.GoalTrigger,
            cornerTrigger1 = plus.GoalLine,
            cornerTrigger2 = minus.GoalLine,
            areaTrigger1 = plus.Area,
            areaTrigger2 = minus.Area,
            saquePorteria1 = plus.GoalKickSpot,
            saquePorteria2 = minus.GoalKickSpot,
            freekickPosition1 = Spot("Free kick", 7, -15),
            freekickPosition2 = Spot("Free kick", -7, 15),
            playerCelebrationPosition = Spot("Celebration", 8, -17),
            opponentCelebrationPosition = Spot("Celebration", 8, 17),
            goalIndicators = GoalArrows.Build(plus, minus),
            opponentGoalBlocker = minus.Blocker(),
            gadsmeBillBoards = Boards.Billboards(),
            freeKickDialog = new Template("FreeKickDialog", PlainMatchScreens.FreeKick),
            finalSound = SoundBank.FinalWhistle,
        };
        // MatchCamera.Build sets the field of view of this same camera again, so 40 holds only
        // until then.
        var camera = new Camera { FieldOfView = 40 };
        // Seen from 18 out and 13 up, the centre spot lies atan(13 / 18), about 36 degrees, below
        // the horizontal, hence the pitch; yaw -90 looks toward -x.
        new SceneObject("Main Camera", camera, core, new GadsmeController { mainCamera = camera }, new Speaker())
            .Tagged(Tags.MainCamera).At(18, 13, 0).Turned(pitch: 36, yaw: -90);
        // Until here the spots and the blocker are held only by fields. Each end's triggers come
        // in with its Node, but the blocker is not part of that and has to be added by itself.
        pitch = PitchSolids.Build().With(plus.Node, minus.Node, core.center, core.freekickPosition1, core.freekickPosition2,
            core.playerCelebrationPosition, core.opponentCelebrationPosition, core.goalIndicators, core.opponentGoalBlocker);
        return core;
    }

    static SceneObject LineUp(CoreGame core)
    {
        // Own spots start at z = 8 and step by 1.5 (8, 9.5, 11, 12.5); the opponents' mirror them
        // from -8. Their parent at -0.6 turns a slide of -14 to 15.2 into -14.6 to 14.6 on the
        // pitch.
        var lineUp = core.Node.Add(new PlayerManager
        {
            PlayerAnimatorControllerWithRootMotion = FootballerGraph.Outfield,
            OpponentAnimator = FootballerGraph.Outfield,
            PlayerParents = Row("Own side", x: -6, z: 8),
            OpponentParent = Row("Opponents", x: -6, z: -8).At(OpponentParentX, 0, 0),
            PlayerGatheringPoint = Row("Own gathering", x: -16, z: 2),
            OpponenGatheringPoint = Row("Opponents' gathering", x: -16, z: -2),
            nodeObj = new Template("Ball node", () => new SceneObject("Ball node").At(0, Ball.Radius, 0.7f)),
            shadowObj = new Template("Shadow", () => new SceneObject("Shadow", BlobShadow.ForFigure())),
            Pass = SoundBank.Pass,
            Kick = SoundBank.Kick,
            ragdollPlayer = new Template("RagdollPlayer", () => Ragdoll.AddTo(Footballers.Own(0)).Node),
            OwnGK = new SceneObject("Own keeper spawn").At(Pitch.KeeperSpot(1)).Turned(yaw: 180),
            OpponentGK = new SceneObject("Opponent keeper spawn").At(Pitch.KeeperSpot(-1)),
            trigger_GK = new Template("Keeper trigger", () => new SceneObject("Keeper trigger",
                new SphereCollider { IsTrigger = true, Radius = 1, Centre = new Vector3(0, 0.84f, 0) })),
            GkAnimator = KeeperGraph.Graph,
        });
        return new SceneObject("Line-up", lineUp.PlayerParents, lineUp.OpponentParent, lineUp.PlayerGatheringPoint, lineUp.OpponenGatheringPoint,
            lineUp.OwnGK, lineUp.OpponentGK);
    }

    /// <summary>Four spots along the pitch, leading away from the halfway line.</summary>
    static SceneObject Row(string name, float x, float z) =>
        new(name, Enumerable.Range(0, PlayerProfiler.TeamSize).Select(index => Spot("Spot", x, z + MathF.Sign(z) * 1.5f * index)));

    /// <summary>
    /// Yaw 180 turns the +z keeper toward the -z goal. The keeper spawns in LineUp repeat this spot
    /// and turn, so change them together.
    /// </summary>
    static SceneObject Keeper(bool isOwn, int end) => Footballers.Keeper(isOwn).Node.At(Pitch.KeeperSpot(end)).Turned(yaw: end > 0 ? 180 : 0);

    static SceneObject Spot(string name, float x, float z) => new SceneObject(name).At(x, 0, z);
}
