/*
 * Runs small menu parts inside a live game and checks what they leave on screen or in the store.
 * The tests go to the home screen first and add the part as a popup or dialog, except the last,
 * which stages a page of its own. They then drive the part by a direct call, a property or a
 * click, and step the game until the effect has had time to show. Order matters: the part must be
 * in the scene before it is driven.
 */
using Brisola.Resources.Art;
using Brisola.Resources.Look;
using Brisola.Resources.Screens;
using static Brisola.Resources.Look.Widgets;

namespace Brisola.Game.Tests.Menus;

public class SmallWidgetTests : MenuTest
{
    [Fact]
    public void Popped_coins_end_on_the_header_and_leave_nothing_behind()
    {
        GoHome();
        var pop = CoinPop.Coins();
        Scene.Add(Screen(ScreenLayer.Popup, pop));
        pop.CollectItem(3);
        // The coin is held by reference before it flies, because the list it is taken from is
        // empty by the time its final scale and place are read.
        var last = pop.popPosition.Children[0];
        Game.Until(() => pop.popPosition.Children.Count == 0, 2);

        Assert.True(last.LocalScale.X < 1);
        Assert.Equal(0, Vector3.Distance(last.LocalPosition, HeaderBarListener.coinsPos!.Position), tolerance: 1);
    }

    /// <summary>
    /// The stored balance moves at once; the drawn one holds until the first coin lands and reaches the total with the last, and a
    /// script reads the drawn one.
    /// </summary>
    [Fact]
    public void The_header_counts_up_as_popped_coins_land()
    {
        GoHome();
        var pop = CoinPop.Coins();
        Scene.Add(Screen(ScreenLayer.Popup, pop));
        // Read before the coins pop and the balance is raised, as both figures below are told
        // apart by this starting value.
        var before = GameConstants.getCoins();
        pop.CollectItem(10);
        GameConstants.updateCoins(before + 500);
        HeaderBarListener.ShowNewBalance();
        Game.Step();
        Assert.Equal(($"{before + 500}", $"{before}"), (HeaderCoins, Drawn()));
        Assert.Contains(Drawn(), Game.VisibleTexts);
        Assert.DoesNotContain($"{before + 500}", Game.VisibleTexts);

        Game.Until(() => Drawn() != $"{before}", 2);
        // Both ends are left out of the range: the first coin to land must move the figure, yet
        // not carry it to the full 500.
        Assert.InRange(int.Parse(Drawn()), before + 1, before + 499);
        Assert.Contains(Drawn(), Game.VisibleTexts);
        Game.Until(() => pop.popPosition.Children.Count == 0, 2);
        Game.Step(2);
        Assert.Equal($"{before + 500}", Drawn());
        Game.Expect($"{before + 500}");

        static string Drawn() => Scene.FindNamed("Coins")!.Get<Label>().Drawn;
    }

    [Theory]
    [InlineData("2", null)]
    [InlineData("3", 1)]
    public void Only_the_best_rating_counts_as_one_and_the_game_goes_on_either_way(string star, object? rated)
    {
        GoHome();
        Scene.Add(ShellDialogs.RateUs());
        Follow(star);
        // The clock still stands at zero right after the answer and must run again by the time the
        // menu is back.
        Assert.Equal(0, Clock.Scale);
        Game.Until("Challenges", 3);

        Assert.Equal((rated, 1f), (Game.Stored("isRatesUS"), Clock.Scale));
    }

    /// <summary>At either end of its travel the knob of a slider stays clear of what stands beside the bar.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_slider_knob_at_its_end_clears_its_neighbours(float value)
    {
        GoHome();
        var (before, slider, after) = (Text("Before", TextStyles.Caption), SliderBar("Tuned", 300), Text("After", TextStyles.Caption));
        Scene.Add(Screen(ScreenLayer.Popup, Row(before, slider, after).Spaced(8).Pinned(Anchor.Centre)));
        slider.Value = value;
        Game.Wait(0.1f);

        var knob = slider.Knob!.WindowArea;
        // Window areas are compared, so what counts is where the layout really put the knob, not
        // the value it was given.
        Assert.True(knob.Intersect(before.Node.Get<Box>().WindowArea).IsEmpty);
        Assert.True(knob.Intersect(after.Node.Get<Box>().WindowArea).IsEmpty);
    }

    [Fact]
    public void The_ground_chooser_wraps_both_ways()
    {
        GoHome();
        var chooser = new GrassFieldTextures { fieldTexture = Icon(null, 300), randomFields = new Material(), stadiumDetails = Text("") };
        Scene.Add(Dialog("Grounds", chooser, chooser.fieldTexture, chooser.stadiumDetails));

        // One step down from the opening choice must already land on the far end of the list, and
        // one step up from there must come back round.
        chooser.textureDown();
        Assert.StartsWith("PRO SOCCER STADIUM", chooser.stadiumDetails.Text);
        chooser.textureUp();
        Assert.StartsWith("CITY STADIUM", chooser.stadiumDetails.Text);
    }

    [Fact]
    public void A_counter_stops_at_its_end_and_a_gliding_coin_starts_over_when_shown_again()
    {
        var (count, target, coin) = (Text("").With(new CountingLabelScript { endingValue = 20 }), Icon(Icons.Coin, 64).Shifted(500, 0), Icon(Icons.Coin, 64));
        Game.Stage(() => [Screen(ScreenLayer.Page, count, target, coin.With(new CoinAnimateScript { dest = target.Node }))]);
        Game.Wait(2);
        Assert.Equal(("20", false), (count.Text, coin.Node.Active));

        // No frame is stepped between showing the coin and reading its place, so the return to the
        // start must come from the activation itself.
        coin.Node.Active = true;
        Assert.Equal(Vector3.Zero, coin.Node.Position);
    }
}
