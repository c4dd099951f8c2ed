/*
 * Checks how trophies are won, collected in a popup, claimed in the trophy room and lit there, and
 * how the room's camera frames them. A win leaves a pending claim in the store; claiming in the
 * room clears it and records the trophy. Trophies are addressed by index, which ties together the
 * room's arrays, the enum's order and the display names in TrophyModels. The tests kill and
 * restart the game to show that the stored claim is enough to carry on from.
 */
namespace Brisola.Game.Tests.Menus.Rewards;

public class TrophyTests : MenuTest
{
    static TrophyCollection Room => TrophyCollection.instance!;

    /// <summary>
    /// A lit trophy has both its own material back and its spin running; either one alone does not
    /// count.
    /// </summary>
    static bool IsLit(int trophy) => Room.trophies[trophy].Material == Room.originalMat[trophy] && Room.spins[trophy].Enabled;

    [Fact]
    public void Every_pending_trophy_is_claimed_once_lit_after_its_reveal_and_lit_at_once_when_the_room_reopens()
    {
        // Cutting the last six characters turns QuickMatchTrophy into QuickMatch, which gives the
        // key QuickMatchClaim. The first name is skipped, so no claim button may show for it.
        GoHome([.. CareerOpen, .. Enum.GetNames<TrophyCollection.TrophyName>().Skip(1).Select(name => ($"{name[..^6]}Claim", (object)1))]);
        Follow("Trophies");
        Game.ExpectNot("Claim Velitor");
        for (var trophy = 1; trophy < 8; trophy++)
        {
            var claim = $"Claim {TrophyModels(trophy)}";
            Assert.False(IsLit(trophy));
            Game.Click(claim);
            // Two frames on, the button is already gone while the trophy is still dark, which
            // leaves no chance of a second claim during the reveal.
            Game.Step(2);
            Game.ExpectNot(claim);
            Assert.False(IsLit(trophy));
            Game.Wait(0.9f);
            Assert.True(IsLit(trophy), claim);
        }

        Assert.All(Enum.GetNames<TrophyCollection.TrophyName>(), name => Assert.Equal((1, 0), (GameConstants.GetTrophy(name), GameConstants.GetTrophyClaim(name[..^6]))));
        Follow("Back", "Trophies");
        // Two frames are too short for a reveal, so the trophies must have been lit on opening.
        Game.Step(2);
        Assert.All(Enumerable.Range(0, 8), trophy => Assert.True(IsLit(trophy)));
    }

    [Fact]
    public void The_first_trophy_keeps_the_player_in_until_claimed_and_a_kill_after_the_claim_still_leaves_a_way_out()
    {
        // With the first claim pending, the room hides Back until the trophy has been claimed.
        GoHome(("TrophyFTF", 1), ("BronzeClaim", 1), ("newLevel9Completed", 1));
        Follow("Trophies");
        Game.ExpectNot("Back");
        Follow("Claim Velitor");
        Game.Expect("Back");

        // Killing the game here skips whatever leaving the room would have stored, yet the next
        // visit must still offer Back.
        Game.Kill();
        GoHome();
        Follow("Trophies");
        Follow("Back");
        Game.Until("Play");
        // An absent key counts as 0, so the flag may be either cleared or removed.
        Assert.Equal((GameMode.CHALLENGES, 0), (GameModeManager.mode, Game.Stored("TrophyFTF") ?? 0));
    }

    /// <summary>Before gold the camera stays where the room starts it: with the first five stands in view, the first at the left.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void The_camera_glides_to_the_newest_trophy_from_gold_on_and_pans_against_the_finger(int newest, float reachedX)
    {
        GoHome([.. CareerOpen, ("CameraPoint", newest)]);
        Follow("Trophies");
        Game.Wait(3);
        var camera = Scene.FindNamed("Viewpoint")!;
        Assert.Equal(reachedX, camera.LocalPosition.X, 0.05f);
        // The target is reset after use, so the glide belongs to one visit.
        Assert.Equal(0, Game.Stored("CameraPoint"));

        // The finger moves 800 pixels to the left and the camera to the right, ending near 7 from
        // either starting place.
        Game.Drag(new Vector2(900, 300), new Vector2(100, 300), 6);
        Assert.InRange(camera.LocalPosition.X, 7, 7.1f);
    }

