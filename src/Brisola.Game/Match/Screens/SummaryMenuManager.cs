/*
 * Shows the match statistics during the break and after the end, then sends the player onward.
 * OnCreated puts the match into break time, and OnFirstFrame fills the labels, decides between
 * half time and full time, and schedules the content and the continue button. That decision, kept
 * in isHalfTime, later steers continueButtonClicked either into the second half or to the
 * match-end screen of the current mode. The stamina offer belongs to half time and can trigger the
 * same continue step without a press.
 */
using Offer = Brisola.Game.Services.FirebaseAnalyticsManager.State;

namespace Brisola.Game.Match;

/// <summary>The figures of the match at half time and at full time. At half time it also offers fresh stamina for an ad.</summary>
public sealed partial class SummaryMenuManager : Component
{
    /// <summary>
    /// Compared with CoreGame.gameTime: a break at 45 is half time, one at 70 or later is full
    /// time.
    /// </summary>
    const int FirstMinuteOfFullTime = 70;
    const float ContentDelay = 1, ContinueDelayAtHalfTime = 3;

    /// <summary>The match was simulated for an ad, so its summary spares the player another.</summary>
    public static bool matchIsSimulated;

    /// <summary>
    /// Kept from the first frame so that StartSecondHalf can show again what was hidden; null if
    /// the scene has none.
    /// </summary>
    SceneObject? _mobileJoystick;

    public required Label heading { get; init; }
    public required Label name_team1 { get; init; }
    public required Label name_team2 { get; init; }
    public required Label pass_team1 { get; init; }
    public required Label pass_team2 { get; init; }
    public required Label goals_team1 { get; init; }
    public required Label goals_team2 { get; init; }
    public required Label attacks_team1 { get; init; }
    public required Label attacks_team2 { get; init; }
    public required Picture flag_team1 { get; init; }
    public required Picture flag_team2 { get; init; }
    public required SceneObject content { get; init; }
    public required Button ContinueBtn { get; init; }

    public bool isHalfTime { get; private set; }

    public void updateData()
    {
        (name_team1.Text, flag_team1.Texture) = (GameConstants.mySelectedTeam, InstantiateMenuManager.GetMyFlag());
        (name_team2.Text, flag_team2.Texture) = (ControllerScript.team2, InstantiateMenuManager.GetFlag(ControllerScript.team2));
        (pass_team1.Text, pass_team2.Text) = (Numerals.Of(GameStatsScript.ownTeamPasses), Numerals.Of(GameStatsScript.otherTeamPasses));
        (goals_team1.Text, goals_team2.Text) = (Numerals.Of(GameStatsScript.ownTeamGoals), Numerals.Of(GameStatsScript.otherTeamGoals));
        (attacks_team1.Text, attacks_team2.Text) = (Numerals.Of(GameStatsScript.ownTeamAttacks), Numerals.Of(GameStatsScript.otherTeamAttacks));
    }

    public void showContent() => content.Active = true;
    public void TurnOnContinueBtn() => ContinueBtn.Node.Active = true;

    /// <summary>
    /// Reached from the button and also from the timer that StaminaReward starts.
    /// </summary>
    public void continueButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        // Destroying the node does not end this method; the lines below still run and read
        // isHalfTime.
        Node.Destroy();
        if (isHalfTime)
            StartSecondHalf();
        else if (MatchEndScreen(GameModeManager.mode) is { } screen)
            InstantiateMenuManager.InstantiateMenu(screen, true);
        else
            WayOut.ToMenus(MenuState.MAIN_MENU);
    }

    protected override void OnCreated() => CoreGame.inGame.IfExists()?.state = InGameState.BREAK_TIME;
    protected override void OnEnabled() => reviveStaminaRW += StaminaReward;
    protected override void OnDisabled() => reviveStaminaRW -= StaminaReward;

    protected override void OnFirstFrame()
    {
        GameConstants.startStaminaCounter = false;
        _mobileJoystick = Scene.FindTagged(Tags.MobileJoystick);
        _mobileJoystick?.Active = false;
        // The labels are filled before the content is hidden, so they are ready when showContent
        // reveals them a second later.
        updateData();
        content.Active = false;
        After(ContentDelay, showContent);

        // A match that is already over counts as full time whatever the clock says, so one that
        // ended at 50 does not offer a second half. Without a match object the clock alone
        // decides.
        isHalfTime = CoreGame.gameTime < FirstMinuteOfFullTime && CoreGame.inGame is not { IsOver: true };
        heading.Text = isHalfTime ? "Half Time" : "Full Time";
        ReviveStaminaBtn.Node.Active = isHalfTime;
        After(isHalfTime ? ContinueDelayAtHalfTime : ContentDelay, TurnOnContinueBtn);
        if (isHalfTime)
            FirebaseAnalyticsManager.Instance.SendReviveStaminaAnalysis(Offer.shown);
        // The flag is used up only at full time, so it spares one interstitial. At half time it
        // stays set and the ad is shown.
        if (!isHalfTime && matchIsSimulated)
            matchIsSimulated = false;
        else
            AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        StartStaminaAnimation();
    }

    /// <summary>
    /// Modes without a match-end screen give null, which sends the player to the main menu.
    /// </summary>
    static MenuName? MatchEndScreen(GameMode mode) => mode switch
    {
        GameMode.TOURNAMENT => MenuName.S_MatchEndMenu_Tournament,
        GameMode.KNOCKOUT => MenuName.S_MatchEndMenu_Knockout,
        GameMode.QUICK_MATCH => MenuName.S_matchendQuick,
        _ => null,
    };

    void StartSecondHalf()
    {
        Clock.Scale = 1;
        CoreGame.inGame.IfExists()?.SetupGameAfterHalf();
        _mobileJoystick.IfExists()?.Active = true;
        CoreGame.inGame?.SetupGameAfterHalf();
        // A player who clicked the offer was already reported as clicked, so closed is sent only
        // for an offer left untouched.
        if (!_hasAskedForStamina)
            FirebaseAnalyticsManager.Instance.SendReviveStaminaAnalysis(Offer.closed);
    }
}
