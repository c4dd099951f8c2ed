/*
 * Connects on-screen controls to the keeper: the move buttons and the toggle act on him directly,
 * and a slider sets his flight distance. His two static events come back here to update the slider
 * and to show the buttons that suit whoever controls him.
 */
namespace Brisola.Game.Shooting;

/// <summary>Hands the keeper to the player or to the computer, and carries the player's controls for him.</summary>
public sealed class GKHorizontalFlyDebug : Component
{
    public static GKHorizontalFlyDebug share = null!;

    public required SceneObject _buttonGKLeft { get; init; }
    public required SceneObject _buttonGKRight { get; init; }
    public SceneObject? _buttonShoot { get; init; }
    public Slider? _sliderGKDeltaDistance { get; init; }
    public Label? _labelGKDeltaDistance { get; init; }

    static GoalKeeperHorizontalFlyFP Keeper => GoalKeeperHorizontalFlyFP.share;

    public static void OnClick_GKMoveLeft() => Keeper.MoveGKToLeft();

    public static void OnClick_GKMoveRight() => Keeper.MoveGKToRight();

    public static void OnRelease_GKMove(bool toLeft) => Keeper.StopMoving(toLeft);

    public void OnToggle_BeGoalKeeper(bool val) => Keeper.IsAIControl = !val;

    /// <summary>
    /// The move buttons and the shoot button are never shown together: a player who keeps goal gets
    /// the first, and one who faces the computer's keeper gets the second.
    /// </summary>
    public void OnChangeIsAIControl(bool ai)
    {
        _buttonGKLeft.Active = _buttonGKRight.Active = !ai;
        _buttonShoot?.Active = ai;
    }

    public void OnChangeFlyDistance(float share) => _sliderGKDeltaDistance?.Value = share;

    public void onValueChange_GKDeltaDistance(float value)
    {
        // Turns the slider's 0..1 into a distance, so halfway is half of LongestFlight.
        Keeper._deltaDistance = Numbers.Blend(0, GoalKeeperHorizontalFlyFP.LongestFlight, value);
        _labelGKDeltaDistance?.Text = $"{Keeper._deltaDistance:0.##}";
    }

    protected override void OnCreated()
    {
        share = this;
        GoalKeeperHorizontalFlyFP.EventChangeFlyDistance += OnChangeFlyDistance;
        GoalKeeperHorizontalFlyFP.EventChangeIsAIControl += OnChangeIsAIControl;
    }

    /// <summary>
    /// The events are static and would otherwise go on holding this component and calling it after
    /// its destruction.
    /// </summary>
    protected override void OnDestroyed()
    {
        GoalKeeperHorizontalFlyFP.EventChangeFlyDistance -= OnChangeFlyDistance;
        GoalKeeperHorizontalFlyFP.EventChangeIsAIControl -= OnChangeIsAIControl;
    }
}
