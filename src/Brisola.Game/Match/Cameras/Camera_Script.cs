/*
 * Once a frame, in OnLateFrame, this picks the offset to stand at, lets training or the match
 * state place and aim the camera, and then bounds its place along the pitch. The match views
 * either ease toward a place through SwingTo or jump to one through StandBehind. They start from
 * where the last frame left the node, so a state without a case simply leaves the camera standing.
 */
namespace Brisola.Game.Match;

/// <summary>
/// A camera that moves itself after each frame, in a view that the player can cycle. The match scene leaves it disabled and lets
/// <see cref="CameraController"/> direct; it still holds the rig for it.
/// </summary>
public sealed partial class Camera_Script : Component
{
    public enum Camera_State { NORMAL, BACK_VIEW, FAR, NEAR, VERTICAL, TOP }

    /// <summary>
    /// Shares of the remaining way covered in each frame, not scaled by its length: from 10 m off,
    /// 0.7 leaves 3 m and 0.07 leaves 9.3 m.
    /// </summary>
    const float FollowShare = 0.7f, LooseTrainingShare = 0.07f;
    const float SideLimit = 18;

    static readonly Vector3 Lift = new(0, 4, 0);
    static readonly Vector3 PowerShotOffset = new(10, 4, 0);

    /// <summary>The chosen view, which outlives the match.</summary>
    public static Camera_State state, prev_state;

    /// <summary>Cleared while a dribbled ball is jammed against a body.</summary>
    public bool isCamCanMove = true;

    /// <summary>
    /// The same numbers as the step back to NORMAL in changeCamera; change the two together.
    /// </summary>
    public Vector3 normalOffset = new(28, 13, 0);

    Vector3 _offset;

    public required FollowRig myCam { get; init; }

    /// <summary>The point that it tracks while nobody has the ball. The back view turns it round.</summary>
    public required SceneObject target { get; init; }

    CoreGame coregame => field ??= Node.Get<CoreGame>();
    Camera Lens => field ??= Node.Get<Camera>();
    SceneObject? Owner => coregame.Ball.owner;
    SceneObject Focus => coregame.state == InGameState.BREAK_TIME ? coregame.center : target;

    /// <summary>
    /// The switch reads the old view and yields the next one with that view's offset: from NORMAL
    /// it gives FAR and (19.4, 0.7, 0). VERTICAL and TOP have no next view and stay as they are.
    /// </summary>
    public void changeCamera()
    {
        (normalOffset, state) = state switch
        {
            Camera_State.NORMAL => (new Vector3(19.4f, 0.7f, 0), Camera_State.FAR),
            Camera_State.FAR => (new Vector3(13, 2, 0), Camera_State.BACK_VIEW),
            Camera_State.BACK_VIEW => (new Vector3(15, 4, 0), Camera_State.NEAR),
            Camera_State.NEAR => (new Vector3(28, 13, 0), Camera_State.NORMAL),
            _ => (normalOffset, state),
        };
        prev_state = state;
    }

    public void PrepareToKickOffCameraPosition()
    {
        if (Scene.FindTagged(Tags.PlayerTeam) is { } footballer)
            Node.Face(footballer.Position);
    }

    /// <summary>Keeps it from running past the goals, except to stand behind a corner or a goal kick.</summary>
    public void Updater()
    {
        // The range goes by the order in which InGameState declares its members, so a state
        // inserted between the two ends is exempted too. Elsewhere a camera at z 21 is brought
        // back to 18.
        if (coregame.state is not (>= InGameState.CORNER and <= InGameState.GOAL_KICK_RUNNING or InGameState.GOAL_KICK_KICKING))
            Node.Position = Node.Position with { Z = Math.Clamp(Node.Position.Z, -SideLimit, SideLimit) };
    }

    protected override void OnLateFrame()
    {
        // Chosen afresh each frame, so the power shot's offset lasts only while its clip is
        // current.
        _offset = Owner.IsOwnFootballer && Owner!.Find<ClipPlayer>()?.Current == "PowerShoot" ? PowerShotOffset : normalOffset;
        if (MatchKind.IsTraining)
            FollowTraining();
        else
            ShowMatch();
        // Comes last so that it bounds whatever the view has just placed. The aim was set before
        // it and is not taken again.
        Updater();
    }

    void FollowTraining()
    {
        var subject = (Owner ?? Focus).Position;
        Node.Position = Node.Position.BlendTo(subject + _offset, Owner is null ? LooseTrainingShare : FollowShare);
        Node.Face(subject);
    }

    void ShowMatch()
    {
        switch (coregame.state)
        {
            // Must stand before the next case, which would otherwise take PLAYING in the back view
            // as well.
            case InGameState.PLAYING when state == Camera_State.BACK_VIEW: SmoothFollow(); break;
            case InGameState.PLAYING or InGameState.PREPARE_TO_KICK_OFF or InGameState.KICK_OFF: Follow(); break;
            // StandBehind overrides the pose that Follow gives. What remains of Follow is the
            // zoom, and the whole view when there is no goalkeeper.
            case InGameState.GOAL_KICK_RUNNING or InGameState.GOAL_KICK_KICKING: Follow(); StandBehind(coregame.goalKeeper, 10, 4); break;
            case InGameState.GOAL_KICK: StandBehind(coregame.goalKeeper, 10, 4); break;
            case InGameState.CORNER_CHASING or InGameState.CORNER_DOING: ShowCorner(); break;
            case InGameState.THROW_IN_CHASING or InGameState.THROW_IN_DOING: StandBehind(coregame.candidateToThrowIn, 10, 3); break;
            case InGameState.BREAK_TIME: SwingTo(Focus.Position + _offset, Focus); break;
            case InGameState.GOAL: ShowGoal(); break;
            case InGameState.START_TIME: PrepareToKickOffCameraPosition(); break;
        }
    }

    void Follow()
    {
        if (state == Camera_State.BACK_VIEW)
        {
            // With an owner the camera stands off him but looks at the centre; otherwise it looks
            // at the focus.
            SwingTo((Owner ?? Focus).Position + _offset + Lift, Owner is null ? Focus : coregame.center);
            return;
        }

        // Undoes the widening of ShowCorner: from 50 back to 40 takes 20 frames.
        if (Lens.FieldOfView > 40)
            Lens.FieldOfView -= 0.5f;
        // The height comes from the focus, so the owner's own rise and fall does not move the
        // camera's place. With no owner and nobody having touched the ball, the camera stays put.
        if (Owner is { } owner)
            SwingTo(owner.Position with { Y = Focus.Position.Y } + _offset + Lift, owner);
        else if (coregame.lastTouched is not null)
            SwingTo(Focus.Position + _offset + Lift, Focus);
    }

    void ShowCorner()
    {
        if (Lens.FieldOfView < 50)
            Lens.FieldOfView += 0.5f;
        StandBehind(coregame.candidateToThrowIn, 6.5f, 2.3f);
    }

    void SwingTo(Vector3 place, SceneObject subject)
    {
        // Moves first, because the aim depends on the new place.
        Node.Position = Node.Position.SwungTo(place, FollowShare);
        Node.Face(subject.Position);
    }

    /// <summary>
    /// Jumps there without easing, and turns with the taker, since back and up are measured along
    /// his own axes.
    /// </summary>
    void StandBehind(SceneObject? taker, float back, float up)
    {
        if (taker is null)
            return;
        Node.Position = taker.Position - taker.Forward * back + taker.Up * up;
        Node.Face(Focus.Position);
    }
}
