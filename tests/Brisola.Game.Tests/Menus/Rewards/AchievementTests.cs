/*
 * Drives matches and the awards list through the game's own screens and checks what is unlocked,
 * stored and shown. A test seeds the store, plays or navigates by clicks, and then compares the
 * stored keys with the visible texts. The store outlives a kill, which lets one test carry its
 * goal total from a first match into a second.
 */
namespace Brisola.Game.Tests.Menus.Rewards;

public class AchievementTests : MenuTest
{
    const string Count = "NumberOfUnlockedAchievements";

    [Fact]
    public void Full_time_earns_the_draw_and_the_goal_totals_once_each_with_a_toast_apiece()
    {
        // A 7-7 draw earns the draw and the seven goals, so the count is 2 while the ten-goal key
        // is still absent. The next 3-3 brings the total to 7 + 3 = 10, which makes the count 3
        // and the level 4, one above the count.
        Game.StartPlay().SkipTo(90, ownGoals: 7, opposingGoals: 7);
        Game.Until("Honours even", 5);
        Game.Until("Lucky seven", 5);
        Assert.Equal((1, 1, null, 2), (Game.Stored("DRAWAMATCH"), Game.Stored("MAKE7GOALS"), Game.Stored("MAKE10GOALS"), Game.Stored(Count)));

        Game.Kill();
        Game.StartPlay().SkipTo(90, ownGoals: 3, opposingGoals: 3);
        Game.Until("Double figures", 5);
        // Leaves time for a second draw toast to turn up, since the check after it sees just the
        // current screen.
        Game.Wait(3);
        Game.ExpectNot("Honours even");
        Assert.Equal((1, 3, 10, 4), (Game.Stored("MAKE10GOALS"), Game.Stored(Count), Game.Stored("TotalGoalsScored"), Game.Stored("playerLevel")));
    }

    [Fact]
    public void The_list_opened_from_a_toast_in_a_match_goes_back_to_the_match()
    {
        Game.StartPlay().SkipTo(90, ownGoals: 2, opposingGoals: 2);
        Game.Until("Honours even", 5);
        // The toast itself is clicked here, so the list opens over a running match and Back must
        // not lead to the main menu.
        Game.Click("Achievement");
        Game.Until("YOUR PROGRESS");
        Game.Click("Back");
        Game.Wait(1);

        Game.ExpectNot("YOUR PROGRESS");
        Assert.Null(Scene.FindTagged(Tags.MainMenu));
        Assert.NotNull(CoreGame.inGame);
    }

    [Theory]
    [InlineData(999, null, "Level : 1", "0 of 10")]
    [InlineData(1000, 1, "Level : 2", "1 of 10")]
    public void Opening_the_list_with_a_thousand_coins_ticks_its_achievement_at_once(int coins, int? earned, string level, string count)
    {
        GoHome((Coins, coins));
        Follow("Awards");
        Game.Step(2);
        Game.Expect(level);
        Game.Expect(count);
        Assert.Equal(earned, Game.Stored("EARN1000COINS"));
        Game.ExpectNot("ACHIEVEMENT UNLOCKED");
        Follow("Back");
        Game.Expect("Challenges");
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 4, 75)]
    public void The_win_share_bar_grows_half_a_percent_a_frame_to_the_share_won(int won, int played, int percent)
    {
        GoHome(("MatchedWon", won), ("MatchedPlayed", played));
        Follow("Awards");
        var before = Shown();
        Game.Step(10);
        // Ten frames at half a point add 5, capped at the share: 3 won of 4 stops at 75, and 0 of
        // 0 stays at 0. The starting value is read first because opening the page may already have
        // run some frames.
        Assert.Equal(Math.Min(percent, before + 5), Shown());
        Game.Step(200);
        Game.Expect($"{percent}%");
        Game.Expect($"{played}");
    }

    /// <summary>
    /// Takes the first visible text that ends in a percent sign, and throws if there is none.
    /// </summary>
    int Shown() => int.Parse(Game.VisibleTexts.Find(text => text.EndsWith('%'))!.TrimEnd('%'));
}
