namespace Brisola.Resources.Screens;

/// <summary>
/// Says what a spin won the moment the wheel stops on a look: the item's picture and its kind on a card, for a few seconds or until
/// the next spin. Coins say so by themselves, counting up beside it.
/// </summary>
sealed class WheelPrize : Component
{
    const float Seconds = 3.5f;

    bool _wasSpinning;
    float _shownAt = float.NegativeInfinity;

    public required FortuneWheelManager Wheel { get; init; }
    public required SceneObject Card { get; init; }
    public required Picture Picture { get; init; }
    public required Label Kind { get; init; }

    protected override void OnLateFrame()
    {
        if (_wasSpinning && !Wheel.IsSpinning && Won() is var (picture, kind) && picture.Texture != Wheel.coinSprite)
        {
            (Picture.Texture, Kind.Text, _shownAt) = (picture.Texture, kind, Clock.RealNow);
            Card.Active = true;
        }

        _wasSpinning = Wheel.IsSpinning;
        if (Card.Active && (Wheel.IsSpinning || Clock.RealNow - _shownAt > Seconds))
            Card.Active = false;
    }

    (Picture, string)? Won() => Wheel.LastRest switch
    {
        -60 => (Wheel.activeHair, "NEW HAIR"),
        -180 => (Wheel.activeBeard, "NEW BEARD"),
        -300 => (Wheel.activeOutfit, "NEW OUTFIT"),
        _ => null,
    };
}
