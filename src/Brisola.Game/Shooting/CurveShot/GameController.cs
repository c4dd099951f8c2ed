/*
 * Settles a curve shot by two timers and the goal's trigger. A kick calls WaitToCheckGoal; outside
 * a challenge the trigger answers with StageComplete, which moves the level's handler to its next
 * stage. In a challenge, results go through ReportIfOpen to the challenge controller instead. The
 * input's ResetControl deals the next ball and clears Goaled and NoGoal.
 */
namespace Vindle;

/// <summary>Judges each curve shot and moves on from stage to stage.</summary>
public sealed class GameController : Component
{
    const float GoalDeadline = 1.5f;
    const float ResetDelay = 3;
    const float StagePause = 2;
    const float EffectVolume = 0.5f;

    public static GameController? instance;

    public required VFXHandler vFXHandler { get; init; }
    public required AudioHandler audioHandler { get; init; }
    public required TouchControl touchCotrols { get; init; }
    public required CurrentLevelHandler[] Levels { get; init; }
    public Label? LevelNumber { get; init; }

    public SceneObject? GoalTrigger { get; set; }
    public int CurrentLevel { get; set; }
    public bool Goaled { get; private set; }
    public bool NoGoal { get; private set; }

    /// <summary>
    /// canMove serves as a latch: the first result closes the attempt, so a ball that hits a
    /// defender is not failed again when the deadline passes.
    /// </summary>
    public static void ReportIfOpen(bool success)
    {
        if (!MatchKind.IsChallenge || !ControllerScript.canMove)
            return;
        ControllerScript.canMove = false;
        ChallengeController.instance?.LevelHelper(success);
    }

    public void Play(Sound sound) => audioHandler.playAudio(AudioHandler.AudioState.SOUND, sound, EffectVolume);

    public void ClearOutcome() => Goaled = NoGoal = false;

    /// <summary>
    /// Without a goal, the miss is judged 1.5 s after the kick and the ball is dealt again at 3 s.
    /// </summary>
    public void WaitToCheckGoal()
    {
        After(GoalDeadline, CheckGoal2);
        After(ResetDelay, CheckGoal);
    }

    public void StageComplete()
    {
        // The pending checks must go, because the next stage clears Goaled. After a goal at 0.5 s
        // the reset comes at 2.5 s, and a check left at 3 s would count a miss on the new stage.
        CancelDelayed();
        Goaled = true;
        Play(audioHandler.stageclear);
        Run(AdvanceStage());
    }

    public void StageCompleteForFlicker() => Play(audioHandler.stageclear);

    public void LevelComplete()
    {
        // Raised before it is saved, so finishing level 0 stores 1.
        GameConstants.saveCurrentItem(++CurrentLevel);
        Play(audioHandler.levelclear);
    }

    public void ResetLevel() => StartLevel(ChallengeController.currentObjective);

    /// <summary>The stage as it was before the last shot.</summary>
    public void RestoreStage() => Levels[CurrentLevel].RestoreStage();

    public void StartLevel(int index)
    {
        Levels[index].Node.Active = true;
        touchCotrols.ResetControl();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame() => LevelNumber?.Text = $"Level {GameConstants.getCurrentItem() + 1}";

    IEnumerable<Wait> AdvanceStage()
    {
        yield return Wait.Seconds(StagePause);
        Levels[CurrentLevel].NextLevel();
        touchCotrols.ResetControl();
    }

    void CheckGoal2()
    {
        if (Goaled)
            return;
        NoGoal = true;
        ReportIfOpen(false);
    }

    void CheckGoal()
    {
        if (Goaled)
            return;
        CheckGoal2();
        // Turning the trigger off and on runs its OnEnabled again.
        GoalTrigger?.Active = false;
        GoalTrigger?.Active = true;
        touchCotrols.ResetControl();
    }
}

/// <summary>A level's stages, each of which slides in from where the scene parks it.</summary>
public sealed class CurrentLevelHandler : Component
{
    /// <summary>
    /// Compared with a squared length, so it stands for a distance of 0.00001.
    /// </summary>
    const float Arrived = 1e-10f;

    public required SceneObject[] Parts { get; init; }
    public required SceneObject touchControls { get; init; }
    public required float Speed { get; init; }
    public int CurrentStage { get; private set; }

    public void NextLevel()
    {
        Parts[CurrentStage].Active = false;
        // Wraps round: with three stages, stage 2 is followed by stage 0.
        CurrentStage = (CurrentStage + 1) % Parts.Length;
        Parts[CurrentStage].Active = true;
    }

    /// <summary>Shows the stage afresh, so that each of its places that has lost its defender is given a new one.</summary>
    public void RestoreStage()
    {
        Parts[CurrentStage].Active = false;
        Parts[CurrentStage].Active = true;
    }

    protected override void OnCreated() => touchControls.Active = false;

    protected override void OnFrame()
    {
        var stage = Parts[CurrentStage];
        if (stage.LocalPosition.LengthSquared() < Arrived)
        {
            touchControls.Active = true;
            return;
        }

        // Only the first stage hides the input while it slides in.
        if (CurrentStage == 0)
            touchControls.Active = false;
        stage.LocalPosition = stage.LocalPosition.BlendTo(Vector3.Zero, Speed * Clock.Delta);
    }
}
