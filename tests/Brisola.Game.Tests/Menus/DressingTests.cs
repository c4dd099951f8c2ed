/*
 * Checks that the looks kept in the store end up on the footballers' models. One test stores
 * choices under keys ending in a footballer's number, stages two of them and reads back their
 * active pieces and textures; the other draws opponents' kits repeatedly and collects what they
 * wear.
 */
using Brisola.Resources.Figures;

namespace Brisola.Game.Tests.Menus;

public class DressingTests : GameTest
{
    /// <summary>
    /// Hair 3 is worn as stored, while 99 falls back to piece 0. Footballer 0 has no stored skin
    /// here and so wears skin 0, which shows that the 4 stored for footballer 2 stays his own.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 0)]
    public void A_footballer_wears_his_own_stored_look_and_the_sides_kit(int storedHair, int wornHair)
    {
        Game.Store("SelecetedHair2", storedHair);
        Game.Store("SelecetedHair0", 1);
        Game.Store("SelecetedSkin2", 4);
        Game.Store("SelecetedOutfit2", 1);
        Game.Store("Shirt", 2);
        var (dressed, other) = (Footballers.Own(2), Footballers.Own(0));

        Game.Stage(() => [dressed.Node, other.Node]);

        Assert.Same(dressed.Wardrobe.Hair[wornHair], Assert.Single(dressed.Wardrobe.Hair, piece => piece.Active));
        Assert.Same(dressed.Wardrobe.Out_fit[2], Assert.Single(dressed.Wardrobe.Out_fit, piece => piece.Active));
        Assert.Same(Kits.Outfield[1].Texture, dressed.KitMaterial.Texture);
        Assert.Same(Faces.Skins[4], dressed.SkinMaterial.Texture);
        Assert.Same(Faces.Skins[0], other.SkinMaterial.Texture);
    }

    [Fact]
    public void Opponents_wear_every_kit_colour_but_the_players()
    {
        Game.Store("SelecetedOutfit0", 1);
        Game.Stage(() => []);
        var worn = new HashSet<Texture?>();

        for (var draw = 0; draw < 20; draw++)
        {
            PlayeProfileListener.DrawOpponentKit();
            var opponent = Footballers.Opponent(0);
            Scene.Add(opponent.Node);
            Game.Step();
            worn.Add(opponent.KitMaterial.Texture);
        }

        // The player's kit is 1, so just 0 and 2 may appear, and both must turn up within the
        // twenty draws.
        Assert.True(worn.SetEquals([Kits.Outfield[0].Texture, Kits.Outfield[2].Texture]));
    }
}
