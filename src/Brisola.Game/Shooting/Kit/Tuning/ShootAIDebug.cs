/*
 * Passes the tuning panel's input straight to the shared computer shooter, which keeps the values.
 * The curve range comes back the other way: the shooter raises an event, and the slider and label
 * follow it.
 */
namespace Brisola.Game.Shooting;

/// <summary>Hands the ball to the player or to the computer, and tunes the computer's shot.</summary>
public sealed class ShootAIDebug : Component
{
    public Label? _labelCurve { get; init; }
    public Slider? _sliderCurveRange { get; init; }

    static ShootAIFP Shooter => ShootAIFP.shareAI;

    /// <param name="val">Whether the player shoots.</param>
    public void onChange_TestForceGKAI(bool val) => Shooter.willBeShootByUser = val;

    public void OnClick_Shoot() => Shooter.shoot();

    /// <summary>
    /// 0 is left and 1 is right; every other index becomes Both.
    /// </summary>
    public void onValueChanged_PopupShootDirection(int val) =>
        Shooter._shootDirection = val switch { 0 => DirectionFP.Left, 1 => DirectionFP.Right, _ => DirectionFP.Both };

    public void onChange_CurveLevel(float value) => Shooter._curveLevel = value;

    public void onChange_Difficulty(float value) => Shooter._difficulty = value;

    public void onChange_CurveRange(float curve)
    {
        _sliderCurveRange?.Value = Numbers.ShareOf(Shooter._maxLeft, Shooter._maxRight, curve);
        _labelCurve?.Text = $"{curve:0.0000}";
    }

    /// <summary>
    /// The event is static, so it would hold on to a destroyed component if OnDestroyed did not
    /// unsubscribe.
    /// </summary>
    protected override void OnFirstFrame() => ShootAIFP.EventChangeCurveRange += onChange_CurveRange;

    protected override void OnDestroyed() => ShootAIFP.EventChangeCurveRange -= onChange_CurveRange;
}
