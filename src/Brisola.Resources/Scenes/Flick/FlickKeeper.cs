using Brisola.Resources.Hall;
using Cues = Brisola.Game.Shooting.KeeperCuesFP;

namespace Brisola.Resources.Scenes;

/// <summary>The penalty keeper, and the unseen clone that tells him how far and how long each save reaches.</summary>
static class FlickKeeper
{
    const float Quick = 0.08f, Settle = 0.15f;

    /// <summary>The share by which each level from 2 up shortens the dive: level 12 takes 0.56 of the clip's time.</summary>
    const float PaceEachLevel = 0.08f;

    /// <summary>The levels share the clips; from level 2 up each dives a little quicker, so he leaves later, on a truer read of the ball.</summary>
    static readonly AnimatorGraph[] Graphs = Levels(isClone: false), CloneGraphs = Levels(isClone: true);

    public static SceneObject Build(Vector3 poleLeft, Vector3 poleRight)
    {
        var keeper = Footballers.Keeper(isOwn: false);
        var clone = Footballers.Keeper(isOwn: false);
        foreach (var model in clone.Node.AllBelow<Model>())
            model.Enabled = false;
        clone.Animator.Graph = CloneGraphs[0];
        clone.Node.With(new GoalKeeperCloneFP
        {
            Animator = clone.Animator,
            _pointLeft = clone[Bone.LeftHand],
            _pointRight = clone[Bone.RightHand],
        });

        keeper.Animator.Graph = Graphs[0];
        keeper.Node.Tagged(Tags.Player).OnLayer(Layers.Footballers).With(
            new Body { Mass = 75, HasGravity = false, IsKinematic = true, Frozen = Axes.Rotation },
            new CapsuleCollider { Centre = new Vector3(0, 0.9f, 0), Radius = 0.3f, Height = 1.8f },
            BlobShadow.ForFigure(),
            new GoalKeeperFP
            {
                _animator = keeper.Animator,
                freeHitWeight = new Curve((0, 0), (0.5f, 0.6f), (1, 1)),
                distanceWeight = new Curve((0, 1), (6, 0.2f), (12, 0)),
                armLeft = Arm(keeper, Bone.LeftUpperArm),
                armRight = Arm(keeper, Bone.RightUpperArm),
            },
            new GoalKeeperHorizontalFlyFP { _curve = new Curve((0, 0), (0.3f, 0.1f), (0.75f, 0.85f), (1, 1)), _postSaveMoveDuration = 0.15f },
            new GoalKeeperRootMotionFP(),
            new GoalKeeperRecordFP(),
            new GoalKeeperLevelFP { _animatorControllers = Graphs, _animatorControllerClones = CloneGraphs },
            new SidesKit(keeper));

        // The hands and the body stop the ball, wherever the save has taken them.
        foreach (var (bone, radius) in new[] { (Bone.LeftHand, 0.13f), (Bone.RightHand, 0.13f), (Bone.LeftForearm, 0.09f), (Bone.RightForearm, 0.09f), (Bone.Chest, 0.2f), (Bone.Head, 0.13f) })
            keeper[bone].With(new SphereCollider { Radius = radius, Surface = new Surface(Friction: 0.4f, Bounce: 0.3f) });
        return new SceneObject("Keeper line", keeper.Node.At(0, 0, -0.5f).Turned(yaw: 180), clone.Node.At(0, 0, -0.5f).Turned(yaw: 180));
    }

    /// <summary>
    /// One keeper keeps both goals of the shoot-out: while the computer keeps it he is the other side's, in their keeper's kit, and
    /// while the player does he is the player's own, in the look from the shop and his side's keeper's kit.
    /// </summary>
    sealed class SidesKit(Figure keeper) : Component
    {
        static readonly PlayerLook Theirs = new(Hair: 3, Skin: 3, Beard: 2, ShirtStyle: 0, KitColour: 0);

