/*
 * Animates the two stamina bars and handles the offer to refill the player's. Both bars run
 * through Slide; the click on the offer stops the player's bar and requests an ad, and the raised
 * reviveStaminaRW event leads to StaminaReward, which refills stamina and continues the match by
 * itself.
 */
using Offer = Brisola.Game.Services.FirebaseAnalyticsManager.State;

namespace Brisola.Game.Match;

public sealed partial class SummaryMenuManager
{
    const float BarDelay = 1, SecondHalfDelay = 4;

    /// <summary>How much faster a bar closes on its mark with every second.</summary>
    const float BarQuickening = 0.1f;

    Routine? _playerStaminaReduce;
    /// <summary>
    /// Set on the click, even if no ad can be requested; StartSecondHalf reads it to decide whether
    /// to report the offer as closed.
    /// </summary>
    bool _hasAskedForStamina;

    /// <summary>A rewarded ad has paid for fresh stamina.</summary>
    public static event Action? reviveStaminaRW;

    public required Picture playerStamina { get; init; }
    public required Picture opponentStamina { get; init; }
    public required Button ReviveStaminaBtn { get; init; }

    public void StartStaminaAnimation()
    {
        _playerStaminaReduce = Run(SetPlayerStamina());
        Run(SetOpponentStamina());
    }

    public IEnumerable<Wait> SetPlayerStamina() => Slide(playerStamina, GameConstants.GetPlayerStamina);

    /// <summary>The computer's side does not tire; its bar is for show.</summary>
    public IEnumerable<Wait> SetOpponentStamina() => Slide(opponentStamina, () => Dice.Cosmetic.Float(0.5f, 0.9f));

    public IEnumerable<Wait> RefillPlayerStamina() => Slide(playerStamina, () => 1);

    public void OnClick_ReviveStamina()
    {
        FirebaseAnalyticsManager.Instance.SendReviveStaminaAnalysis(Offer.clicked);
        _hasAskedForStamina = true;
        if (AdController.instance is null)
            return;
        // Stopped before the refill can start, since two routines would otherwise write to the
        // same bar.
        _playerStaminaReduce?.Stop();
        PluginCallBacksManager.RequestReward(AdRewardStates.ReviveStamina);
    }

    public void StaminaReward()
    {
        GameConstants.SetPlayerStamina(1);
        // Both buttons are locked because continueButtonClicked is already due after
        // SecondHalfDelay.
        ReviveStaminaBtn.Interactable = ContinueBtn.Interactable = false;
        Run(RefillPlayerStamina());
        HudButtonListener.share?.staminaBar.Fill = 1;
        After(SecondHalfDelay, continueButtonClicked);
    }

    internal static void RaiseReviveStaminaRW() => reviveStaminaRW?.Invoke();

    /// <summary>
    /// The mark is read after the delay, when the bar jumps to full. Pull grows by 0.1 a second and
    /// is the share of the remaining gap closed each frame: at 0.1, a bar at 1 with mark 0.4 drops
    /// to 0.94. Once pull reaches 1 the bar is set exactly on the mark, which ends the loop. A mark
    /// of 1, as in a refill, skips the loop.
    /// </summary>
    static IEnumerable<Wait> Slide(Picture bar, Func<float> mark)
    {
        yield return Wait.RealSeconds(BarDelay);
        bar.Fill = 1;
        var (target, pull) = (mark(), 0f);
        while (bar.Fill > target)
        {
            pull += BarQuickening * Clock.Delta;
            bar.Fill = pull < 1 ? Numbers.Blend(bar.Fill, target, pull) : target;
            yield return Wait.NextFrame;
        }
    }
}
