/*
 * Counts idle seconds and asks for an interstitial when they run out. OnLateFrame restarts the
 * count whenever the player is busy, and otherwise keeps one CountDown routine running, which
 * works in real seconds and so goes on while game time is frozen.
 */
namespace Brisola.Game.Services;

/// <summary>Asks for an interstitial when the player has done nothing for a long while, after a short countdown.</summary>
public sealed class AdsAfterTimer : Component
{
    const float WarningSeconds = 5;

    public static AdsAfterTimer? Instance;

    bool _isArmed;
    Routine? _countdown;

    public required SceneObject ADswillAppearAfetTime { get; init; }
    public required Label AdTimer { get; init; }
    public bool DontDestory_Onload { get; init; }

    /// <summary>The idle time, in real seconds.</summary>
    public float DisplayAdAfterTimer => GameConstants.GetIdleAdDisplayTime();

    /// <summary>The seconds left.</summary>
    public float timer { get; private set; }

    public void ResetTimer()
    {
        timer = DisplayAdAfterTimer;
        ADswillAppearAfetTime.Active = false;
    }

    protected override void OnCreated()
    {
        if (DontDestory_Onload)
            Node.SurviveSceneLoads();
        Instance = this;
        ResetTimer();
    }

    protected override void OnLateFrame()
    {
        if (Pointer.IsPlayerBusy)
        {
            // Never cleared again: counting waits only for the player's first input.
            _isArmed = true;
            _countdown?.Stop();
            ResetTimer();
        }
        else if (_isArmed && _countdown is not { IsRunning: true } && AdConstants.shouldDisplayAds())
            _countdown = Run(CountDown());
    }

    protected override void OnDisabled() => _countdown?.Stop();

    IEnumerable<Wait> CountDown()
    {
        // Runs until stopped from outside, so an idle player gets a further ad after each full
        // idle time.
        while (true)
        {
            yield return Wait.RealSeconds(1);
            // A blocked ad resets the count and does not merely pause it, so the whole idle time
            // must pass again afterwards.
            if (!AdConstants.shouldDisplayAds() || !MRECMenu.canShowMRECMenu || MRECMenu.isMrecMenuVisible)
                ResetTimer();
            else if (timer > 0)
                Tick();
            else
            {
                ResetTimer();
                AdController.instance?.ShowAd(AdType.INTERSTITIAL);
            }
        }
    }

    void Tick()
    {
        // From 6 the timer drops to 5 and the warning appears as "AD IN 5". From 1 it drops to 0,
        // and the ad is asked for one second later.
        timer--;
        ADswillAppearAfetTime.Active = timer <= WarningSeconds;
        if (ADswillAppearAfetTime.Active)
            AdTimer.Text = $"AD IN {(int)timer}";
    }
}
