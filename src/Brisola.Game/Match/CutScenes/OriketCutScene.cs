/*
 * Casts both sides for the cut-scene before a match, dresses the pitch, and leads on by one of two
 * exits: skipOpeningCutScene, or nextt, which goes to the match behind a loading screen.
 * TakeFirstExit lets only the first of them through, so a skip and a paid simulation cannot both
 * change the scene. While the component is enabled, nextt listens to simulateMatch, which
 * RaiseSimulateMatch raises once the ad has paid. PlayGameFromCutScene reaches the same exit by
 * calling nextt directly.
 */
using Offer = Brisola.Game.Services.FirebaseAnalyticsManager.State;

namespace Brisola.Game.Match;

/// <summary>The cut-scene before a match: it presents both sides, and offers to simulate the match for an ad.</summary>
public sealed class OriketCutScene : Component
{
    const float SkipSeconds = 1;

    /// <summary>
    /// Stays true once the offer is taken, so that OnDisabled does not also report it as closed.
    /// </summary>
    bool _hasAskedToSimulate;
    bool _isLeaving;

    /// <summary>A rewarded ad has paid for the coming match to be simulated.</summary>
    public static event Action? simulateMatch;

    public required Material groundFields { get; init; }
    public required SceneObject[] PlayerPositions { get; init; }
    public required SceneObject[] OpponentPositions { get; init; }

    /// <summary>One for each of the player's footballers; the opponents take them in reverse.</summary>
    public required AnimatorGraph[] CutsceneAnimator { get; init; }
    public required SceneObject SkipButton { get; init; }
    public required SceneObject SimulateButton { get; init; }
    public required OpeningCutScene openingCutScene { get; init; }
    public required SceneObject loadingScreen { get; init; }
    public SceneObject? fullStadium { get; init; }
    public SceneObject? fullCrowd { get; init; }

    public void InstantiatePlayers()
    {
        // Place, model and animator share one index, so PlayerFbx and CutsceneAnimator must reach
        // as far as PlayerPositions.
        for (var i = 0; i < PlayerPositions.Length; i++)
            Casting.Place(InstantiateMenuManager.instance.PlayerFbx[i], PlayerPositions[i], CutsceneAnimator[i]).Tagged(Tags.PlayerTeam);
    }

    public void InstantiateOppoenents()
    {
        // The count is the user's side's, so OpponentPositions and OpponentFbx need at least as
        // many entries. With three footballers, the opponents take animators 2, 1 and 0.
        var count = PlayerPositions.Length;
        for (var i = 0; i < count; i++)
            Casting.Place(InstantiateMenuManager.instance.OpponentFbx[i], OpponentPositions[i], CutsceneAnimator[count - 1 - i]);
    }

    public void SetGroundTexture()
    {
        // The selection is clamped into the array: of four textures, 7 picks the last and -1 the
        // first. Without a menu manager or textures, the material stays as it is.
        if (InstantiateMenuManager.mInstance?.GroundTextures is { } courts)
            groundFields.Texture = courts[Math.Clamp(ControllerScript.getCurrentSelectedStadium(), 0, courts.Length - 1)];
    }

    public void ShowInterstitialAd() => AdController.instance?.ShowAd(AdType.INTERSTITIAL);

    public void OnClick_SimulateMatch()
    {
        if (_isLeaving)
            return;
        FirebaseAnalyticsManager.Instance.SendSimulateMatchAnalysis(Offer.clicked);
        _hasAskedToSimulate = true;
        PluginCallBacksManager.RequestReward(AdRewardStates.SimulateMatch);
    }

    public void skipOpeningCutScene()
    {
        if (!TakeFirstExit())
            return;
        loadingScreen.Active = true;
        // The exit is already taken, so nextt cannot start the match during this second.
        After(SkipSeconds, () => OpeningCutScene.LeaveTheHall(fullStadium, fullCrowd, openingCutScene.NextSceneName));
    }

    /// <summary>Leaves for the match.</summary>
    public void nextt()
    {
        MyHapticsCallbacks.Vibrate();
        // The manager is tested first, so that a call made without one does not use up the only
        // exit.
        if (InstantiateMenuManager.mInstance is not null && TakeFirstExit())
            WayOut.BehindLoadingScreen(SceneNames.Match);
    }

    /// <summary>A reward that comes after its cut-scene has gone is dropped, or it would simulate some later match.</summary>
    internal static void RaiseSimulateMatch()
    {
        if (simulateMatch is null)
            ForgetSimulation();
        else
            simulateMatch();
    }

    protected override void OnCreated()
    {
        PluginCallBacksManager.instance?.ActivateIdleAd(false);
        // Flags left over from an earlier match would otherwise carry into this one.
        ForgetSimulation();
        SkipButton.Active = !BrisolaTutorialManager.IsPending;
        SimulateButton.Active = !BrisolaTutorialManager.IsPending && !MatchKind.IsChallenge;
        PlayeProfileListener.SettleOpponentKit();
        if (ControllerScript.GetWatchedAdForStadium())
            ControllerScript.SetWatchedAdForStadium(0);
    }

    protected override void OnEnabled() => simulateMatch += nextt;
    protected override void OnFirstFrame() => FirebaseAnalyticsManager.Instance.SendSimulateMatchAnalysis(Offer.shown);

    protected override void OnDisabled()
    {
        // The event is static: a handler left on it would keep this component alive and let a late
        // reward call nextt on it.
        simulateMatch -= nextt;
        if (!_hasAskedToSimulate)
            FirebaseAnalyticsManager.Instance.SendSimulateMatchAnalysis(Offer.closed);
    }

    protected override void OnDestroyed() => PluginCallBacksManager.instance?.ActivateIdleAd(true);

    static void ForgetSimulation() => GameConstants.isMatchSimulated = SummaryMenuManager.matchIsSimulated = false;

    /// <summary>
    /// The assignment yields true, so the first call sets the flag and returns true; later calls
    /// stop at the test and return false.
    /// </summary>
    bool TakeFirstExit() => !_isLeaving && (_isLeaving = true);
}

/// <summary>Leaves the cut-scene for the match as soon as it is enabled.</summary>
public sealed class PlayGameFromCutScene(OriketCutScene cutScene) : Component
{
    public void PlayGameNow() => cutScene.nextt();

    protected override void OnEnabled() => cutScene.nextt();
}
