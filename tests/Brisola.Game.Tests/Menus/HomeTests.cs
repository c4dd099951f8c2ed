/*
 * Drives the home screen and the dialogs that open from it: unlock news, promo, welcome gift, free
 * gift, settings and help. Most tests store a player's progress, boot through GoHome, click
 * controls by name, then compare what is shown with what is stored. ComeBackFrom imitates the
 * return from a match by setting static fields and loading the scene again, and ReplayPromo clears
 * the flag that keeps the promo to one showing. Because those fields outlive a scene load, they
 * must be set before the scene is loaded.
 */
using Brisola.Resources.Figures;

namespace Brisola.Game.Tests.Menus;

public class HomeTests : MenuTest
{
    const string KnockoutNews = "CONGRATULATIONS! YOU HAVE UNLOCKED KNOCKOUT MODE.";

    /// <summary>
    /// A best of 5 with the knockout still locked announces it and stores KNOCKOUT as 1. With it
    /// already bought the news stays away, but the trophy claim is still stored. A best of 4 gives
    /// neither, and a null claim means the key was never written.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, 1)]
    [InlineData(5, 1, false, 1)]
    [InlineData(4, 0, false, null)]
    public void Won_penalties_open_the_knockout_once_and_lead_to_their_trophy(int bestPenalties, int bought, bool isAnnounced, object? claim)
    {
        GoHome(("best_penalties", bestPenalties), ("KNOCKOUT", bought), ("MatchedWon", 1));
        ComeBackFrom(GameMode.PENALTIES, GameConstants.Winner.PLAYER);

        Assert.Equal(isAnnounced, Game.Shows(KnockoutNews));
        if (isAnnounced)
            Game.Click("Continue");
        Game.Wait(1);

        Assert.Equal((isAnnounced ? 1 : bought, claim), (Game.Stored("KNOCKOUT"), Game.Stored("PenaltyClaim")));
        // This passes the mode and winner as the game has left them, so a result that was not used
        // up on the first visit would bring the news back here.
        ComeBackFrom(GameModeManager.mode, GameConstants.winner);
        Game.ExpectNot(KnockoutNews);
        Assert.NotNull(Scene.Find<MainMenuListener>());
    }

    [Fact]
    public void The_first_quick_match_won_announces_the_penalties_and_a_loss_stays_home()
    {
        GoHome(("MatchedWon", 1));
        // The loss comes first although MatchedWon is already 1, so a stored win alone must not be
        // enough to raise the news.
        ComeBackFrom(GameMode.QUICK_MATCH, GameConstants.Winner.AI);
        Assert.NotNull(Scene.Find<MainMenuListener>());

        ComeBackFrom(GameMode.QUICK_MATCH, GameConstants.Winner.PLAYER);
        Game.Expect("GREAT GOING! YOU HAVE UNLOCKED PENALTIES.");
        Assert.Equal(1, Game.Stored("S_Penalties"));
    }

    /// <summary>
    /// The first replay times the blast and the second takes the bomb away to reach the title by
    /// time alone. The last load leaves alreadyLoaded as it is, so the promo must not come back.
    /// </summary>
    [Fact]
    public void The_promo_shows_the_title_on_the_bomb_or_after_three_seconds_and_only_once_a_run()
    {
        GoHome();
        var hit = ReplayPromo(bombed: true);
        Assert.InRange(hit, 0.5f, 1.2f);

        ReplayPromo(bombed: false);
        Game.Click("Continue");
        Game.Until("Challenges", 1);

        Scene.Load(SceneNames.MainMenu);
        Game.Step(3);
        Assert.Null(Scene.FindTagged(Tags.Promo));
        Game.Expect("Challenges");
    }

    // The blown-up defender must come down flat and whole inside the picture, his head, hands and boots well clear of its edges.
    [Fact]
    public void The_promo_lands_its_blown_up_defender_flat_and_inside_the_picture()
    {
        GoHome();
        ReplayPromo(bombed: true);
        var (camera, victim) = (Scene.FindTagged(Tags.Promo)!.GetBelow<Camera>(), Scene.FindNamed("Defender")!);
        // Four hundredths of the display on each axis: a display of 1280 by 720 gives 51.2 pixels
        // at the sides and 28.8 at top and bottom.
        var margin = Display.Size * 0.04f;
        foreach (var bone in new[] { Bone.Head, Bone.LeftHand, Bone.RightHand, Bone.LeftToes, Bone.RightToes, Bone.Hips })
        {
            var at = victim.GetNamed(bone.ToString()).Position;
            var seen = camera.ToScreen(at);
            // Only the head and hips are held below 0.4 m, which is what makes him lie flat; the
            // hands and toes need only stay within the margins of the picture.
            Assert.True(bone is not (Bone.Head or Bone.Hips) || at.Y < 0.4f, $"His {bone} is {at.Y} m up.");
            Assert.True(seen.Z > 0 && seen.X > margin.X && seen.X < Display.Size.X - margin.X && seen.Y > margin.Y && seen.Y < Display.Size.Y - margin.Y,
                $"{bone} shows at {seen}.");
        }
    }

