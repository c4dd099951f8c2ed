/*
 * Keeps the spring moving through two methods that schedule each other, starting with bounceUp on
 * the first frame. Only the vertical scale changes.
 */
namespace Brisola.Game.Match;

/// <summary>Bobs a mine's spring up and down, at uneven intervals.</summary>
public sealed class TimeBombManager : Component
{
    const float Coiled = 0.21f, Stretched = 1.2f, BounceSeconds = 2;

    public required SceneObject spring { get; init; }

    public void bounceUp() => Bounce(Stretched, then: bounceBack);

    /// <summary>
    /// Snaps to the coiled height first, so the shrink to zero starts there and not from the
    /// stretched height.
    /// </summary>
    public void bounceBack()
    {
        spring.LocalScale = new Vector3(1, Coiled, 1);
        Bounce(0, then: bounceUp);
    }

    public void destroyMe() => Node.Destroy();

    protected override void OnCreated() => spring.LocalScale = new Vector3(1, Coiled, 1);

    protected override void OnFirstFrame() => bounceUp();

    void Bounce(float height, Action then)
    {
        Tween.Scale(spring, new Vector3(1, height, 1), BounceSeconds)
            .Delayed(GameStatsScript.bombExposeTime - 1).Eased(Ease.BounceInOut).InRealTime();
        // The random wait, not the tween's end, decides when the other bounce begins.
        After(Dice.Cosmetic.Int(1, 3), then);
    }
}
