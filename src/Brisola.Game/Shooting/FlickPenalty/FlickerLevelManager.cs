namespace Brisola.Game.Shooting;

/// <summary>Sets the flick scene up as a drill, a challenge level or a match. It must be created after the rest of the scene.</summary>
public sealed partial class FlickerLevelManager : Component
{
    const float SettleSeconds = 1;

    public static FlickerLevelManager? instance;

    public required SceneObject goalKeeper { get; init; }
    public required ShootAIDebug shootAI { get; init; }
    public required DemoGoalKeeper demoGK { get; init; }
    public required AutoResetAfterShootFinish? autoReset { get; init; }
    public required FlickPenaltyHandler penaltyHandler { get; init; }

    /// <summary>Outside the challenges, by the stored level.</summary>
    public required FlickerPenaltyData[] levelData { get; init; }

    /// <summary>The match's score strip.</summary>
    public required SceneObject mainPenaltyHUD { get; init; }

    /// <summary>The match's pause button. A challenge level brings its own.</summary>
    public required SceneObject challengesHUD { get; init; }

    /// <summary>A drill's way back to the flick menu, and its tally.</summary>
    public required SceneObject header { get; init; }

    public required Label playerGoal_text { get; init; }
    public required Label opponentGoal_text { get; init; }
    public required SceneObject loadingImage { get; init; }
    public required SceneObject flickFingerImage { get; init; }

    public bool isGKLevel { get; private set; }
    public bool isHitTarget { get; private set; }
    public bool isPenaltyMatch { get; private set; }

    /// <summary>A drill's tally.</summary>
    public int playerGoals { get; private set; }
    public int opponentGoals { get; private set; }

    /// <summary>The goals that did not go in off the frame.</summary>
    public int goalHit { get; private set; }

    /// <summary>Seconds from the player taking over in goal to the computer's shot.</summary>
    public float autoShoot { get; init; } = 2;

    public static bool IsChallenge => GameModeManager.mode == GameMode.CHALLENGES;

    /// <summary>The kicker who is up now, or next, is the computer's.</summary>
    public bool IsComputerShooting => gkTurn || isGKLevel || demoGK.AutoShoot;

    /// <summary>When the computer's shot that the player waits for in goal leaves, by the scene's clock; nothing while none is due.</summary>
    public float? ShotDueAt { get; private set; }

    /// <summary>However often this is run, a turn has one shot.</summary>
    public IEnumerable<Wait> AutoShoot()
    {
        ShotDueAt = Clock.Now + autoShoot;
        yield return Wait.Seconds(autoShoot);
        ShotDueAt = null;
        ShootAIFP.shareAI.shoot();
    }

    public static void OnClick_BackInPenalty() => Scene.Load(SceneNames.FlickPenaltyMenu);

    public static void OnClick_Pause()
    {
        MyHapticsCallbacks.Vibrate();
        if (Clock.Scale > 0)
            InstantiateMenuManager.InstantiateMenu(MenuName.S_pauseMenu);
    }

    public static void OnClick_IsWallBtn() => DemoShoot.share.IsWallKick = true;

    public static void IncreaseGKDifficulty()
    {
        if (GoalKeeperLevelFP.share._level < GoalKeeperLevelFP.getMaxLevel())
            GoalKeeperLevelFP.share.setLevel(GoalKeeperLevelFP.share._level + 1);
    }

    public static void DisablePlayer() => Scene.Find<PenaltyPlayer>()?.Node.Active = false;

    public void StartShooting() => shootAI.OnClick_Shoot();

    public void GoalHit() => goalHit++;

    public void SetPlayerGoal() => playerGoal_text.Text = Numerals.Of(++playerGoals);

    public void SetOpponentGoal() => opponentGoal_text.Text = Numerals.Of(++opponentGoals);

    protected override void OnCreated()
    {
        instance = this;
        ShootFP.EventShoot += AwaitResult;
        loadingImage.Active = true;
        loadingImage.Destroy(SettleSeconds);
        mainPenaltyHUD.Active = false;
        (header.Active, challengesHUD.Active) = (!IsChallenge, false);
        ShowWhoseTurn();
        SoundEffectManager.mInstance?.playMatchBackgroundSound();

        if (IsChallenge)
            SetupChallengesMode(InstantiateMenuManager.instance.levelInfos[ControllerScript.getLevelNumber()].flickerLevelData);
        else
            SetupFreePlay(levelData.ElementAtOrDefault(FlickerPenaltyModeSelector.LevelToPlay.Read()));
    }

    protected override void OnDestroyed()
    {
        ShootFP.EventShoot -= AwaitResult;
        if (instance == this)
            instance = null;
    }

    void SetupFreePlay(FlickerPenaltyData? data)
    {
        switch (data)
        {
            case { simpleShoot: true }:
                break;
            case { wallShoot: true }:
                SetWall();
                break;
            case { goalKeeper: true }:
                demoGK.AutoShoot = true;
                StartInGoal();
                break;
            case { penaltyMatch: true }:
                FlickPenaltyHandler.Report(FirebaseAnalyticsManager.Tutorial.started);
                StartMatch();
                break;
        }
    }

    void SetupChallengesMode(FlickerPenaltyData? data)
    {
        switch (data)
        {
            case { simpleShoot: true }:
                break;
            case { wallShoot: true }:
                After(SettleSeconds, SetWall);
                break;
            case { goalKeeper: true }:
                isGKLevel = true;
                StartInGoal();
                break;
            case { hitTarget: true }:
                isHitTarget = true;
                HideKeeper();
                break;
            case { penaltyMatch: true }:
                StartMatch();
                break;
        }
    }

    static void SetWall() => DemoShoot.share.IsWallKick = true;

    void HideKeeper() => goalKeeper.Active = false;

    void StartInGoal()
    {
        flickFingerImage.Active = false;
        After(SettleSeconds, SetGoalKeeperMode);
    }

    // In a keeper level it is the closing of the briefing that calls for the shot, and in a drill the timer.
    void SetGoalKeeperMode()
    {
        HandOverKeeper(toPlayer: true);
        shootAI.onChange_TestForceGKAI(false);
        if (isPenaltyMatch)
            Run(AutoShoot());
    }

    static void HandOverKeeper(bool toPlayer)
    {
        GKHorizontalFlyDebug.share.OnToggle_BeGoalKeeper(toPlayer);
        SwitchCameraFP.share.OnToggle_BeGoalKeeper(toPlayer);
    }
}
