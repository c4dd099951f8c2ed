namespace Brisola.Game.Match;

/// <summary>Leads the first match through pass, move, sprint, kick, switch and slide, one control at a time.</summary>
public sealed partial class BrisolaTutorialManager : Component
{
    // The values of Counter, each named for what it waits for.
    public const int Welcome = 0, Passing = 1, Moving = 2, Sprinting = 3, Kicking = 4, Switching = 5, Sliding = 6, Done = 7;

    public static int Counter;

    /// <summary>The user's ball carrier is inside a highlighted area.</summary>
    public static bool HasreachedtheMark;

    bool _isUnderWay;

    /// <summary>The menus mark the tutorial as done; nothing here does.</summary>
    public static bool IsPending => GameConstants.DoShowTutorial() == 0;

    /// <summary>The player has sprinted since he was asked to.</summary>
    public bool tutorialSprintPressed { get; private set; }

    public required CoreGame core { get; init; }
    public required SceneObject Joystick { get; init; }
    public required SceneObject Passbutton { get; init; }
    public required SceneObject Switchbutton { get; init; }
    public required SceneObject SprintButton { get; init; }
    public required SceneObject KickButton { get; init; }
    public required SceneObject ContinueButton { get; init; }
    public required SceneObject ScoreHud { get; init; }

    /// <summary>The highlighted areas: the first is walked to, the second sprinted to.</summary>
    public required SceneObject Joystick_Sprint_Hurdle { get; init; }
    public required SceneObject JoyStickHurdle { get; init; }

    /// <summary>The dialogue box. Showing it again types its text anew.</summary>
    public required SceneObject Tutorail_Manager { get; init; }
    public required Label ManagersDialogue { get; init; }

    // Where the box stands beside each control.
    public required SceneObject JoystickPosition { get; init; }
    public required SceneObject PassPositions { get; init; }
    public required SceneObject KickPositions { get; init; }
    public required SceneObject SprintPositions { get; init; }
    public required SceneObject InitailPositions { get; init; }

    // A quick tap is released before the kicker's step sees the press, so the kick-off, not the release, ends the pass step;
    // a release before the kick-off never does, or the pass button would vanish with the kick-off still to take.
    bool IsKickOffTaken => core.passer is { state: Player_State.PASSING } || core.state is InGameState.KICK_OFF or InGameState.PLAYING;

    /// <summary>Where the coach's card shows: 1 in the top half of the window, -1 in the bottom half, 0 while it is hidden.</summary>
    public float CardHeight =>
        Tutorail_Manager.Find<Box>() is { IsRunning: true, Opacity: > 0 } card ? MathF.Sign(card.WindowArea.Centre.Y - Display.Size.Y / 2) : 0;

    /// <summary>From the middle of an area to its rim, along each of the pitch's axes.</summary>
    public Vector3 AreaReach => Destination?.Find<SphereCollider>() is { } zone ? new Vector3(zone.Radius, 0, zone.Radius) : Vector3.Zero;

    /// <summary>The area that the ball is to be brought to, if any.</summary>
    public SceneObject? Destination => Joystick_Sprint_Hurdle.Active ? Joystick_Sprint_Hurdle : JoyStickHurdle.Active ? JoyStickHurdle : null;

    public void LetsPlay()
    {
        if (!IsPending)
            return;
        _isUnderWay = true;
        ContinueButton.Active = false;
        ShowWelcomeNote();
    }

    public void ShowWelcomeNote() => Say("Welcome to Brisola Let's Get Started ", InitailPositions);

    /// <summary>Moves on to the next step, if this one is done.</summary>
    public void ContinueButtonClickListener()
    {
        if (!_isUnderWay)
            return;
        switch (Counter)
        {
            case Welcome:
                Advance("Press the Pass To Start", PassPositions);
                break;
            case Passing when IsKickOffTaken:
                Advance("Great job \n Use joystick to move \n Reach the Highlighted Area ", JoystickPosition);
                break;
            case Moving when HasreachedtheMark:
                Advance("Use Sprint to Move Faster \n Go to next Highlighted Area ", SprintPositions);
                break;
            case Sprinting when HasreachedtheMark:
                Advance("Great Work \n Use Kick To Shoot The Ball", KickPositions);
                break;
            case Kicking:
                _fade ??= Run(Fadeoutblack());
                break;
            case Switching when !BlackSquare.Node.Active:
                Advance("Great \n Now Use Slide to Steal Ball from Opponent", InitailPositions);
                break;
            case Sliding:
                Advance("Awesome \n You are All Ready to Start the Game Lets Go", InitailPositions);
                break;
        }
    }

    /// <summary>A text has been typed out. The first and the last wait for nothing else.</summary>
    public void FinishNote()
    {
        if (Counter == Welcome)
            ContinueButtonClickListener();
        else if (Counter == Done)
            ContinueButton.Active = true;
    }

    public void SprintPressed() => tutorialSprintPressed |= Counter == Sprinting;

    public void SwitchPressed()
    {
        if (Counter == Switching)
            ContinueButtonClickListener();
    }

    /// <summary>Ends the tutorial. With no team chosen yet, the menus open on the team selection.</summary>
    public void StartGame()
    {
        GameConstants.isfirstTime = false;
        GameConstants.mySelectedTeam = "";
        ControllerScript.toggleSwitchBtn(true);
        WayOut.BehindLoadingScreen(SceneNames.MainMenu);
    }

    // No cut-scene has drawn the opponents' kit before a first match.
    protected override void OnCreated()
    {
        if (IsPending)
            PlayeProfileListener.DrawOpponentKit();
    }

    protected override void OnFirstFrame()
    {
        Enabled = IsPending;
        if (!IsPending)
            return;
        (Counter, HasreachedtheMark, core.IsRehearsal) = (Welcome, false, true);
        foreach (var opponent in core.opponents)
            opponent.Active = false;
        ScoreHud.Active = false;
        HudButtonListener.share?.switchStatus.Node.Active = false;
        ControllerScript.toggleSwitchBtn(false);
    }

    // The match shows and hides these controls for reasons of its own, so the step has the last word in every frame.
    protected override void OnLateFrame()
    {
        if (Counter == Passing)
            ContinueButtonClickListener();
        if (Clock.Scale > 0)
            ShowControlsOfStep();
    }

    void ShowControlsOfStep()
    {
        Passbutton.Active = Counter is Passing or Sliding;
        Joystick.Active = Counter is Moving or Sprinting or Kicking;
        SprintButton.Active = Counter == Sprinting;
        KickButton.Active = Counter == Kicking && HasreachedtheMark && _fade is null;
        Switchbutton.Active = Counter == Switching && !BlackSquare.Node.Active;
        Joystick_Sprint_Hurdle.Active = Counter == Moving;
        JoyStickHurdle.Active = Counter is Sprinting or Kicking && _fade is null;
        if (Counter == Sliding)
            core.LabelPassButton("SLIDE", canPass: false);
    }

    void Advance(string prompt, SceneObject place)
    {
        Counter++;
        HasreachedtheMark = false;
        Say(prompt, place);
    }

    void Say(string text, SceneObject place)
    {
        Tutorail_Manager.Active = false;
        ManagersDialogue.Text = text;
        Tutorail_Manager.AttachTo(place);
        Tutorail_Manager.Active = true;
    }
}
