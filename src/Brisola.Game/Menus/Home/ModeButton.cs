namespace Brisola.Game.Menus;

/// <summary>A button of the home screen that can draw the eye, and refuse with a notice.</summary>
public sealed class ModeButton : Component
{
    const float NoticeSeconds = 3;

    public required Button Button { get; init; }
    public required Tweener Pulse { get; init; }
    public SceneObject? Lock { get; init; }
    public SceneObject? Notice { get; init; }

    /// <summary>Shows while it pulses.</summary>
    public SceneObject? Marker { get; init; }

    public void Beckon(bool isOn)
    {
        Pulse.Enabled = isOn;
        Marker?.Active = isOn;
    }

    public void Refuse()
    {
        Notice?.Active = true;
        CancelDelayed();
        After(NoticeSeconds, () => Notice?.Active = false);
    }
}
