/*
 * Puts footballers, ball and props where the current objective wants them, and freezes play when
 * an attempt ends. SetUpPitch finds the match scene's CoreGame, which nearly everything here
 * reaches through the shared coreGame, so it has to run before the other methods. ResetPitch
 * repeats the placing for a further attempt. Both go through SetupPlayers, which places the two
 * sides and then hands over the ball. The props are renewed separately, by the level rules.
 */
namespace Brisola.Game.Shooting;

// Setting the match scene up for an attempt: footballers, ball and props.
public sealed partial class ChallengeController
{
    /// <summary>
    /// Refilled by SetupPlayers with the own side's places; Level3Handler reads index 1, so players
    /// must be set up before that rule runs.
    /// </summary>
    readonly List<Vector3> playerPositionsArray = [];

    SceneObject? dummies, movementArea;

    // Only the match scene has these.
    public SceneObject? highlighter { get; init; }
    public SceneObject? longRange { get; init; }
    public SceneObject? sprintFinger { get; init; }
    public SceneObject? ownGoalTrigger { get; init; }
    public SceneObject? opponentGoalTrigger { get; init; }
    public CameraController? cameraController { get; init; }

    static Ball Ball => coreGame.Ball;

    static void ResetBallControls()
    {
        Ball.timeShootButtonPressed = 0;
        Ball.hasShoot = Ball.bPassButton = Ball.bShootButton = false;
        Ball.pressiPhoneShootButton = Ball.pressiPhonePassButton = Ball.pressiPhoneShootButtonEnded = false;
    }

    /// <summary>
    /// Places count only if there is one set for each objective. Any other number gives null, and
    /// Place then takes that whole side off the pitch.
    /// </summary>
    static SceneObject? PlacesOf(Template[] sets) => sets.Length == totalObjectives ? sets[currentObjective].Build() : null;

    static void Place(Player footballer, SceneObject? place)
    {
        // One of the user's side who has been left out stays out.
        if (place is not { Active: true } || !footballer.IsOwnSide)
            footballer.Node.Active = place is { Active: true };
        if (place is not { Active: true })
            return;

        (footballer.Node.Position, footballer.Node.Rotation) = (place.Position, place.Rotation);
        // All three positions are overwritten together, so none still points to the place of an
        // earlier objective.
        footballer.initialPosition = footballer.defendPosition = footballer.originalPosition = place.Position;
        footballer.type = place.Get<Placement>().type;
        footballer.state = Player_State.RESTING;
        footballer.accelerationValue = footballer.type switch
        {
            Player.TypePlayer.ATTACKER => 3,
            Player.TypePlayer.MIDDLER => 2.5f,
            _ => 2.3f,
        };

        footballer.capsuleCollider.Enabled = footballer.animator.Enabled = true;
        // In a ragdoll scene the own side's colliders only detect contact, while the opponents'
        // stay solid.
        footballer.capsuleCollider.IsTrigger = footballer.IsOwnSide && levelInfos.isRagdollScene;
        footballer.animator.Reset();
        footballer.Body.Frozen = Axes.Rotation;
    }

    /// <summary>
    /// Runs after the footballers are placed, because the ball is put at its holder's nodeBall.
    /// </summary>
    static void HandOverBall()
    {
        var holder = (challengeType == ChallengeType.DEFENDING ? coreGame.OpposingSide : coreGame.OwnSide)[levelInfos.ballOwner];
        (Ball.Node.Active, Ball.Node.Layer) = (true, Layers.Ball);
        (Ball.owner, Ball.Position) = (holder.Node, holder.nodeBall.Position);
        Ball.Node.FindBelow<Trail>()?.Clear();

        // The user gets one of the own side even in a DEFENDING level, where an opponent holds the
        // ball.
        Ball.GiveControlTo(coreGame.OwnSide[levelInfos.activePlayer]);
    }

    /// <summary>
    /// Removes the old props even if the current objective has no set; the field is then null, and
    /// callers that need the props must have a set for that objective.
    /// </summary>
    static void Renew(ref SceneObject? props, Template[] sets)
    {
        props?.Active = false;
        props?.Destroy();
        props = sets.ElementAtOrDefault(currentObjective)?.Spawn();
    }

    /// <summary>
    /// A MATCH level skips the placing, since it is played as a whole match and not from set
    /// positions.
    /// </summary>
    void SetUpPitch()
    {
        coreGame = Scene.Get<CoreGame>();
        ownGoalTrigger!.Active = opponentGoalTrigger!.Active = longRange!.Active = false;
        if (challengeType != ChallengeType.MATCH)
            SetupPlayers();
        ResetBallControls();
    }

    /// <summary>
    /// The loose-ball time starts again from 0, or WatchDrill could call off the new attempt for
    /// time run up in the last one. SetKinematic(false) undoes the freeze from StopPlay.
    /// </summary>
    void ResetPitch()
    {
        _looseFor = 0;
        coreGame.ResetForAttempt();
        SetupPlayers();
        coreGame.SetKinematic(false);
        ResetBallControls();
    }

    void SetupPlayers()
    {
        var (own, opposing) = (PlacesOf(levelInfos.playerPositions), PlacesOf(levelInfos.opponentPositions));
        playerPositionsArray.Clear();
        playerPositionsArray.AddRange(own?.Children.Select(place => place.Position) ?? []);
        // Each set of places needs at least as many children as there are footballers in the
        // line-up, since both sides are indexed by the same i.
        for (var i = 0; i < GameConstants.availablePlayersInLineUp; i++)
        {
            Place(coreGame.OwnSide[i], own?.Children[i]);
            Place(coreGame.OpposingSide[i], opposing?.Children[i]);
        }

        coreGame.gameplayHud?.Active = true;
        CoreGame.SetUI();
        HandOverBall();
    }

    /// <summary>
    /// Clears the button state as well as halting the ball, so a kick or pass held at the end is
    /// not left set.
    /// </summary>
    void StopPlay()
    {
        coreGame.SetKinematic(true);
        Ball.blobPlayerSelected.Active = false;
        Ball.BallRigidbody.Halt();
        ResetBallControls();
        ShowUI(false);
    }

    void RenewDummies() => Renew(ref dummies, levelInfos.dummyPositions);

    void RenewArea() => Renew(ref movementArea, levelInfos.confinedArea);
}
