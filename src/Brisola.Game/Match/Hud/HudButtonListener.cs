namespace Brisola.Game.Match;

/// <summary>The match's controls and gauges. It moves nobody: it sets flags that the ball samples and the footballers read.</summary>
public sealed partial class HudButtonListener : Component
{
    public static HudButtonListener? share;

    public HudButtonListener() => StartOrder = StartsAs.Hud;

    public required CoreGame coreGame { get; init; }

    /// <summary>The group that holds the four action buttons.</summary>
    public required SceneObject HudButtons { get; init; }

    public required SceneObject Pass { get; init; }
    public required SceneObject Kick { get; init; }
    public required SceneObject Sprint { get; init; }
    public required SceneObject Switch { get; init; }
    public required SceneObject pause { get; init; }
    public required SceneObject joystickDummyButton { get; init; }
    public required SceneObject scoreHud { get; init; }
    public required Picture team1flag { get; init; }
    public required Picture team2flag { get; init; }

    /// <summary>The notice line. Its parent is shown and hidden with it.</summary>
    public required Label notificationLabel { get; init; }

    /// <summary>The controlled footballer's role. Its parent is the role panel.</summary>
    public required Label activePlayerType { get; init; }

    /// <summary>The switch-mode indicator, and its two faces.</summary>
    public required Picture switchStatus { get; init; }
    public required Texture On { get; init; }
    public required Texture Of { get; init; }

    Ball sphere => coreGame.Ball;

    public void showNotificationLabelForText(string text, float animationDuration)
    {
        notificationLabel.Text = text;
        notificationLabel.Node.Parent!.Active = true;
        After(animationDuration, hideNotificationLabel);
    }

    public void hideNotificationLabel() => notificationLabel.Node.Parent?.Active = false;

    public void SetActivePlayerType(Player.TypePlayer type) => activePlayerType.Text = Enum.GetName(type)!;

    public void ShootingUI() => ShowOnly(Kick);

    public void DefendingUI() => PassingUI();

    public void PassingUI()
    {
        ShowOnly(Pass);
        ControllerScript.toggleSwitchBtn(false);
    }

    public void MovementUI()
    {
        ShowOnly(joystickDummyButton);
        Sprint.Active = ChallengeController.currentObjective > 0;
        ControllerScript.toggleSwitchBtn(false);
    }

    public void DisableUI()
    {
        ShowOnly(control: null);
        HudButtons.Active = false;
    }

    protected override void OnCreated()
    {
        SwitchBtnStatus();
        share = this;
        if (GameModeManager.mode is GameMode.PENALTIES or GameMode.CHALLENGES or GameMode.FLICKPENALTY)
            activePlayerType.Node.Parent!.Active = false;
    }

    protected override void OnEnabled() => CoreGame.onGoal += OnGoal;

    protected override void OnFirstFrame()
    {
        if (!MatchKind.IsTraining)
        {
            team1flag.Texture = InstantiateMenuManager.GetFlag(GameConstants.mySelectedTeam);
            team2flag.Texture = InstantiateMenuManager.GetFlag(ControllerScript.team2);
            switchStatus.Texture = ControllerScript.isSwitchBtnOn() ? On : Of;
        }

        if (MatchKind.IsFieldLevel)
            StaminaBG.Active = false;
    }

    protected override void OnFrame()
    {
        ShowShotPower();
        SpendSprint();
        DrainStamina();
        OfferCelebrations();

        // The stick has a screen of its own, which comes and goes with the other controls.
        joystickDummyButton.Parent!.Active = coreGame.gameplayHud.IfExists() is { Active: true };
    }

    protected override void OnDisabled() => CoreGame.onGoal -= OnGoal;

    protected override void OnDestroyed() => GameConstants.startStaminaCounter = false;

    /// <summary>A challenge level's layout: the pause button, and the one control that it teaches.</summary>
    void ShowOnly(SceneObject? control)
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[Kick, Sprint, Pass, Switch, scoreHud, switchStatus.Node, joystickDummyButton])
            part.Active = part == control;
        pause.Active = true;
    }
}
