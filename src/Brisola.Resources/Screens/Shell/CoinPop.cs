namespace Brisola.Resources.Screens;

/// <summary>Flying coins and stars. They burst from the middle of the widget that holds the pop, and are bound for the header bar.</summary>
public static class CoinPop
{
    /// <param name="counter">Where they fly in a scene without the header bar.</param>
    /// <param name="from">Where on the holder they burst: an edge nearer the header keeps their road off what lies between.</param>
    public static RoyalCollectingController Coins(IScenePart? counter = null, Anchor? from = null) =>
        Of(Icons.Coin, () => counter?.Node ?? HeaderBarListener.coinsPos, from ?? Anchor.Centre);

    public static RoyalCollectingController Stars(IScenePart? counter = null) => Of(Icons.Star, () => counter?.Node ?? HeaderBarListener.starPos, Anchor.Centre);

    static RoyalCollectingController Of(Texture icon, Func<SceneObject?> destination, Anchor from)
    {
        var origin = Stack().Named("Pop").Sized(0, 0).Floating(from).Node;
        return origin.Add(new RoyalCollectingController
        {
            _playSoundMode = RoyalCollectingAnimation.PLAY_SOUND_MODE.End_The_Collect,
            _expansionMode = RoyalCollectingAnimation.EXPANSION_MODE.Explosive,
            emissionRate = 0.03f,
            itemDisplayer = destination,
            popPosition = origin,
            itemPrefab = new Template("Flying", () => Flying(Icon(icon, 88).Floating(Anchor.Centre))),
        });
    }

    static SceneObject Flying(Picture icon) =>
        icon.Node.With(new RoyalCollectingAnimation { _image = icon, moveUpFactor = 50, _moveHorizontalFactor = 60, _scaleDiminutionFactor = 1.6f });
}
