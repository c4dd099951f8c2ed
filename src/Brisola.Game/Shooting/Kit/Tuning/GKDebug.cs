/*
 * Links two sliders and their labels to the keeper's prediction factor and level. The level goes
 * both ways: moving the slider sets it, and EventChangeLevel writes it back to the slider and
 * label.
 */
namespace Brisola.Game.Shooting;

/// <summary>Tunes the penalty keeper's level and his sense of timing.</summary>
public sealed class GKDebug : Component
{
    const int FirstLevel = 2;

    public required Slider _sliderPredictFactor { get; init; }
    public required Slider _sliderLevelGK { get; init; }
    public required Label _labelPredictFactor { get; init; }
    public required Label _labelLevelGK { get; init; }

    /// <summary>
    /// A float, so that level / MaxLevel keeps its fraction; between whole numbers 2 / 5 would be
    /// 0.
    /// </summary>
    static float MaxLevel => GoalKeeperLevelFP.getMaxLevel();

    public void onValueChange_PredictFactor(float value)
    {
        // The cast drops the fraction, so 0.5 gives 10.5 and then 10, and 20 is reached only at
        // the slider's very end.
        GoalKeeperFP.share._predictFactor = (int)Numbers.Blend(1, 20, value);
        _labelPredictFactor.Text = $"{GoalKeeperFP.share._predictFactor}";
    }

    public void onValueChanged_LevelGK(float value)
    {
        // A slider that was set from a level must not read back as the one below.
        const float Rounding = 0.001f;
        var level = (int)(value * MaxLevel + Rounding);
        // Skips a level already in force, so a slider written by OnChangeGKLevel doesn't set it
        // again.
        if (level != GoalKeeperLevelFP.share._level)
            GoalKeeperLevelFP.share.setLevel(level);
        _labelLevelGK.Text = $"{level}";
    }

    public void OnChangeGKLevel(LevelGK data, int level) => (_sliderLevelGK.Value, _labelLevelGK.Text) = (level / MaxLevel, $"{level}");

    protected override void OnFirstFrame() => this.AtEndOfFrame(() =>
    {
        GoalKeeperLevelFP.EventChangeLevel += OnChangeGKLevel;
        onValueChange_PredictFactor(_sliderPredictFactor.Value = 0);
        _sliderLevelGK.Value = FirstLevel / MaxLevel;
    });

    protected override void OnDestroyed() => GoalKeeperLevelFP.EventChangeLevel -= OnChangeGKLevel;
}
