/*
 * Connects the tuning sliders with the shared shooter in two directions. The handlers with Slide
 * in their names turn a slider's share into a value and store it in the shooter, while
 * OnChangeSpeedZ and OnChangeBallControlLimit set slider and label from a value. A slider or label
 * that the scene lacks is skipped.
 */
namespace Brisola.Game.Shooting;

/// <summary>Tunes the shooter, in a scene that gives it sliders. With or without them it sounds the wall and the net.</summary>
public sealed class ShootDebug : Component
{
    const float FarthestLimit = 10;

    public Slider? _sliderVelocityZ { get; init; }
    public Slider? _sliderBallZ { get; init; }
    public Slider? _sliderBallX { get; init; }
    public Slider? _sliderBallControlLimit { get; init; }
    public Label? _labelSpeedZ { get; init; }
    public Label? _labelBallZ { get; init; }
    public Label? _labelBallX { get; init; }
    public Label? _labelBallControlLimit { get; init; }

    static ShootFP Shooter => ShootFP.share;

    public void OnChangeSpeedZ(float speed)
    {
        _sliderVelocityZ?.Value = Numbers.ShareOf(Shooter._speedMin, Shooter._speedMax, speed);
        _labelSpeedZ?.Text = Metres(speed);
    }

    public void OnChange_SlideSpeedZ(float value)
    {
        Shooter._zVelocity = Numbers.Blend(Shooter._speedMin, Shooter._speedMax, value);
        _labelSpeedZ?.Text = Metres(Shooter._zVelocity);
    }

    public void OnChange_SliderBallZ(float value)
    {
        // Cuts the blend to a whole number, so 16.9 becomes 16. The slider's zero end takes
        // _distanceMinZ as it stands, without the cut.
        var distance = value == 0 ? Shooter._distanceMinZ : (int)Numbers.Blend(Shooter._distanceMinZ, Shooter._distanceMaxZ, value);
        // Distances are positive, but the ball stands on the negative side of Z.
        Shooter.BallPositionZ = -distance;
        _labelBallZ?.Text = Metres(distance);
    }

    public void OnChange_SliderBallX(float value)
    {
        Shooter.BallPositionX = (int)Numbers.Blend(Shooter._distanceMinX, Shooter._distanceMaxX, value);
        _labelBallX?.Text = Metres(Shooter.BallPositionX);
    }

    public void OnChangeBallControlLimit(float limit)
    {
        // The inverse of the slider handler below: a limit of 4 puts the slider at 0.4.
        _sliderBallControlLimit?.Value = limit / FarthestLimit;
        _labelBallControlLimit?.Text = $"{limit}";
    }

    public void OnChange_SliderBallControlLimit(float value)
    {
        // 0.45 blends to 4.5 and is stored as 4; the label shows the stored limit, not the
        // slider's exact place.
        Shooter._ballControlLimit = (int)Numbers.Blend(0, FarthestLimit, value);
        _labelBallControlLimit?.Text = $"{Shooter._ballControlLimit}";
    }

    protected override void OnFirstFrame()
    {
        ShootFP.EventChangeSpeedZ += OnChangeSpeedZ;
        ShootFP.EventOnCollisionEnter += OnBallContact;
        _sliderBallZ?.Value = 0.5f;
        _sliderBallX?.Value = 0.5f;
        // Fills the display from the shooter's present values, without waiting for a first change.
        OnChangeSpeedZ(Shooter._zVelocity);
        OnChangeBallControlLimit(Shooter._ballControlLimit);
    }

    protected override void OnDestroyed()
    {
        ShootFP.EventChangeSpeedZ -= OnChangeSpeedZ;
        ShootFP.EventOnCollisionEnter -= OnBallContact;
    }

    static string Metres(float value) => $"{value:00.00}m";

    static void OnBallContact(Contact contact)
    {
        if (contact.Other.Tag is Tags.Wall or Tags.Net)
            SoundManagerFP.share.IfExists()?.playSoundSFX(contact.Other.Tag == Tags.Wall ? SOUND_NAME.Ball_Hit_Player_Wall : SOUND_NAME.Ball_Hit_Net);
    }
}
