/*
 * Slides a panel of buttons in and out, and stops game time while it is open. KnobClicked flips
 * the state through SetOpen, then turns the arrow and moves the panel; the buttons appear only
 * when the opening slide has ended. Opening sets Clock.Scale to 0, so the tweens here run in real
 * time.
 */
namespace Brisola.Game.Menus;

/// <summary>A panel that slides in from the side and holds the game while it is open.</summary>
public sealed class MoreGamesSlidingMenuManager : Component
{
    const float OpenX = 28.18f;
    const float ClosedX = -334.9f;
    const float SlideSeconds = 0.7f;
    const float ButtonSeconds = 0.6f;

    SceneObject? _joystick;

    public required SceneObject knobArrowSprite { get; init; }
    public required SceneObject slidingBackground { get; init; }
    public required SceneObject transparentBackgroudImage { get; init; }
    public required IReadOnlyList<SceneObject> Buttons { get; init; }
    public bool isMenuOpen { get; private set; }

    public void KnobClicked()
    {
        SetOpen(!isMenuOpen);
        // SetOpen has already flipped isMenuOpen, so it stands for the new state here and below.
        Tween.Turn(knobArrowSprite, Rotations.FromAngles(new Vector3(0, 0, isMenuOpen ? 180 : 0)), seconds: 1).InRealTime();
        Tween.Move(slidingBackground, SlideSeconds, x: isMenuOpen ? OpenX : ClosedX).Eased(Ease.BounceOut).InRealTime()
            .Then(isMenuOpen ? displayOtherButtons : null);
    }

    public void RateClicked() => Device.OpenAddress(ProviderSet.Current.Settings.StorePage);

    protected override void OnCreated()
    {
        // Looked for only in the match scene; elsewhere it stays null and SetOpen passes over it.
        _joystick = Scene.Name == SceneNames.Match ? Scene.FindTagged(Tags.MobileJoystick) : null;
        SetOpen(false);
    }

    protected override void OnFirstFrame() => slidingBackground.LocalPosition = slidingBackground.LocalPosition with { X = ClosedX };

    void SetOpen(bool isOpen)
    {
        (isMenuOpen, transparentBackgroudImage.Active, Clock.Scale) = (isOpen, isOpen, isOpen ? 0 : 1);
        _joystick?.Active = !isOpen;
        // Hidden in both directions: on closing they go at once, on opening displayOtherButtons
        // brings them back later.
        foreach (var button in Buttons)
            button.Active = false;
    }

    void displayOtherButtons()
    {
        foreach (var button in Buttons)
        {
            (button.Active, button.LocalScale) = (true, Vector3.Zero);
            Tween.Scale(button, 1, ButtonSeconds).InRealTime();
        }
    }
}
