namespace Brisola.Game.Menus;

/// <summary>Bursts coins or stars from a point of the screen and flies them into a counter. It only shows: the caller pays.</summary>
public sealed class RoyalCollectingController : Component
{
    const float IconLifetime = 2.2f;
    const int CoinsForAnAd = 10;

    /// <summary>The one that was created last.</summary>
    public static RoyalCollectingController? _instance;

    public RoyalCollectingAnimation.PLAY_SOUND_MODE _playSoundMode { get; init; }
    public RoyalCollectingAnimation.EXPANSION_MODE _expansionMode { get; init; }

    /// <summary>The seconds between two icons.</summary>
    public float emissionRate { get; init; } = 0.2f;

    /// <summary>Where the icons fly to.</summary>
    public required Func<SceneObject?> itemDisplayer { get; set; }

    public required SceneObject popPosition { get; init; }
    public required Template itemPrefab { get; init; }

    public static void PopPaidCoins() => _instance.IfExists()?.CollectItemByRewardedAd(CoinsForAnAd);

    public void CollectItem(int quantity) => Run(PopItems(quantity));

    public void CollectItemByRewardedAd(int quantity) => CollectItem(quantity);

    public void CollectItemAtPosition(int quantity, Vector3 position)
    {
        popPosition.Position = position;
        CollectItem(quantity);
    }

    public IEnumerable<Wait> PopItems(int quantity)
    {
        for (var i = 0; i < quantity; i++)
        {
            var icon = itemPrefab.Spawn(popPosition).Get<RoyalCollectingAnimation>();
            icon.Node.Destroy(IconLifetime);
            icon.Initialize(itemDisplayer().IfExists() ?? popPosition, _playSoundMode, _expansionMode);
            icon.StartAnimation();
            yield return Wait.Seconds(emissionRate);
        }
    }

    protected override void OnCreated() => _instance = this;
}
