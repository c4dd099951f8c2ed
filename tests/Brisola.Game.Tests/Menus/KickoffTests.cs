/*
 * Follows the choices made before a match: own team, stadium, opponent and match length. The tests
 * click through the screens and compare the store with the static fields the match reads, since
 * some choices must be saved and others must last for one game only.
 */
namespace Brisola.Game.Tests.Menus;

public class KickoffTests : MenuTest
{
    const string OwnTeam = "mySelectedTeam1";

    [Fact]
    public void The_first_team_is_picked_without_a_question_even_after_the_tutorial()
    {
        GoHome();
        Game.Store(OwnTeam, "");
        Scene.Load(SceneNames.MainMenu);
        Follow("StepBack", "Next");

        Game.Expect("Challenges");
        Assert.Equal(("RSL", "RSL"), (Game.Stored(OwnTeam), HeaderBarListener.Current!.teamFlag.Texture!.Name));
    }

    [Fact]
    public void The_tutorial_played_stays_played_through_a_crash_once_a_team_is_picked()
    {
        GoHome();
        Game.Store(OwnTeam, "");
        Scene.Load(SceneNames.MainMenu);
        Game.Until("Next");
        // The key is set back to 0 while the team choice is open, so the 1 read after the kill
        // must have been written, and saved, by confirming the team.
        Game.Store(GameConstants.TutorialKey, 0);
        Follow("StepBack", "Next");
        Game.Kill();

        Assert.Equal((1, "RSL"), (Game.Stored(GameConstants.TutorialKey), Game.Stored(OwnTeam)));
    }

    [Fact]
    public void A_change_of_team_resets_the_competitions_only_once_confirmed()
    {
        GoHome(("knockoutSave", 1), ("TNT_isStarted", 1), ("WC_TNT_isStarted", 1));
        // Close turns the question down, so the team stays RAM and the saved knockout survives.
        // The same steps ending in OK then change the team and clear the three competitions.
        Follow("OwnTeam", "LIV", "Next", "Close", "Back");
        Assert.Equal(("RAM", 1), (GameConstants.mySelectedTeam, Game.Stored("knockoutSave")));

        Follow("OwnTeam", "LIV", "Next", "OK");
        Assert.Equal("LIV", Game.Stored(OwnTeam));
        Assert.All(["knockoutSave", "TNT_isStarted", "WC_TNT_isStarted"], key => Assert.NotEqual(1, Game.Stored(key)));
    }

    [Fact]
    public void An_ad_lends_a_stadium_without_unlocking_it()
    {
        GoHome(CareerOpen);
        Follow("Quick Match");
        Game.Click("Play once", within: "GLORY GROUND");
        Game.Until("Kick off");

        // The selected stadium counts from zero and the unlock keys from one, so choice 3 belongs
        // to stadium4. The key stays unwritten because the ad lends the ground for one game.
        Assert.Equal((3, null), (Game.Stored("CurrentSelectedStadium"), Game.Stored("stadium4")));
    }

    [Fact]
    public void The_versus_screen_never_draws_the_own_team_and_keeps_the_length_in_range()
    {
        GoHome([.. CareerOpen, (OwnTeam, "FCB")]);
        Follow("Quick Match", "Next");
        // The opponent is drawn anew on each return to the screen, so forty rounds give a
        // forbidden team many chances to turn up.
        for (var draw = 0; draw < 40; draw++)
        {
            Assert.DoesNotContain(ControllerScript.team2, new[] { "", "FCB", "RSL" });
            Follow("Back", "Next");
        }

        Follow("StepForward", "StepForward", "StepForward");
        Assert.Equal(5, ControllerScript.getGamePlayTimeFactor());
        // Going from 5 to 1 takes four steps of one, so six presses also try to pass the lower
        // end.
        Follow([.. Enumerable.Repeat("StepBack", 6)]);
        Assert.Equal(1, ControllerScript.getGamePlayTimeFactor());
    }
}
