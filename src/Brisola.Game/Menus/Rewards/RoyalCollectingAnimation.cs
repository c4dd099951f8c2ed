/*
 * Animates a single icon from its spawn point to a counter and hides it on arrival. Initialize
 * must come before StartAnimation, as the travel reads the destination it stores. After a short
 * delay one routine plays Burst and then Travel, both advancing by Progress on each step.
 */
namespace Brisola.Game.Menus;

/// <summary>One icon of a pop: it waits, bursts outward, then travels to its counter.</summary>
public sealed class RoyalCollectingAnimation : Component
{
    public enum PLAY_SOUND_MODE { None, Start_Beginning, End_The_Collect }

    public enum EXPANSION_MODE { Going_Up, Explosive }

    const float StartDelay = 0.2f;

    SceneObject _destination = null!;
    PLAY_SOUND_MODE _playSoundMode;
    EXPANSION_MODE _expansionMode;

    /// <summary>The burst's push, in canvas units a step.</summary>
    public float moveUpFactor { get; init; } = 8;
    public float _moveHorizontalFactor { get; init; } = 3;

    public float _scaleDiminutionFactor { get; init; } = 2;
    public float _expansionDuration { get; init; } = 1;
    public float _animationSpeed { get; init; } = 2;
    public required Picture _image { get; init; }

    /// <summary>
    /// At a speed of 2, a 0.02 second step advances 0.04, so the default burst and the travel take
    /// about half a second each.
    /// </summary>
    float Progress => Clock.StepLength * _animationSpeed;

    public void Initialize(SceneObject destination, PLAY_SOUND_MODE playSoundMode, EXPANSION_MODE expansionMode)
    {
        (_destination, _playSoundMode, _expansionMode) = (destination, playSoundMode, expansionMode);
        _image.Opacity = 0;
    }

    public void StartAnimation() => After(StartDelay, () => Run(CollectAnimation()));

    IEnumerable<Wait> CollectAnimation()
    {
        _image.Opacity = 1;
        foreach (var step in Burst().Concat(Travel()))
            yield return step;
        _image.Opacity = 0;
        if (_playSoundMode == PLAY_SOUND_MODE.End_The_Collect)
            Node.Destroy();
    }

    IEnumerable<Wait> Burst()
    {
        var isExplosive = _expansionMode == EXPANSION_MODE.Explosive;
        var sideways = Dice.Cosmetic.Float(-0.5f, 0.5f) * _moveHorizontalFactor;
        // With the default factor, Going_Up pushes by the full 8 and Explosive by something
        // between -4 and 4.
        var upward = (isExplosive ? Dice.Cosmetic.Float(-0.5f, 0.5f) : 1) * moveUpFactor;
        for (var time = 0f; time < _expansionDuration; time += Progress)
        {
            // Falls from 1 at the start to about 0.14 halfway and 0.02 at the end.
            var damping = MathF.Exp(-4 * time / _expansionDuration);
            Node.Position += new Vector3(isExplosive ? sideways * damping : sideways, upward * damping, 0);
            yield return Wait.NextStep;
        }
    }

    IEnumerable<Wait> Travel()
    {
        // Read only when the burst has ended, since the iterator runs lazily, so the flight starts
        // where the burst left the icon.
        var (start, finalScale) = (Node.Position, Node.LocalScale / _scaleDiminutionFactor);
        for (var share = 0f; share < 1;)
        {
            share = MathF.Min(1, share + Progress);
            Node.Position = Vector3.Lerp(start, _destination.Position, share);
            // Blends from the current scale rather than the first, so the shrinking runs ahead of
            // the movement.
            Node.LocalScale = Vector3.Lerp(Node.LocalScale, finalScale, share);
            yield return Wait.NextStep;
        }
    }
}
