/*
 * Whitens a ladder picture on enabling when its trophy is stored either as claimed or as waiting
 * to be claimed; other pictures keep the colour they have.
 */
namespace Brisola.Game.Menus;

/// <summary>Lights the four trophies of the challenge ladder once they are won, claimed or not.</summary>
public sealed class TrophyManager : Component
{
    public required Picture bronzeTrophy { get; init; }
    public required Picture silverTrophy { get; init; }
    public required Picture goldTrphy { get; init; }
    public required Picture platinumTrophy { get; init; }

    protected override void OnEnabled()
    {
        // The order must follow TrophyName, because the position is cast to it: 2 is GoldTrophy,
        // looked up as "GoldTrophy" when claimed and "Gold" when pending.
        var images = new[] { bronzeTrophy, silverTrophy, goldTrphy, platinumTrophy };
        foreach (var (index, image) in images.Index())
        {
            var trophy = (TrophyCollection.TrophyName)index;
            if (GameConstants.GetTrophy(trophy.ToString()) == 1 || GameConstants.GetTrophyClaim(TrophyCollection.ShortName(trophy)) == 1)
                image.Colour = Colour.Hex(0xFFFFFF);
        }
    }
}
