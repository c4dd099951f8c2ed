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
}
