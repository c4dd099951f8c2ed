namespace Brisola.Engine.Tweening;

/// <summary>
/// Plays a tween in real time whenever it is enabled, and puts its object back as it was when it is disabled:
/// a panel that eases in, a button that pulses while its tweener is on.
/// </summary>
public sealed class Tweener(Func<SceneObject, Tween> make) : Component
{
    Tween? _tween;

    /// <summary>Grows into place.</summary>
    public static Tweener PopIn(float from = 0.85f, float seconds = 0.2f, float delay = 0) =>
        new(node => Tween.Scale(node, node.LocalScale * from, seconds).From().Eased(Ease.BackOut).Delayed(delay));

    public static Tweener Pulse(float to = 1.06f, float period = 1.1f) =>
        new(node => ToAndFro(Tween.Scale(node, node.LocalScale * to, period / 2)));

    /// <summary>Turns for ever, by these angles in each <paramref name="period"/>: 360 of yaw for a model, of roll for a widget.</summary>
    public static Tweener Spin(float period, float yaw = 0, float roll = 0) =>
        new(node => Tween.TurnBy(node, period, yaw: yaw, roll: roll).Eased(Ease.Linear).Looping());

    /// <summary>Starts disabled, until the rules switch it on.</summary>
    public Tweener Off()
    {
        Enabled = false;
        return this;
    }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Reset();
        Enabled = true;
        if (IsRunning)
            _tween ??= make(Node).InRealTime();
    }

    /// <summary>Plays back to the beginning from wherever it is.</summary>
    public void PlayBackwards() => _tween?.Reverse();

    /// <summary>Stops, with the object as it was before the tween.</summary>
    public void Reset()
    {
        _tween?.Undo();
        _tween = null;
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Reset();

    static Tween ToAndFro(Tween tween) => tween.Eased(Ease.SineInOut).Looping(Loop.PingPong);
}
