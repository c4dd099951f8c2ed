/*
 * Stages the daily-spin button on a bare canvas and checks its dimming, its single spin and its
 * date handling. Stage builds the component with its picture and click handler, then runs a few
 * frames so that its start-up has happened before a test looks at it. Dates that a test wants read
 * must be stored before dayCheck is called.
 */
using System.Globalization;

namespace Brisola.Game.Tests.Menus.Rewards;

/// <summary>No screen carries the daily-spin button yet, so it is staged on its own.</summary>
public sealed class DailyRewardTests : GameTest
{
    DailyRewards Stage()
    {
        var image = new Picture();
        var daily = new DailyRewards { dailySpinButton = image, spinButtonAvailable = true };
        Game.Stage(() => [new SceneObject("Canvas", new Canvas(), new SceneObject("Daily spin", image, daily).Sized(300, 80).OnClick(daily.playdailySpinButton))]);
        Game.Wait(0.1f);
        return daily;
    }

    [Fact]
    public void The_button_is_dimmed_at_once_and_a_press_spends_the_days_spin()
    {
        var daily = Stage();
        Assert.Equal((Colour.White.WithAlpha(0.5f), true, true), (daily.dailySpinButton.Colour, GameConstants.GiveDailyReward, daily.spinButtonAvailable));

        // Brightens the picture by hand, so that the half alpha checked below can come only from
        // the press.
        daily.dailySpinButton.Colour = Colour.White;
        Game.Click("Daily spin");

        Assert.Equal((Colour.White.WithAlpha(0.5f), false, false), (daily.dailySpinButton.Colour, GameConstants.GiveDailyReward, daily.spinButtonAvailable));
    }

    [Theory]
    [InlineData(null, null, "2000-01-01T00:00", "01-02-2000 12:00:00")]  // a 12-hour clock writes midnight as 12
    [InlineData("03-04-2026 09:30:00", null, "2026-03-04T09:30", "03-05-2026 09:30:00")]
    [InlineData("03-04-2026 09:30:00", "12-31-2026 01:00:00", "2026-03-04T09:30", "12-31-2026 01:00:00")]
    [InlineData("yesterday", null, "2000-01-01T00:00", "01-02-2000 12:00:00")]
    public void The_day_check_reads_the_play_date_and_the_next_one_a_day_on(string? played, string? next, string old, string nextText)
    {
        // A null case leaves its key out of the store, which is how a missing date is tested.
        if (played is not null)
            Game.Store("DR_PlayDate", played);
        if (next is not null)
            Game.Store("DR_NextDate", next);
        var daily = Stage();

        daily.dayCheck();

        Assert.Equal((DateTime.Parse(old, CultureInfo.InvariantCulture), nextText), (daily.oldDate, daily.stringNextDate));
        // The next date is counted from the play date even when another text is stored. In the
        // third case the text stays at 31 December while nextDate is 5 March 2026, 09:30. Stored
        // dates put the month first, and an unreadable one falls back to 1 January 2000.
        Assert.Equal(daily.oldDate.AddDays(1), daily.nextDate);
    }
}
