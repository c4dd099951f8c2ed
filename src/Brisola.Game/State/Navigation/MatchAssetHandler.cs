/*
 * Removes the open screen and raises the stadium that stadiumType names as soon as it is created;
 * while no AddressableLoader is published, it does neither.
 */
namespace Brisola.Game.State;

/// <summary>Raises the stadium of a playing scene.</summary>
public sealed class MatchAssetHandler : Component
{
    public enum StadiumType { Match, FlickPenalty }

    public StadiumType stadiumType { get; init; }

    protected override void OnCreated()
    {
        if (AddressableLoader.instance is not { } loader)
            return;
        loader.UnloadMenu();
        if (stadiumType == StadiumType.Match)
            loader.LoadStadium();
        else
            loader.LoadFlickPenaltyStadium();
    }
}
