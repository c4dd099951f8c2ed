namespace Brisola.Game.Menus;

/// <summary>The map of the continents.</summary>
public sealed class MapSelectionMenuListener : MenuScreen
{
    public void SelectContinent(int continent)
    {
        LevelSelectionManager.mInstance?.selectedMapNumber = continent;
        Leave(MenuName.S_teamSelection);
    }

    public void Back()
    {
        AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        Leave(MenuName.S_welcomeMenu);
    }
}

/// <summary>The countries of the chosen continent.</summary>
public sealed class CountrySelectionMenuListener : Component
{
    public const string InstanceName = "CountrySelectionMenu(Clone)";

    /// <summary>Holds a button with a picture for each country of the largest continent.</summary>
    public required SceneObject countryButtonsParent { get; init; }

    /// <summary>Named by the countries' codes.</summary>
    public required IReadOnlyList<Texture> Flags { get; init; }

    public void Back() => MapPickers.BackToTheMenus();

    protected override void OnFirstFrame()
    {
        var codes = LevelSelectionManager.teamsForContinent(LevelSelectionManager.mInstance?.selectedMapNumber ?? 0);
        foreach (var (button, code) in countryButtonsParent.Children.Zip(codes))
            (button.Name, button.Get<Picture>().Texture) = (code, Flags.FirstOrDefault(flag => flag.Name == code));
        foreach (var spare in countryButtonsParent.Children.Skip(codes.Length))
            spare.Destroy();
    }
}

/// <summary>A country's button, on an object that is named by its code.</summary>
public sealed class CountrySelectionButtonListener : Button
{
    protected override void OnClicked()
    {
        LevelSelectionManager.mInstance?.selectedOponentCountry = Node.Name;
        ControllerScript.LoadGamePlayScene();
    }
}

/// <summary>Picks both teams with arrows, and never the same entry for the two.</summary>
public sealed class TeamSelectionManager : Component
{
    const int OwnSide = 1;
    const float SwapSeconds = 0.05f;

    public required string[] arrayOfTeamLogo { get; init; }
    public required Picture team1Logo { get; init; }
    public required Picture team2Logo { get; init; }
    public int indexOfTeam1 { get; private set; }
    public int indexOfTeam2 { get; private set; } = 1;

    public string[] getArrayOfTeams() => arrayOfTeamLogo;

    public void Back() => MapPickers.BackToTheMenus();

    public void selectNextTeam(int team) => Step(team, 1);

    public void selectPreviousTeam(int team) => Step(team, -1);

    void Step(int team, int step)
    {
        if (team == OwnSide)
        {
            indexOfTeam1 = Beside(indexOfTeam1, step, taken: indexOfTeam2);
            Show(team1Logo, GameConstants.mySelectedTeam = arrayOfTeamLogo[indexOfTeam1], step);
        }
        else
        {
            indexOfTeam2 = Beside(indexOfTeam2, step, taken: indexOfTeam1);
            Show(team2Logo, ControllerScript.team2 = arrayOfTeamLogo[indexOfTeam2], step);
        }
    }

    int Beside(int index, int step, int taken)
    {
        var next = (index + step + arrayOfTeamLogo.Length) % arrayOfTeamLogo.Length;
        return next == taken ? Beside(next, step, taken) : next;
    }

    static void Show(Picture logo, string code, int step)
    {
        (logo.Texture, logo.Node.LocalScale) = (InstantiateMenuManager.GetFlag(code), Vector3.Zero);
        Tween.Scale(logo, 1, SwapSeconds).Eased(step < 0 ? Ease.BounceOut : Ease.QuadOut);
    }
}

static class MapPickers
{
    /// <summary>The pickers stand in scenes of their own, so their way back is the menus' scene, which opens on the home screen.</summary>
    public static void BackToTheMenus()
    {
        MenuManager.state = MenuState.MAIN_MENU;
        Scene.Load(SceneNames.MainMenu);
    }
}
