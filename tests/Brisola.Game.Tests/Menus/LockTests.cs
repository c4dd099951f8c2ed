/*
 * Checks what keeps modes, stadiums and home buttons locked, and what opens them. Purchases are
 * tried at the exact price and one coin below it, then judged by the balance, the unlock key and
 * the header. The home buttons are pressed once without their rule and again after a restart with
 * that single rule stored. Prices and keys are written out in the tests, so a change to either in
 * the game has to be made here too.
 */
namespace Brisola.Game.Tests.Menus;

public class LockTests : MenuTest
{
    /// <summary>
    /// These two keys are written when the modes are bought, as the achievement test below shows.
    /// Tests about something else store them beforehand.
    /// </summary>
    static readonly (string, object)[] Earned = [("UNLOCKKNOCKOUT", 1), ("UNLOCKTOURNAMENT", 1)];

    /// <summary>
    /// The cases come in pairs around a price: 1499 coins must bring the alert for missing coins,
    /// and 1500 the offer to buy. Exactly one of shortOf and offer is set in each case.
    /// </summary>
    [Theory]
    [InlineData("Career", "Knockout", 1499, "KnockOut Mode", null, "KNOCKOUT")]
    [InlineData("Career", "Knockout", 1500, null, "Unlock KNOCKOUT MODE for 1500 coins", "KNOCKOUT")]
    [InlineData("Career", "Mini Cup", 1999, "Mini Cup", null, "TOURNAMENT")]
    [InlineData("Career", "Mini Cup", 2000, null, "Unlock MINI CUP for 2000 coins", "TOURNAMENT")]
    [InlineData("Quick Match", "ROCKING RED", 249, "ROCKING RED", null, "stadium3")]
    [InlineData("Quick Match", "ROCKING RED", 250, null, "Unlock ROCKING RED for 250 coins", "stadium3")]
    public void A_lock_bought_for_coins_refuses_one_coin_short_and_takes_the_price_once(
        string screen, string card, int coins, string? shortOf, string? offer, string unlockKey)
    {
        GoHome([.. CareerOpen, .. Earned, (Coins, coins)]);
        Follow(screen);
        Game.Until(() => Game.FindControl(card) is not null, what: card);
        DoubleClick(card);
        Game.Wait(0.5f);
        // The card was clicked twice, so a second alert lying on top of the first would fail here.
        Assert.Single(Scene.Objects, root => root.Name is "AlertMenu(Clone)" or "CoinsAlert(Clone)");

        if (shortOf is not null)
        {
            Game.Expect(shortOf);
            // The coins are one short of the price, so coins + 1 is the price: 1499 gives 1500.
            // Nothing may have been taken or unlocked.
            Assert.Equal((coins + 1, coins, null), (CoinsAlertMenuListener.itemCost, Game.Stored(Coins), Game.Stored(unlockKey)));
            return;
        }

        Game.Expect(offer!);
        DoubleClick("OK");
        Game.Wait(1);
        // The balance equalled the price, so one payment leaves 0 even though OK was clicked
        // twice.
        Assert.Equal((0, 1, "0"), (Game.Stored(Coins), Game.Stored(unlockKey), HeaderCoins));
    }

    [Fact]
    public void The_career_cards_write_their_prices_as_the_header_writes_the_balance()
    {
        GoHome([.. CareerOpen, (Coins, 1250)]);
        Follow("Career");
        Game.Until(() => Game.FindControl("Knockout") is not null, what: "Knockout");

        Game.Expect("1500");
        Game.Expect("2000");
        Assert.Equal("1250", HeaderCoins);
    }

    [Fact]
    public void Buying_the_knockout_opens_its_bracket_and_earns_the_achievement_once()
    {
        // 3500 coins pay for both modes, 1500 and 2000, and leave nothing.
        GoHome([.. CareerOpen, (Coins, 3500)]);
        Follow("Career", "Knockout", "OK");
        Game.Until(() => Scene.Find<KnockoutLevelsMenuManager>() is not null);
        Follow("Back", "Mini Cup", "OK");

        Assert.Equal((0, 1, 1), (Game.Stored(Coins), Game.Stored("UNLOCKKNOCKOUT"), Game.Stored("UNLOCKTOURNAMENT")));
        Assert.Equal("2 of 10", HeaderBarListener.Current!.achievementsLabel.Text);
    }

    [Fact]
    public void A_purchase_closed_without_confirming_leaves_the_other_mode_on_offer_locked()
    {
        GoHome([.. CareerOpen, .. Earned, (Coins, 2000)]);
        // The Mini Cup is offered first and closed, then the knockout is confirmed. If the closed
        // offer were still pending, OK could unlock the wrong mode; 2000 - 1500 must leave 500 and
        // no TOURNAMENT key.
        Follow("Career", "Mini Cup", "Close", "Knockout", "OK");

        Assert.Equal((500, 1, null), (Game.Stored(Coins), Game.Stored("KNOCKOUT"), Game.Stored("TOURNAMENT")));
    }

    [Theory]
    [InlineData("Quick Match", "Win challenge 10, then claim its trophy", "BronzeTrophy", "Choose a stadium")]
    [InlineData("Penalties", "Win a quick match to open the penalties", "MatchedWon", null)]
    [InlineData("Career", "Reach challenge 10 to start your career", "newLevel9Completed", "Play now")]
    // The penalties' own scene is not part of the menus; their card is only seen to open.
    public void A_home_lock_names_its_rule_and_gives_way_to_exactly_that_rule(string button, string notice, string rule, string? opens)
    {
        GoHome();
        Follow(button);
        Game.Expect(notice);
        // The notice has to go away by itself, without a click, before these 3.2 seconds are over.
        Game.Wait(3.2f);
        Game.ExpectNot(notice);

        // The second run stores nothing but the one rule, so the button can open only if that key
        // alone is enough. The remaining locks have no part in it.
        Game.Kill();
        GoHome((rule, 1));
        if (opens is null)
        {
            Assert.False(Scene.Find<MainMenuListener>()!.Penalties.Lock!.Active);
            return;
        }

        Follow(button);
        Game.ExpectNot(notice);
        Game.Until(opens, 5);
        Assert.Null(Scene.Find<MainMenuListener>());
    }
    /// <summary>Once the career is open the penalties' lock no longer shows, though they still wait for a won match.</summary>
    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 0, false)]
    public void The_penalties_lock_shows_only_before_a_win_and_before_the_career(bool isCareerOpen, int won, bool isLockShown)
    {
        GoHome([.. isCareerOpen ? CareerOpen : [], ("MatchedWon", won)]);
        Assert.Equal(isLockShown, Scene.Find<MainMenuListener>()!.Penalties.Lock!.Active);

        // The button is pressed whether or not the lock is drawn. With the career open and no
        // match won, the lock is hidden but the notice must still appear.
        Follow("Penalties");
        Assert.Equal(won == 0, Game.Shows("Win a quick match to open the penalties"));
    }
}
