namespace Brisola.Providers;

/// <summary>The screens that a real service would bring along, and that the offline providers borrow from the game's content.</summary>
public interface IHouseScreens
{
    AdCard FullScreenAd(AdFormat format, Action close);
    SceneObject Banner(AdFormat format, AdPosition position);
    SceneObject ConsentForm(Action<bool> answer);
}

/// <param name="ShowTime">Given the seconds left and the share of the card's time that has passed.</param>
public sealed record AdCard(SceneObject Screen, Action<float, float> ShowTime);
