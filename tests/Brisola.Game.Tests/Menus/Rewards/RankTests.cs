/*
 * Spends stars on the rank screen and checks levels, rank rewards, formations and the way on to
 * the challenges. Upgrades go through one helper that clicks row by row, and the results are read
 * back from the store. The first test then starts a match to see the chosen formation on the
 * pitch.
 */
using static Brisola.Game.Match.Player.TypePlayer;

namespace Brisola.Game.Tests.Menus.Rewards;

public class RankTests : MenuTest
{
    const float AdSeconds = 4.5f;

    [Fact]
    public void Stars_buy_levels_a_rank_up_pays_once_and_its_formation_lines_up_at_the_next_kick_off()
    {
        GoHome(("Stars", 9));
        Follow("Rank");
        Game.ExpectNot("Next");

        // The second defender decides his position, so the first stays at level 1.
        Upgrade("DEFENCE 2", "MIDFIELD 1", "ATTACK 1");
        Game.Until("Turn the card");
        // An upgrade costs as many stars as the level it starts from, so three upgrades from level
        // 1 take 9 down to 6.
        Assert.Equal((1, 6, 1, 2), (Game.Stored("TeamRank"), Game.Stored("Stars"), GameConstants.GetPlayerLevel(0), GameConstants.GetPlayerLevel(1)));
        Assert.Null(Game.FindControl("Upgrade", within: "DEFENCE 2"));
        Follow("Turn the card");
        Game.Until("Claim");
        // The second click must not pay again: the stars go from 6 to 8 and no further.
        DoubleClick("Claim");
        Game.Wait(8);
        Assert.Equal((200, 8), (Game.Stored(Coins), Game.Stored("Stars")));

        // Three upgrades from level 2 cost 6 of the 8 stars; the rewards that follow bring the
        // remaining 2 back up to 6.
        Upgrade("DEFENCE 2", "MIDFIELD 1", "ATTACK 1");
        Game.Until("Turn the card");
        Follow("Turn the card");
        Game.Until("Turn the next");
        Follow("Turn the next");
        Game.Wait(AdSeconds);
        Game.Wait(8);
        Assert.Equal((2, 300, 6, 2), (Game.Stored("TeamRank"), Game.Stored(Coins), Game.Stored("Stars"), Game.Stored("TotalUnlockedForamtions")));

        Follow("StepForward");
        Game.Expect("1 - 2 - 1");
        Game.Quit();
        Game.StartPlay();
        // The formation 1 - 2 - 1 has one defender, two in the middle and one attacker, listed
        // here in the side's own order.
        Assert.Equal([MIDDLER, ATTACKER, MIDDLER, DEFENDER], CoreGame.inGame!.OwnSide.Select(footballer => footballer.type));
    }

    [Fact]
    public void A_footballer_runs_at_most_two_levels_above_the_rank_and_the_arrows_wrap_over_the_open_formations()
    {
        GoHome(("Stars", 20), ("TeamRank", 2), ("PlayerLevel_3", 2), ("TotalUnlockedForamtions", 2));
        Follow("Rank");
        // Going from level 2 to 4 costs 2 + 3 = 5 stars, so 20 become 15. Rank 2 allows level 4 at
        // most, and the button disappears there.
        Upgrade("ATTACK 1", "ATTACK 1");
        Assert.Equal((4, 15), (GameConstants.GetPlayerLevel(3), Game.Stored("Stars")));
        Assert.Null(Game.FindControl("Upgrade", within: "ATTACK 1"));

        // With two formations open, two steps forward return to the first, and one step back wraps
        // round to the second, stored as index 1.
        Follow("StepForward", "StepForward");
        Game.Expect("2 - 1 - 1");
        Follow("StepBack");
        Game.Expect("1 - 2 - 1");
        Assert.Equal(1, Game.Stored("PlayersFormation"));
    }

    [Fact]
    public void Opened_for_a_challenge_the_screen_leads_on_to_the_ladder()
    {
        GoHome(("PlayerRankingMenuActive", 1));
        Follow("Challenges", "Next");
        Game.Until("Challenges");
        Assert.Equal(MenuState.CHALLENGER_MENU, MenuManager.state);
    }

    /// <summary>
    /// The buttons share one name, so the row picks the right one. A row may be given twice to
    /// raise the same footballer two levels.
    /// </summary>
    void Upgrade(params string[] rows)
    {
        foreach (var row in rows)
        {
            Game.Click("Upgrade", within: row);
            Game.Wait(0.3f);
        }
    }
}
