/*
 * Stops the game clock and hides the joystick while the menu is open, and restores both when it is
 * disabled. A tapped star colours the row, then a tween on the panel decides whether the store
 * page opens before the menu closes.
 */
namespace Brisola.Game.Menus;

/// <summary>A four-star rating that holds the game still. Only the best rating leads on to the store page.</summary>
public sealed class RateUsMenuListener : Component
{
    const int LastUnhappyStar = 2;

    SceneObject? _gameHud;

    /// <summary>Each is named by its index.</summary>
    public required IReadOnlyList<Picture> ratingStars { get; init; }

    public required SceneObject Panel { get; init; }

    public void calculateStarsRating(SceneObject star)
    {
        var rating = int.Parse(star.Name);
        foreach (var (index, picture) in ratingStars.Index())
            picture.Colour = index <= rating ? Colour.White : Colour.Black;
        Tween.StopAll(Panel);
        Panel.LocalScale = new Vector3(2);
        // Runs in real time because the clock stands at 0. Stars 0 to 2 close the menu after two
        // seconds; star 3 opens the store page first.
        Tween.Scale(Panel, 1, seconds: 2).InRealTime().Then(rating > LastUnhappyStar ? RateNowButtonClicked : LaterButtonClicked);
    }

    public void RateNowButtonClicked()
    {
        Device.OpenAddress(ProviderSet.Current.Settings.StorePage);
        ControllerScript.userHasRatedApp();
        LaterButtonClicked();
    }

    public void LaterButtonClicked() => Node.Root.Destroy();

    protected override void OnFirstFrame()
    {
        Clock.Scale = 0;
        _gameHud = Scene.FindTagged(Tags.MobileJoystick);
        _gameHud?.Active = false;
    }

    protected override void OnDisabled()
    {
        _gameHud.IfExists()?.Active = true;
        Clock.Scale = 1;
    }
}
