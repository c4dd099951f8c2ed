namespace Brisola.Game.Match;

/// <summary>Builds both sides as the scene is created, and only then switches the match controller on.</summary>
public sealed class PlayerManager : Component
{
    CoreGame _coreGame = null!;

    public required AnimatorGraph PlayerAnimatorControllerWithRootMotion { get; init; }
    public required AnimatorGraph OpponentAnimator { get; init; }

    /// <summary>Each side's parent; its first four children are the spawn points.</summary>
    public required SceneObject PlayerParents { get; init; }
    public required SceneObject OpponentParent { get; init; }

    /// <summary>Their children are where each side's footballers wait during a break.</summary>
    public required SceneObject PlayerGatheringPoint { get; init; }
    public required SceneObject OpponenGatheringPoint { get; init; }

    /// <summary>Fixed to every footballer.</summary>
    public required Template nodeObj { get; init; }
    public required Template shadowObj { get; init; }

    public required Sound Pass { get; init; }
    public required Sound Kick { get; init; }

    /// <summary>The user's first footballer in a level that knocks him over.</summary>
    public required Template ragdollPlayer { get; init; }

    /// <summary>Where the keeper spawners stand their keepers; the match's own keepers are scene objects, and nothing calls them.</summary>
    public required SceneObject OwnGK { get; init; }
    public required SceneObject OpponentGK { get; init; }

    /// <summary>Fixed to a spawned keeper.</summary>
    public required Template trigger_GK { get; init; }

    public required AnimatorGraph GkAnimator { get; init; }

    /// <summary>The keepers spawned so far.</summary>
    public List<GoalKeeper> gkScripts { get; } = [];

    protected override void OnCreated()
    {
        _coreGame = Node.Get<CoreGame>();
        Ball.MeetBodies(true);
        SetPlayers();
        SetOpponent();
        _coreGame.Enabled = true;
    }

    void SetPlayers()
    {
        var isRagdollLevel = MatchKind.IsChallenge && Scene.Find<ChallengeController>()?.IsRagdollScene() == true;
        for (var index = 0; index < GameConstants.availablePlayersInLineUp; index++)
        {
            var template = index == 0 && isRagdollLevel ? ragdollPlayer : InstantiateMenuManager.instance.PlayerFbx[index];
            var model = Model(template, index, Tags.PlayerTeam, PlayerAnimatorControllerWithRootMotion);
            var drag = isRagdollLevel ? 10 : 1;
            model.Get<Animator>().AppliesRootMotion = true;
            model.With(new Body { Mass = 100, Drag = drag, SpinDrag = drag, HasGravity = false, Frozen = Axes.Rotation });
            model.Get<CapsuleCollider>().IsTrigger = isRagdollLevel;
            Field(model, index, PlayerParents, _coreGame.goalPosition2, PlayerGatheringPoint, acceleration: 3);
        }
    }

    void SetOpponent()
    {
        GameConstants.SetOpponentFormation(Dice.Rules.Int(0, 2));

        // The pre-match cut-scene has usually chosen their kit, but not every road to a match leads through it.
        PlayeProfileListener.SettleOpponentKit();
        for (var index = 0; index < GameConstants.availableOpponentsInLineUp; index++)
        {
            var model = Model(InstantiateMenuManager.instance.OpponentFbx[index], index, Tags.OpponentTeam, OpponentAnimator);
            model.With(new Body { Mass = 100, HasGravity = false, Frozen = Axes.All });
            Field(model, index, OpponentParent, _coreGame.goalPosition1, OpponenGatheringPoint, acceleration: 5);
        }
    }

    /// <summary>A keeper for the user's goal, from any of the side's models, who then guards it in the match's place.</summary>
    public void SetOwnGoalKeeper() =>
        _coreGame.goalKeeper = _coreGame.goalKeeperOwn = SpawnKeeper(InstantiateMenuManager.instance.PlayerFbx, OwnGK, Tags.GoalKeeper, _coreGame.goalTrigger1);

    public void SetOpponentGoalKeeper() =>
        _coreGame.goalKeeperOpponent = SpawnKeeper(InstantiateMenuManager.instance.OpponentFbx, OpponentGK, Tags.OpponentGoalKeeper, _coreGame.goalTrigger2);

    SceneObject SpawnKeeper(Template[] models, SceneObject spot, string tag, SceneObject goalTrigger)
    {
        var model = models[Dice.Rules.Int(0, models.Length)].Build().Tagged(tag);
        (model.Position, model.Rotation, model.Layer) = (spot.Position, spot.Rotation, Layers.Keepers);
        var keeper = new GoalKeeper { coreGame = _coreGame, accelerationValue = 3, Enabled = false };
        model.With(
            new Body { Mass = 75, SpinDrag = 0.05f, HasGravity = false, IsKinematic = true, Frozen = Axes.Rotation },
            new CapsuleCollider { Centre = new Vector3(0, 0.84f, 0), Radius = 0.56f, Height = 2 },
            new Speaker(),
            keeper,
            trigger_GK.Build());

        // The keeper's graph asks for his component as it starts.
        model.Get<Animator>().Graph = GkAnimator;
        goalTrigger.Get<Goal>().goalKeeper = model;
        keeper.Enabled = true;
        gkScripts.Add(keeper);
        return model;
    }

    SceneObject Model(Template template, int index, string tag, AnimatorGraph graph)
    {
        var model = template.Build().Named($"{index}").Tagged(tag);
        model.Layer = Layers.Footballers;
        model.Get<Animator>().Graph = graph;
        return model.With(new CapsuleCollider { Centre = new Vector3(0, 0.86f, 0), Radius = 0.45f, Height = 1.95f }, shadowObj.Build());
    }

    void Field(SceneObject model, int index, SceneObject parent, SceneObject goal, SceneObject gates, float acceleration)
    {
        var spawnPoint = parent.Children[index];
        (model.LocalPosition, model.LocalRotation) = (spawnPoint.LocalPosition, spawnPoint.LocalRotation);
        model.With(nodeObj.Build().As(out var ballNode), new Speaker().As(out var speaker));
        var footballer = model.Add(new Player
        {
            nodeBall = ballNode,
            goalPosition = goal,
            groundEntryGatePosition = gates.Children[index],
            Speaker = speaker,
            passSound = Pass,
            kickSound = Kick,
            accelerationValue = acceleration,
        });
        model.AttachTo(parent);
        _coreGame.Enlist(footballer);
    }
}
