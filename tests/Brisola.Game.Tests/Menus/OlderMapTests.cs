/*
 * Covers the map screens, the two-team picker and the fading menu figure, which are booted
 * directly by scene name instead of through the home screen. Clicks on the maps are checked by
 * what LevelSelectionManager then holds, because its choice is carried from one scene to the next.
 * The remaining tests read static fields, the clock or the figure's material.
 */
using Brisola.Resources.Scenes;

namespace Brisola.Game.Tests.Menus;

public sealed class OlderMapTests : GameTest
{
    [Fact]
    public void AContinentOffersItsOwnCountriesAndOneOfThemStartsAMatch()
    {
        Game.Boot(MapScenes.Continents);
        Game.Click("Asia");
        Assert.NotNull(Scene.Find<TeamSelectionMenuListener>());

        // The countries scene is loaded without choosing again, so its list depends on the Asia
        // picked above. The comparison is also strict about order.
        Scene.Load(MapScenes.Countries);
        Game.Wait(0.5f);
        Assert.Equal(["IRN", "JPN", "KOR"], Scene.All<CountrySelectionButtonListener>().Select(button => button.Node.Name));
        Game.Click("JPN");
        Game.Until(() => Scene.Name == SceneNames.PreMatch);
        Assert.Equal("JPN", LevelSelectionManager.mInstance!.selectedOponentCountry);
    }

    /// <summary>Points of each land away from its name, as they are drawn in a window of 1280x720 (from the top left).</summary>
    [Theory]
    [InlineData(0, 330, 255)]
    [InlineData(1, 450, 530)]
    [InlineData(2, 680, 480)]
    [InlineData(3, 985, 532)]
    [InlineData(4, 960, 330)]
    [InlineData(5, 700, 240)]
    public void AClickOnAContinentsLandChoosesThatContinent(int continent, int x, int y)
    {
        Game.Boot(MapScenes.Continents);
        Game.Wait(0.5f);
        // The points are measured from the top, while clicks count from the bottom: 255 from the
        // top in a window 720 high becomes 465.
        Game.ClickAt(new Vector2(x, Game.WindowSize.Y - y));

        Assert.NotNull(Scene.Find<TeamSelectionMenuListener>());
        Assert.Equal(continent, LevelSelectionManager.mInstance!.selectedMapNumber);
    }

    [Theory]
    [InlineData(MapScenes.Continents)]
    [InlineData(MapScenes.Countries)]
    [InlineData(MapScenes.TwoTeams)]
    public void EveryMapScreenHasAWayBackToTheHomeScreen(string scene)
    {
        Game.Boot(scene);
        Game.Wait(0.5f);
        Game.Click("Back");

        // The menus' scene greets its first visit of a run with the promo, which the player passes.
        Game.Until(() => Game.Shows("Challenges") || Game.Shows("Continue"), 10, what: "the menus");
        if (!Game.Shows("Challenges"))
            Game.Click("Continue");
        Game.Until("Challenges", 10);
        Assert.NotNull(Scene.Find<MainMenuListener>());
    }

    [Fact]
    public void StarsOnlyRiseUntilTheMapIsReset()
    {
        Game.Boot(MapScenes.Continents);
        LevelSelectionManager.setStarsForCountry("GRE", 2);
        // The lower result is set last and must be ignored, leaving 2. After the reset the key is
        // gone, not zero.
        LevelSelectionManager.setStarsForCountry("GRE", 1);
        Assert.Equal(2, Game.Stored("STARS_GRE"));

        LevelSelectionManager.mInstance!.resetLevelData();
        Assert.Null(Game.Stored("STARS_GRE"));
    }

    [Fact]
    public void ThePickersStepOverEachOtherAndTheSidePanelHoldsTheGame()
    {
        Game.Boot(MapScenes.TwoTeams);
        // Each picker is moved by its own arrows, found within its own part of the screen. A step
        // that would land on the other side's team has to go on to the next one.
        Game.Click("StepForward", within: "You");
        Game.Click("StepBack", within: "Opponent");
        Game.Click("StepBack", within: "Opponent");
        Assert.Equal(("ATM", "RSL"), (GameConstants.mySelectedTeam, ControllerScript.team2));

        Game.Click("Knob");
        // The panel takes time to come out, so its contents must not show straight after the
        // click. Once it is out, the clock stands at 0, and the second click sets it back to 1.
        Game.ExpectNot("Rate us");
        Game.Wait(1.5f);
        Assert.Equal((0, true), (Clock.Scale, Game.Shows("Rate us")));
        Game.Click("Knob");
        Assert.Equal((1, false), (Clock.Scale, Game.Shows("Rate us")));
    }

    [Fact]
    public void TheMenuFigureComesOutOfEachFadeSolidAndInTheNextKit()
    {
        Game.Boot(MapScenes.Figures);
        // The same material is kept throughout, so the later checks see the texture and blending
        // change on it.
        var kit = Scene.Get<MenuPlayerFadeControl>().Figure.Materials[0];
        Game.Wait(3.5f);
        // At 3.5 seconds the figure is about half faded. Seven seconds later it must wear the next
        // kit and be opaque again, since a material left in a see-through blending would not look
        // solid.
        Assert.InRange(kit.Colour.A, 0.4f, 0.6f);

        Game.Wait(7);
        Assert.Equal((Resource.Get<Texture>("Textures/player_England_texture"), Blending.Opaque), (kit.Texture, kit.Blending));
        Assert.True(Scene.Get<idlePlayerAnimations>().Node.Get<ClipPlayer>().IsPlaying);
    }
}
