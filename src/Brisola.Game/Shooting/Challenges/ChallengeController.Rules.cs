/*
 * Gives each level its own rule on top of the common set-up: which goals count, who keeps goal,
 * which buttons show and how the rival behaves. CheckLevel looks the rule up with RuleOf and runs
 * it before an attempt, once the footballers and ball are in place. Handlers build on one another,
 * so a later call in a handler may deliberately override an earlier one. Many depend on
 * currentObjective, which counts from 0 to LastObjective, and they set isJoystickLevel, which
 * ShowUI and WatchDrill read afterwards.
 */
namespace Brisola.Game.Shooting;

// What each level adds to the common set-up. A handler's number is not its level's: levels were moved about and share handlers.
public sealed partial class ChallengeController
{
    const int LastObjective = 2;
    const float HeadStartSeconds = 2;
    const float TrotSpeed = 1.8f;
    const int MinefieldCamera = 10;

    /// <summary>
    /// Remembered so that ShowUI can pass the same point when it switches back to the main camera.
    /// </summary>
    int camIndex;
    bool checkForGoalChange;

    static Player Rival => coreGame.OpposingSide[0];

    /// <summary>Runs the level's own rule, before each of its attempts.</summary>
    public void CheckLevel()
    {
        // Turned off first because the rules run again for each attempt; Level11Handler and
        // Level20Handler turn it back on where they need it.
        ControllerScript.toggleSwitchBtn(false);
        RuleOf(levelNo)?.Invoke();
    }

    /// <summary>
    /// Level 25, for example, runs Level12Handler, while level 12 runs Level33Handler. A level
    /// outside 0 to 42 gets null, and CheckLevel then adds nothing.
    /// </summary>
    Action? RuleOf(int level) => level switch
    {
        0 => Level1Handler,
        1 => Level2Handler,
        2 => Level3Handler,
        3 or 35 => Level41Handler,
        4 => Level6Handler,
        5 => Level13Handler,
        6 or 14 => Level18Handler,
        7 => Level8Handler,
        8 or 12 or 13 or 24 or 40 => Level33Handler,
        17 or 38 or 42 => Level45Handler,
        9 or 18 => RunTheCourse,
        10 => Level10Handler,
        11 => Level11Handler,
        15 or 27 or 31 => Level30Handler,
        16 => Level16Handler,
        19 => Level20Handler,
        20 or 22 or 33 => Level25Handler,
        21 => Level26Handler,
        23 or 30 or 32 => Level36Handler,
        25 => Level12Handler,
        26 => Level24Handler,
        28 => Level17Handler,
        29 => Level27Handler,
        34 => Level43Handler,
        36 or 39 => Level44Handler,
        37 or 41 => Level32Handler,
        _ => null,
    };

    static void KeepersOff() => coreGame.goalKeeperOwn.Active = coreGame.goalKeeperOpponent.Active = false;

    static void startrace() => Rival.state = Player_State.RACE;

    void ShowFromAbove(int cameraPoint)
    {
        camIndex = cameraPoint;
        cameraController!.SwitchMainCamera(false, cameraPoint);
    }

    // Running with the ball

    void RunTheCourse()
    {
        isJoystickLevel = true;
        RenewDummies();
        RenewArea();
    }

    void Level1Handler() => RenewDummies();

    void Level3Handler()
    {
        (highlighter!.Position, highlighter.Active) = (playerPositionsArray[1], true);
        isJoystickLevel = true;
        Hud.MovementUI();
        KeepersOff();
        RenewDummies();
        if (currentObjective != LastObjective)
            return;

        // Clearing showObjFlag makes the last objective's briefing stay up instead of closing
        // itself. As the objective is above 0, that briefing leaves the clock running, and the
        // rival sets off 2 seconds later.
        showObjFlag = opponentReachedTrigger = false;
        ShowObjective();
        coreGame.target = highlighter.Position;
        After(HeadStartSeconds, startrace);
    }

    void Level13Handler()
    {
        // Set back to 0 for each attempt, so deaths do not add up across attempts.
        GameStatsScript.totalOwnPlayerDeaths = 0;
        coreGame.state = InGameState.PLAYING;
        ShowFromAbove(MinefieldCamera);
        RunTheCourse();
    }

    // Shooting

    void Level2Handler()
    {
        (opponentGoalTrigger!.Active, coreGame.goalKeeperOpponent.Active) = (true, false);
        RenewDummies();
    }

    /// <summary>
    /// Unlike Level2Handler, this one leaves the opposing keeper in goal and gives the player the
    /// stick.
    /// </summary>
    void Level10Handler()
    {
        opponentGoalTrigger!.Active = coreGame.goalKeeperOpponent.Active = isJoystickLevel = true;
        RenewDummies();
    }

