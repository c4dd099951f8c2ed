namespace Brisola.Game.Shooting;

/// <summary>The ways into and out of the flick scene's own menu.</summary>
public static class FlickerPenaltyModeSelector
{
    /// <summary>The entry of the scene's level table that is the match.</summary>
    public const int MatchLevel = 4;

    public static readonly StoredInt LevelToPlay = new("LevelToPlay");

    public static void OnClick_Play(int index)
    {
        LevelToPlay.Write(index);
        Scene.Load(SceneNames.FlickPenalty);
    }
}

public static class FlickPenaltyButton
{
    public static void OnClick_Rematch() => Scene.Load(Scene.Index);

    public static void OnClick_Home()
    {
        MenuManager.state = MenuState.MAIN_MENU;
        Scene.Load(SceneNames.MainMenu);
    }
}
