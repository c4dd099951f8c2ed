namespace Brisola.Game.Match;

/// <summary>The overlay of the match's intro. It keeps the controls away for a moment, then hands over to the match or to a level's briefing.</summary>
public sealed class CutSceneButton : Component
{
    public const float Seconds = 1;

    public CutSceneButton() => StartOrder = StartsAs.IntroOverlay;

    /// <summary>The match has been handed over. Not raised in challenge levels.</summary>
    public event Action? Ended;

    public SceneObject? actionButtons { get; init; }
    public required SceneObject goalIndicators { get; init; }
    public required SceneObject PauseButton { get; init; }
    public required SceneObject Joystick { get; init; }
    public SceneObject? challengesHud { get; set; }

    /// <summary>The title of a level's briefing.</summary>
    public Label? instruction { get; set; }

    public void playSound() => SoundEffectManager.mInstance?.playTypeWriterSound();

    protected override void OnFirstFrame()
    {
        PauseMenuListener.isPaused = false;
        ShowControls(false);
        instruction?.Text = "Mission Objective";
        Run(HandOver());
    }

    IEnumerable<Wait> HandOver()
    {
        yield return Wait.RealSeconds(Seconds);
        if (MatchKind.IsChallenge)
            StartBriefing();
        else
            StartMatch();
        Node.Active = false;
    }

    static void StartBriefing()
    {
        ChallengeController.instance?.ShowObjective();
        ChallengeController.instructionCalled = false;
    }

    void StartMatch()
    {
        var camera = Scene.GetTagged(Tags.MainCamera);
        var core = camera.Get<CoreGame>();
        challengesHud?.Active = false;
        camera.Parent?.Rotation = Quaternion.Identity;
        core.isCutSceneEnd = core.shouldKickOffNow = true;
        Scene.FindTagged(Tags.CutScene)?.Active = false;
        Clock.Scale = 1;
        camera.Find<Animator>()?.Enabled = false;
        ShowControls(true);
        goalIndicators.Active = true;
        Ended?.Invoke();
    }

    void ShowControls(bool shown)
    {
        actionButtons?.Active = shown;
        PauseButton.Active = Joystick.Active = shown;
    }
}