        protected override void OnEnabled() => GoalKeeperHorizontalFlyFP.EventChangeIsAIControl += Dress;

        protected override void OnDisabled() => GoalKeeperHorizontalFlyFP.EventChangeIsAIControl -= Dress;

        void Dress(bool isTheirs)
        {
            var look = isTheirs ? Theirs with { ShirtStyle = PlayeProfileListener.rand, KitColour = PlayeProfileListener.rand } : PlayerLook.Stored(0);
            keeper.Wardrobe.Wear(look, keeper.SkinMaterial, keeper.KitMaterial);
        }
    }

    static AnimatorGraph[] Levels(bool isClone)
    {
        var byPace = new Dictionary<float, AnimatorGraph>();
        var levels = new AnimatorGraph[GoalKeeperLevelFP.getMaxLevel() + 1];
        for (var level = 0; level < levels.Length; level++)
        {
            var pace = Pace(level);
            levels[level] = byPace.TryGetValue(pace, out var graph) ? graph : byPace[pace] = Build(isClone, pace);
        }

        return levels;
    }

    /// <summary>The player's own keeper dives at the pace of level 0: his skill is in his steps.</summary>
    static float Pace(int level) => level == GoalKeeperLevelFP.HumanLevel ? 1 : 1 + PaceEachLevel * Math.Max(0, level - 2);

    static Clip Quickened(Clip clip, float pace) => clip.Lasting(clip.Length / pace);

    static ArmSystem Arm(Figure keeper, Bone upper) => new(keeper[upper], keeper[upper + 1], keeper[upper + 2]);

    static AnimatorGraph Build(bool isClone, float pace)
    {
        var graph = new AnimatorGraph();
        if (isClone)
        {
            graph.State(Cues.Save, animator => Quickened(Pick(animator).Stretch, pace));
            return graph;
        }

        var idle = graph.State(Cues.Idle, KeeperClips.Idle);
        var left = graph.State(Cues.MoveLeft, PenaltyClips.KeeperStepLeft);
        var right = graph.State(Cues.MoveRight, PenaltyClips.KeeperStepRight);
        var save = graph.State(Cues.Save, animator => Quickened(Pick(animator).Save, pace)).KeepsItsClip();
        var centre = graph.State(Cues.SaveCentre, animator => Quickened(PenaltyClips.CentreSave(animator.Float(Cues.Height)).Save, pace)).KeepsItsClip();
        var recovery = graph.State("recovery", animator => Pick(animator).Recovery).KeepsItsClip();
        var upAgain = graph.State("up again", animator => PenaltyClips.CentreSave(animator.Float(Cues.Height)).Recovery).KeepsItsClip();

        idle.To(left, Quick).When(animator => animator.Int(Cues.Move) < 0);
        idle.To(right, Quick).When(animator => animator.Int(Cues.Move) > 0);
        left.To(idle, Settle).When(animator => animator.Int(Cues.Move) >= 0 && animator.State.Progress >= PenaltyClips.KeeperStepFootDown);
        right.To(idle, Settle).When(animator => animator.Int(Cues.Move) <= 0 && animator.State.Progress >= PenaltyClips.KeeperStepFootDown);
        save.To(recovery, 0.05f).After(1);
        centre.To(upAgain, 0.05f).After(1);
        recovery.To(idle, 0.25f).After(0.97f);
        upAgain.To(idle, 0.2f).After(0.97f);
        foreach (var clip in PenaltyClips.AllSaves.SelectMany(save => new[] { save.Save, save.Recovery, save.Stretch }))
            clip.Prepare();
        return graph;
    }

    /// <summary>A direction above a half is toward +x, which is his own left.</summary>
    static PenaltySave Pick(Animator animator) =>
        PenaltyClips.SideSave(toLeft: animator.Float(Cues.Direction) > 0.5f, animator.Float(Cues.Height), animator.Float(Cues.Distance));
}
