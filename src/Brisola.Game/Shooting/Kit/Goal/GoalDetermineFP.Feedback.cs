/*
 * Plays the two effects of a goal, both started by setGoalSuccesIcon. The icon grows for one
 * second while its alpha rises and falls in two chained halves, and is then hidden. The highlights
 * run on a tween of their own and are switched off after two seconds. The methods that end the
 * effects also run when the component is created, so that nothing shows before the first goal.
 */
namespace Brisola.Game.Shooting;

// What a goal shows: an icon where the ball went in, and a flash of the high-score areas.
public sealed partial class GoalDetermineFP
{
    const float FlashAlpha = 50f / 255;

    public required Model _prefabGoalSuccess { get; init; }
    public required Material _matCenter { get; init; }
    public required Texture _centerNormal { get; init; }
    public required Texture _centerCritical { get; init; }

    /// <summary>The highlights of the top and the sides, which fade, and of the corners, which hold until the end.</summary>
    public required Model[] EdgeEffects { get; init; }
    public required Model[] CornerEffects { get; init; }

    public void setGoalSuccesIcon(AreaFP area, Vector3 position)
    {
        var icon = _prefabGoalSuccess.Node;
        (icon.Active, icon.Position, icon.LocalScale) = (true, position, new Vector3(0.6f, 0.6f, 1));
        _matCenter.Texture = area is AreaFP.None or AreaFP.Normal ? _centerNormal : _centerCritical;
        Tween.Scale(icon, new Vector3(0.9f, 0.9f, 1), seconds: 1).Eased(Ease.Linear).Then(animationFinished);

        // The last fade left the icon at alpha 0, so it gets the tween's starting value at once.
        onUpdateColor(0.5f);
        Tween.Value(icon, 0.5f, 1, seconds: 0.5f, onUpdateColor).Eased(Ease.CubicIn).Then(complete1);
        flashingHighScoreAreas();
    }

    public void flashingHighScoreAreas()
    {
        Light(EdgeEffects, FlashAlpha);
        Light(CornerEffects, FlashAlpha);
        // Half a second of steady light and 1.5 of fading; only the edges follow the tween, and
        // the corners keep FlashAlpha until completeFlashing.
        Tween.Value(this, FlashAlpha, 0, seconds: 1.5f, onUpdateFlashing).Eased(Ease.Linear).Delayed(0.5f).Then(completeFlashing);
    }

    static void Light(Model[] effects, float alpha)
    {
        // An alpha of 0 also disables the model, so a finished highlight is not merely
        // transparent.
        foreach (var effect in effects)
            (effect.Enabled, effect.Material.Colour) = (alpha > 0, effect.Material.Colour.WithAlpha(alpha));
    }

    void onUpdateFlashing(float alpha) => Light(EdgeEffects, alpha);

    void completeFlashing()
    {
        Light(EdgeEffects, 0);
        Light(CornerEffects, 0);
    }

    void onUpdateColor(float alpha) => _prefabGoalSuccess.Material.Colour = _prefabGoalSuccess.Material.Colour.WithAlpha(alpha);

    void complete1() => Tween.Value(_prefabGoalSuccess, 1, 0, seconds: 0.5f, onUpdateColor).Eased(Ease.CubicOut);

    void animationFinished() => _prefabGoalSuccess.Node.Active = false;
}