    [Fact]
    public void Escape_quits_from_home_but_not_with_the_press_that_closes_a_dialog()
    {
        GoHome();
        Follow("Settings");
        // This press must close the settings and go no further. If home also reacted to it,
        // IsQuitRequested would already be true below.
        Game.Press(Key.Escape, 0.1f);
        Game.Wait(0.3f);
        Assert.Null(Scene.Find<SettingsMenuListener>());
        Assert.False(Game.World.IsQuitRequested);

        var said = new List<string>();
        // Listening starts after the first press, so a quitting line found in the list can only
        // come from the second.
        Log.Written += said.Add;
        Game.Press(Key.Escape, 0.1f);
        Assert.True(Game.World.IsQuitRequested);
        Assert.Contains(said, line => line.Contains("Quitting: Escape on the home screen."));
    }

    [Fact]
    public void The_welcome_gift_pays_once_however_fast_it_is_claimed_and_is_offered_no_more()
    {
        Game.Store("HasClaimedWelcomeReward", 0);
        GoHome((Coins, 100));
        Follow("Welcome gift");
        // Both clicks fall on the same pixel, 0.1 seconds apart. Paid once, 100 coins become 200;
        // a second payment would show in the balance.
        DoubleClick("Claim");
        Game.Wait(2.5f);

        Assert.Equal((200, 4, "200"), (Game.Stored(Coins), Game.Stored("Stars"), HeaderCoins));
        Game.ExpectNot("Welcome gift");
        // The game is started afresh without touching the claim again, so the gift can stay away
        // only because the claim was stored.
        Game.Kill();
        GoHome();
        Game.ExpectNot("Welcome gift");
    }

    /// <summary>
    /// The stored value replaces the 1 that GoHome writes first, and the scene is then loaded
    /// twice, by the boot and by the test. Adding one to int.MaxValue would wrap to a negative
    /// number, so the count must stay where it is. The Shop control is the sign of a returning
    /// player, as it cannot be found on a first start.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_start_count_out_of_range_reads_as_a_count_and_never_wraps_round_to_a_first_start(int stored, int counted)
    {
        GoHome(("MyGameSession", stored));
        Scene.Load(SceneNames.MainMenu);
        Game.Wait(1);

        Assert.NotNull(Game.FindControl("Shop"));
        Assert.Equal(counted, GameConstants.GetGameSession());
    }

    [Fact]
    public void The_side_buttons_are_dead_on_the_very_first_home_screen_only()
    {
        // GoHome would store a session count of 1 and make this a return visit, so the test boots
        // the scene itself.
        Game.Boot(SceneNames.MainMenu);
        Game.Until("Challenges");
        Game.Expect("Visit the challenges to open these");
        Assert.Null(Game.FindControl("Shop"));
        Assert.NotNull(Game.FindControl("Awards"));

        // A press on a dead one stays home and draws the eye to the note.
        var home = Scene.Get<MainMenuListener>();
        // FindControl does not find a dead button, so the click is aimed at the centre of its box.
        // The note's scale is read straight after the click, while it is enlarged.
        Game.ClickAt(home.SideButtons[0].Node.Get<Box>().WindowArea.Centre);
        Assert.True(home.SideButtonsNote.Node.LocalScale.X > 1.05f);
        Assert.NotNull(Scene.Find<MainMenuListener>());

        Scene.Load(SceneNames.MainMenu);
        Game.Wait(1);
        Assert.NotNull(Game.FindControl("Shop"));
        Game.ExpectNot("Visit the challenges to open these");
    }

    /// <summary>The free gift's marker and the rewarded ad's share the gift button's corner: a chest opened over home leaves only the ad's.</summary>
    [Fact]
    public void Once_the_free_gift_is_spent_the_gift_button_shows_only_the_ad_marker()
    {
        GoHome();
        var home = Scene.Get<MainMenuListener>();
        Assert.Equal((true, false), (home.newGiftDot.IsActiveInScene, home.adTag.IsActiveInScene));

        // The chest is opened through the handler, over the home screen, so the same listener can
        // be asked about both markers before and after.
        home.OnClick_OpenCardReward();
        Follow("Open");
        Game.Wait(2.5f);
        Assert.Equal((false, true), (home.newGiftDot.IsActiveInScene, home.adTag.IsActiveInScene));
    }