    /// <summary>Also where the camera stays put, for the first two trophies: the shelf starts full, with no bare wall at its left.</summary>
    [Theory]
    [InlineData(1280, 720, 3)]
    [InlineData(1024, 768, 3)]
    [InlineData(2560, 1080, 3)]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 0)]
    public void The_room_shows_two_whole_plinths_either_side_of_the_one_it_looks_at_in_any_window(int width, int height, int newest)
    {
        Game.Resize(width, height);
        GoHome([.. CareerOpen, ("CameraPoint", newest)]);
        Follow("Trophies");
        Game.Wait(3);
        var viewpoint = Scene.FindNamed("Viewpoint")!;
        // A plinth's index is taken to equal its x position: a camera resting at 2 has plinths 0
        // to 4 checked.
        var (lens, middle) = (viewpoint.Get<Camera>(), (int)MathF.Round(viewpoint.LocalPosition.X));
        foreach (var place in Enumerable.Range(middle - 2, 5))
        {
            // Projects the points 0.4 to either side of the trophy. Taking the smaller and larger
            // screen x keeps the check valid whichever way the axis runs on the screen.
            var (left, right) = (lens.ToScreen(Room.trophies[place].Node.Position - Vector3.UnitX * 0.4f), lens.ToScreen(Room.trophies[place].Node.Position + Vector3.UnitX * 0.4f));
            Assert.True(Math.Min(left.X, right.X) > 0 && Math.Max(left.X, right.X) < width, $"plinth {place} runs from {left.X:0} to {right.X:0}");
        }
    }

    [Fact]
    public void A_double_tap_on_the_popup_collects_once_and_goes_home()
    {
        GoHome(CareerOpen);
        // The popup takes its trophy from this static field, so it is set before the menu is
        // created. Index 7 is Eventum.
        TrophyUnlock.trophyWon = 7;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_TrophyUnlock);
        Game.Until("Collect");
        Game.Expect("AWESOME! YOU HAVE WON EVENTUM TROPHY. ClAIM THE TROPHY FROM TROPHY ROOM");
        DoubleClick("Collect");
        Game.Wait(1.5f);
        Assert.Equal((1, 7), (Game.Stored("NewTrophy"), Game.Stored("CameraPoint")));
        Assert.Single(Scene.AllTagged(Tags.MainMenu));
    }

    [Fact]
    public void The_first_quick_match_won_awards_its_trophy_which_the_room_then_lights()
    {
        WinTheFirstQuickMatchUntil("New trophy!");
        Game.Expect("GREAT! YOU HAVE WON LUX TROPHY. CLAIM THE TROPHY FROM TROPHY ROOM");
        Follow("Collect");
        Game.Until("Trophies");
        Follow("Trophies", "Claim Lux");
        Game.Wait(1);
        Assert.True(IsLit(4));
        Assert.Equal((1, 0), (Game.Stored("QuickMatchTrophy"), Game.Stored("QuickMatchClaim")));
    }

    [Fact]
    public void A_crash_on_the_dialog_that_the_first_quick_match_won_opens_keeps_its_trophy_waiting()
    {
        // Stops at a dialog and kills the game there without collecting, so the claim found
        // afterwards must already have been stored by then.
        WinTheFirstQuickMatchUntil("GREAT GOING! YOU HAVE UNLOCKED PENALTIES.");
        Game.Kill();

        GoHome();
        Assert.Equal((1, 1), (Game.Stored("QuickMatchClaim"), Game.Stored("S_Penalties")));
        Follow("Trophies", "Claim Lux");
        Game.Wait(1);
        Assert.True(IsLit(4));
    }

    /// <summary>From a kick-off to the last minute of a winning quick match, and through the screens after it until one shows this.</summary>
    void WinTheFirstQuickMatchUntil(string text)
    {
        foreach (var (key, value) in (ReadOnlySpan<(string, object)>)[.. CareerOpen, ("MyGameSession", 1), ("HasClaimedWelcomeReward", 1), ("mySelectedTeam1", "RAM")])
            Game.Store(key, value);
        Game.StartPlay().SkipTo(90, ownGoals: 2, opposingGoals: 0);
        // Looks for the text before pressing anything, since a press could dismiss the very screen
        // that is awaited. Otherwise it presses one button that leads on, waits half a second and
        // tries again, within the limit of 90.
        Game.Until(() =>
        {
            if (Game.Shows(text))
                return true;
            if ((Game.FindControl("Continue") ?? Game.FindControl("HOME") ?? Game.FindControl("Close ad") ?? Game.FindControl("Later")) is { } next)
                Game.Click(next);
            Game.Wait(0.5f);
            return false;
        }, 90, text);
    }

    /// <summary>
    /// The order must match the room's trophies: 0 is Velitor, 4 is Lux and 7 is Eventum.
    /// </summary>
    static string TrophyModels(int trophy) => ((string[])["Velitor", "Illudo", "Soccer star", "Victoria", "Lux", "Rockstar", "Knight", "Eventum"])[trophy];
}
