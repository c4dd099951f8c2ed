/*
 * Checks which screen the menu scene opens, given the stored team, the last menu state and the
 * game mode, and that the screen table covers the MenuName enum. Each test boots AdTest first and
 * then looks object names up in the table of AddressableLoader.instance, so no object name is
 * written out here.
 */
namespace Brisola.Game.Tests.State;

public sealed class NavigationTests : GameTest
{
    [Theory]
    [InlineData("", MenuState.KNOCKOUT_MENU, GameMode.KNOCKOUT, MenuName.S_teamSelection)]
    [InlineData("PSG", MenuState.VERSUS_MENU, GameMode.KNOCKOUT, MenuName.S_KnockOutLevelsMenus)]
    [InlineData("PSG", MenuState.VERSUS_MENU, GameMode.QUICK_MATCH, MenuName.S_versusMenu)]
    [InlineData("PSG", MenuState.FORTUNEWHEEL_MENU, GameMode.NONE, MenuName.S_mainMenu)]
    public void TheMenuSceneReopensWhereThePlayerLeftOff(string team, MenuState state, GameMode mode, MenuName screen)
    {
        Game.Store("mySelectedTeam1", team);
        Game.Boot("AdTest");
        // Set after the boot, because a boot puts the rules back to their starting values. Scale 0
        // leaves time stopped, so the check for 1 below shows that loading the menu starts the
        // clock again.
        StartUpGameListener.alreadyLoaded = true;
        (MenuManager.state, GameModeManager.mode, Clock.Scale) = (state, mode, 0);

        Scene.Load(SceneNames.MainMenu);
        Game.Wait(0.5f);

        Assert.NotNull(Scene.FindNamed(AddressableLoader.instance!.assetDataAddressables.menuData[screen].InstanceName));
        Assert.Equal(1, Clock.Scale);
        Assert.True(SoundEffectManager.mInstance!.menuSound.IsPlaying);
    }
    /// <summary>A name left out of the table would open the last screen found, and so pass unseen.</summary>
    [Fact]
    public void Every_screen_name_has_its_screen()
    {
        Game.Boot("AdTest");
        var table = AddressableLoader.instance!.assetDataAddressables.menuData;
        Assert.Equal([], Enum.GetValues<MenuName>().Except(table.Keys));
    }

    /// <summary>The numbers 10, 14, 15 and 32 lie between the names: no screen is called by them.</summary>
    [Fact]
    public void A_name_with_no_screen_opens_the_last_screen_found_again()
    {
        Game.Boot("AdTest");
        var settings = AddressableLoader.instance!.assetDataAddressables.menuData[MenuName.S_SettingMenu].InstanceName;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_SettingMenu);
        InstantiateMenuManager.InstantiateMenu((MenuName)32);
        Game.Wait(0.5f);
        // One object comes from the first call, the other from the number 32, which falls back to
        // the screen found last.
        Assert.Equal(2, Scene.Objects.Count(node => node.Name == settings && node.IsActiveInScene));
    }
}