    /// <summary>
    /// An address of any kind is enough for its button to be offered. In the second case both
    /// buttons are pressed, yet only the web page may be opened and the file address must be
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData("", "", false, false)]
    [InlineData("https://example.org/brisola", "file:///etc/hosts", true, true)]
    public void The_settings_offer_only_the_pages_that_have_an_address_and_open_only_web_ones(
        string social, string video, bool offersSocial, bool offersVideo)
    {
        // The settings file has to be in the game's folder before GoHome boots the game.
        File.WriteAllBytes(Path.Join(Game.Folder, SettingsFile.Name), SettingsFile.Print(new ProviderSettings { SocialPage = social, VideoPage = video }));
        GoHome();
        Follow("Settings");
        Assert.Equal((offersSocial, offersVideo), (Game.FindControl("Visit") is not null, Game.FindControl("Watch") is not null));
        if (offersSocial)
            Follow("Visit", "Watch");

        Assert.Equal(offersSocial ? [new Uri(social)] : [], Game.OpenedAddresses);
    }

    [Fact]
    public void The_settings_switch_the_menu_music_and_reset_a_knockout_in_its_final_to_a_new_draw()
    {
        // Three opponents are saved and the match number is 2, counted from zero, so the knockout
        // stands at its third and last match.
        GoHome([.. CareerOpen, ("KNOCKOUT", 1), ("knockoutSave", 1), ("knockoutMatchNumber", 2),
            ("knockoutPlayingTeams0", "LIV"), ("knockoutPlayingTeams1", "LYO"), ("knockoutPlayingTeams2", "MON")]);
        Follow("Settings", "SoundSwitch");
        Assert.Equal(("OFF", false, true), (Scene.Get<SettingsMenuListener>().MusicStatusText.Text, SoundEffectManager.mInstance!.menuSound.IsPlaying, Scene.Get<MainMenuListener>().soundCross.Active));
        Follow("SoundSwitch");
        Assert.Equal(("On", true), (Scene.Get<SettingsMenuListener>().MusicStatusText.Text, SoundEffectManager.mInstance.menuSound.IsPlaying));

        Follow("ResetKnockout", "OK", "Close", "Career", "Knockout");
        Game.Until("First Round", 3);
        Assert.Equal((0, 0), (Game.Stored("knockoutSave"), Game.Stored("knockoutMatchNumber")));
        // The old opponents are left out before counting, so three different new teams must have
        // been drawn; one old team drawn again would give 2 and fail.
        Assert.Equal(3, GameConstants.knockoutPlayingTeams.Distinct().Count(team => team is not ("LIV" or "LYO" or "MON")));
    }

    [Fact]
    public void The_help_is_read_to_its_last_page_before_it_counts_as_viewed()
    {
        GoHome();
        // Three presses of Next reach the last page, and merely reaching it must store nothing.
        // The Enter that closes the help is what writes ViewedTutorial.
        Follow("Settings", "Help", "Next", "Next", "Next");
        Game.Expect("Penalties");
        Assert.Null(Game.Stored("ViewedTutorial"));

        Game.Press(Key.Enter, 0.1f);
        Game.Wait(0.3f);
        Assert.Null(Scene.Find<TutorialManager>());
        Assert.Equal(1, Game.Stored("ViewedTutorial"));
        Game.Expect("Settings");
    }

    /// <summary>
    /// Puts the game in the state a finished match leaves behind and reloads home. The fields go
    /// first because the home screen acts on them as it comes up.
    /// </summary>
    void ComeBackFrom(GameMode mode, GameConstants.Winner winner)
    {
        (GameModeManager.mode, GameConstants.winner, MenuManager.state) = (mode, winner, MenuState.MAIN_MENU);
        Scene.Load(SceneNames.MainMenu);
        Game.Wait(1);
    }

    /// <returns>The seconds from the start to the bomb's blast, if it was thrown.</returns>
    float ReplayPromo(bool bombed)
    {
        // The flag is static and survives a scene load, so without this reset a second replay in
        // the same run would show no promo.
        StartUpGameListener.alreadyLoaded = false;
        Scene.Load(SceneNames.MainMenu);
        Game.Step();
        // The scene has had one step by now, so the bomb can be found. With it gone there is no
        // blast, and the title has to come by time.
        if (!bombed)
            Scene.FindNamed("Bomb")!.Destroy();
        var start = Game.Elapsed;
        // Without a bomb the condition holds from the start, so the value returned is about zero
        // and means nothing.
        Game.Until(() => !bombed || Scene.Find<DeathPlayerScript>() is not null, 2);
        var hit = (float)(Game.Elapsed - start);

        // The limit runs from the blast, or from the start when there is no bomb. Continue must
        // then still be missing 2.9 seconds after the title and appear within the next 0.3.
        Game.Until(() => Scene.FindNamed("Title") is { Active: true }, 3.1f);
        Game.Wait(2.9f);
        Game.ExpectNot("Continue");
        Game.Until("Continue", 0.3f);
        return hit;
    }
}
