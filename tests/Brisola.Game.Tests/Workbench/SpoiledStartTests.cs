using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Workbench;

/// <summary>A spoilt start gets past what a first start asks, and tours the screens behind the home screen's cards.</summary>
public sealed class SpoiledStartTests
{
    [Theory]
    [InlineData("newNextLevel", -1)]
    [InlineData("newNextLevel", 9999)]
    [InlineData("ISPrivacyPolicyManged", -1)]
    [InlineData("Show_Tutorial", "x")]
    public void A_start_from_an_empty_save_gets_to_the_level_selection(string key, object spoil)
    {
        var (failure, toured) = SpoiledStart.Try(save: null, key, spoil, seed: 3);

        Assert.Null(failure);
        Assert.Contains("Challenges", toured);
    }

    /// <summary>A won match opens the penalties, whose card goes straight into play; the cards after it must be toured all the same.</summary>
    [Fact]
    public void A_card_that_goes_into_play_does_not_end_the_tour()
    {
        var (failure, toured) = SpoiledStart.Try(save: null, "MatchedWon", int.MaxValue, seed: 3);

        Assert.Null(failure);
        Assert.Equal(["Challenges", "Quick Match", "Penalties", "Career", "Shop", "Rank", "Trophies", "Awards", "Wheel", "Gift", "Settings", "OwnTeam"], toured);
    }
}
