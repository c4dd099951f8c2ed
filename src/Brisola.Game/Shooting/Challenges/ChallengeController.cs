using static Brisola.Game.Services.FirebaseAnalyticsManager;

namespace Brisola.Game.Shooting;

/// <summary>
/// Runs one level of the challenge ladder as a cycle of briefing, attempt and reset. Each of the three scenes that levels are played in
/// holds one; outside the challenges it switches itself off.
/// </summary>
public sealed partial class ChallengeController : Component
{
    const float LoadingSeconds = 1;
    const float FirstBriefingDelay = 1.5f;

    public static ChallengeController? instance;

    /// <summary>The running level. These outlive its scene, and mean nothing outside the challenges.</summary>
    public static MatchInfo levelInfos = null!;
    public static ChallengeType challengeType;
    public static int levelNo, totalLevels;

    /// <summary>Only in levels that are played in the match scene.</summary>
    public static CoreGame coreGame = null!;

    /// <summary>Successes count as attempts too.</summary>
    public static int totalAttempts, currentAttempt;

    /// <summary>The objectives achieved so far are also the index of the one being played.</summary>
    public static int totalObjectives, currentObjective;

    /// <summary>The attempt's outcome has been reported.</summary>
    public static bool helperCalled;

    /// <summary>From the outcome until the next attempt can be played.</summary>
    public static bool attemptCompleted;

    public static bool opponentReachedTrigger;

    /// <summary>The passes of this attempt in a pass-and-shoot level.</summary>
    public static int passingCount;

    /// <summary>Reports a success at once, for developers.</summary>
    bool passLevel;

    public ChallengeController() => StartOrder = StartsAs.Challenge;

    public required SceneObject challengesHud { get; init; }
    public required SceneObject Header { get; init; }
    public required SceneObject continueButton { get; init; }
    public required SceneObject pauseButton { get; init; }
    public required SceneObject loadingScreen { get; init; }
    public required SceneObject confettiEffect { get; init; }
    public required Picture BlackScreen { get; init; }

    /// <summary>What the black screen shows.</summary>
    public required AttemptCover attemptCover { get; init; }
    public required Label totalObjectiveText { get; init; }
    public required Label totalAttemptText { get; init; }
    public required Label currentObjectiveText { get; init; }
    public required Label currentAttemptText { get; init; }

    /// <summary>The notice of bonus coins, which also counts the passes of the passing circle.</summary>
    public required SceneObject rewardObject { get; init; }
    public required Label rewardText { get; init; }

    /// <summary>Shows how to swipe, in the two shooting scenes.</summary>
    public SceneObject? pointeranim { get; init; }

    static bool IsOnPitch => challengeType is not (ChallengeType.PENALTY or ChallengeType.FLICKPENALTY);
    static MatchInfo[] Ladder => InstantiateMenuManager.instance.levelInfos;

    /// <summary>Asked by the line-up before the level is set up, so it looks the level up itself.</summary>
    public bool IsRagdollScene()
    {
        levelNo = ControllerScript.getLevelNumber();
        levelInfos = Ladder[levelNo];
        return levelInfos.isRagdollScene;
    }

    public bool IsPassAndShootMatch() => levelInfos.isPassAndShoot;
    public bool IsRightHandGoal() => levelInfos.isRightHandGoal;
    public void MatchEndCleaner() => passingCount = 0;
    public void OnClickCompleteLevelBtn() => passLevel = true;
    public void OnClickUpLevelBtn() => passLevel = false;

    protected override void OnCreated()
    {
        instance = instance.IfExists() ?? this;

        // Whatever starts before this must not see the kind of the level before.
        if (MatchKind.IsChallenge)
            ReadLevel();
    }

    protected override void OnEnabled() => trickShotPanelClose += OnTrickShotPanelClose;

    protected override void OnDisabled()
    {
        trickShotPanelClose -= OnTrickShotPanelClose;
        SoundEffectManager.mInstance?.stopDrumBeatSound();
        SoundEffectManager.mInstance?.stopFailedSound();
    }

    protected override void OnFirstFrame()
    {
        if (!MatchKind.IsChallenge)
        {
            Node.Active = false;
            return;
        }

        challengeBG.Active = info.Node.Active = true;
        toastShown = instructionCalled = info.Interactable = false;
        SetupChallenge();
    }

    protected override void OnStep()
    {
        if (IsOnPitch && MatchKind.IsFieldLevel && ControllerScript.canMove && coreGame.state == InGameState.PLAYING)
            WatchDrill();
    }

    protected override void OnFrame()
    {
        if (passLevel || (InstantiateMenuManager.instance.forTesting && Keyboard.WentDown(Key.I)))
            LevelHelper(true);
    }

    static void Report(Tutorial state) => Instance.SendChallengeState(state, levelNo + 1);

    static void ReadLevel()
    {
        levelNo = ControllerScript.getLevelNumber();
        levelInfos = Ladder[levelNo];
        (challengeType, totalLevels) = (levelInfos.challengeType, Ladder.Length);
        (totalAttempts, totalObjectives) = (levelInfos.totalAttempts, levelInfos.totalObjectives);
        currentObjective = currentAttempt = passingCount = 0;
        helperCalled = opponentReachedTrigger = GoalCameraActivator.playerHasEnter = ControllerScript.canMove = false;
    }

    void SetupChallenge()
    {
        Collisions.SetLayersCollide(Layers.Ball, Layers.Footballers, true);
        loadingScreen.Active = true;
        After(LoadingSeconds, () => loadingScreen.Active = false);
        (totalObjectiveText.Text, totalAttemptText.Text) = (Numerals.Of(totalObjectives), Numerals.Of(totalAttempts));
        Report(Tutorial.started);
        SoundEffectManager.mInstance?.playDrumBeatSound();

        // On the pitch the first briefing follows the match's intro.
        if (IsOnPitch)
            SetUpPitch();
        else
            After(FirstBriefingDelay, ShowObjective);
        pointeranim?.Active = false;
        UpdateTextUI();
        CheckLevel();
    }

    void UpdateTextUI() => (currentObjectiveText.Text, currentAttemptText.Text) = (Numerals.Of(currentObjective), Numerals.Of(currentAttempt));
}