    void Level41Handler()
    {
        // Level2Handler removes only the opposing keeper; KeepersOff takes away the own one too.
        Level2Handler();
        KeepersOff();
        HideRewardText();
        longRange!.Active = isJoystickLevel = true;
    }

    /// <summary>The kick button stays away until the shooting area has been reached.</summary>
    void HeadForShootingArea()
    {
        (opponentGoalTrigger!.Active, coreGame.goalKeeperOpponent.Active) = (true, false);
        Hud.Kick.Active = false;
        RunTheCourse();
    }

    /// <summary>
    /// The sprint button is turned on here because HeadForShootingArea leaves it as it was.
    /// </summary>
    void Level18Handler()
    {
        HeadForShootingArea();
        Hud.Sprint.Active = true;
    }

    void Level30Handler()
    {
        Level18Handler();
        KeepersOff();
    }

    /// <summary>
    /// The player shoots at the own side's goal, so its trigger must be on as well.
    /// </summary>
    void Level26Handler()
    {
        AttackTheOtherGoal();
        Level30Handler();
    }

    /// <summary>
    /// PassAndShootHandler hides the pass button once passingCount reaches this target: with 3, the
    /// first two passes leave it up and the third removes it.
    /// </summary>
    void PassThenShoot(int passes)
    {
        HeadForShootingArea();
        ps_passTarget = passes;
        Hud.Pass.Active = true;
    }

    void Level17Handler() => PassThenShoot(passes: 1);

    void Level25Handler()
    {
        PassThenShoot(passes: 3);
        KeepersOff();
    }

    void Level43Handler()
    {
        AttackTheOtherGoal();
        // Objectives 0 and 1 ask for 3 passes, the last for 2.
        PassThenShoot(passes: currentObjective == LastObjective ? 2 : 3);
        KeepersOff();
    }

    void AttackTheOtherGoal()
    {
        ownGoalTrigger!.Active = true;
        // The goals are changed once per controller. The rule runs again for each attempt, and
        // without the flag each run would call ChangeGoalsOnly again.
        if (!checkForGoalChange)
            coreGame.ChangeGoalsOnly();
        checkForGoalChange = true;
    }

    // Defending

    void SetUpRace(bool rivalRuns)
    {
        // The area must be renewed first, since its first child is the rival's target; the level
        // therefore needs a confinedArea set for every objective. The ball goes to the rival here,
        // whoever held it before.
        RenewArea();
        (Ball.owner, coreGame.target) = (Rival.Node, movementArea!.Children[0].Position);
        opponentReachedTrigger = false;
        Rival.state = rivalRuns ? Player_State.RACE : Player_State.ONE_STEP_BACK;
    }

    /// <summary>
    /// Objective 0 has no stick and a rival who stands, objective 1 adds the stick, and objective 2
    /// makes the rival run at 1.8. Without the stick, WatchDrill also fails a DEFENDING attempt as
    /// soon as the controlled player is adrift.
    /// </summary>
    void Level6Handler()
    {
        isJoystickLevel = currentObjective > 0;
        SetUpRace(rivalRuns: currentObjective == LastObjective);
        if (currentObjective == LastObjective)
            Rival.Speed = TrotSpeed;
    }

    /// <summary>
    /// The stick and the running rival come together in objective 2; before that the player has the
    /// switch button and a standing rival.
    /// </summary>
    void Level11Handler()
    {
        ControllerScript.toggleSwitchBtn(true);
        Hud.Switch.Active = true;
        isJoystickLevel = currentObjective == LastObjective;
        SetUpRace(rivalRuns: currentObjective == LastObjective);
    }

    void Level20Handler()
    {
        ControllerScript.toggleSwitchBtn(currentObjective != LastObjective);
        Hud.Switch.Active = true;
        isJoystickLevel = true;
        SetUpRace(rivalRuns: true);
    }

    void Level27Handler() => Chase(rivalRuns: true);

    /// <summary>
    /// The rival stands in objective 0 and runs in 1 and 2, whereas Level27Handler has him run from
    /// the start.
    /// </summary>
    void Level44Handler() => Chase(rivalRuns: currentObjective > 0);

    void Chase(bool rivalRuns)
    {
        // Adds the sprint button for the last objective only; earlier ones leave it untouched.
        if (currentObjective == LastObjective)
            Hud.Sprint.Active = true;
        isJoystickLevel = true;
        SetUpRace(rivalRuns);
    }

    // The two shooting scenes

    void Level33Handler() => pauseButton.Active = true;

    /// <summary>A shoot-out keeps its own score at the top, where the objective line would lie over it.</summary>
    void Level45Handler()
    {
        Level33Handler();
        Header.Active = false;
    }

    void Level36Handler()
    {
        pauseButton.Active = true;
        RenewDummies();
    }
}
