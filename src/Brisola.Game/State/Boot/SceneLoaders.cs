namespace Brisola.Game.State;

/// <summary>Goes on to the next scene in build order after a while.</summary>
public sealed class PemmickSceneLoader : Component
{
    public float delay { get; init; } = 3;

    protected override void OnFirstFrame() => After(delay, () => Scene.Load(Scene.Index + 1));
}

/// <summary>The boot scene: gives the services time to start, whatever time scale was left behind.</summary>
public sealed class ManagerSceneManager : Component
{
    public const float WaitSeconds = 5;

    public string loadScene { get; init; } = SceneNames.OpeningCutScene;

    protected override void OnEnabled()
    {
        Clock.Scale = 1;
        Run(MoveOn());
    }

    IEnumerable<Wait> MoveOn()
    {
        yield return Wait.RealSeconds(WaitSeconds);
        GameConstants.isfirstTime = false;
        Scene.Load(loadScene);
        Clock.Scale = 1;
    }
}

/// <summary>A glimpse of the hall. Its stadium and crowd are let go before the next scene is built, behind the loading screen.</summary>
public sealed class OpeningCutScene : Component
{
    public const float Seconds = 1;

    public string loadNextScene { get; init; } = SceneNames.Managers;
    public required SceneObject loadingScreen { get; init; }
    public SceneObject? fullStadium { get; init; }
    public SceneObject? fullCrowd { get; init; }

    public string NextSceneName => loadNextScene;

    /// <summary>Lets the hall go before <paramref name="scene"/> is built, so that the two are never held at once.</summary>
    public static void LeaveTheHall(SceneObject? stadium, SceneObject? crowd, string scene)
    {
        stadium.IfExists()?.Destroy();
        crowd.IfExists()?.Destroy();
        Scene.Load(scene);
    }

    protected override void OnEnabled()
    {
        loadingScreen.Active = true;
        After(Seconds, () => LeaveTheHall(fullStadium, fullCrowd, loadNextScene));
    }
}

/// <summary>Loads a scene by name after a while.</summary>
public sealed class LoadSceneManager : Component
{
    public float delay { get; init; } = 3;
    public string sceneName { get; init; } = SceneNames.MainMenu;

    /// <summary>Where to go instead while the tutorial is due. It cannot wait for the menus, which mark it as done.</summary>
    public string? TutorialScene { get; init; }

    public void LoadScene() => Scene.Load(GameConstants.DoShowTutorial() == 0 ? TutorialScene ?? sceneName : sceneName);

    protected override void OnFirstFrame() => After(delay, LoadScene);
}
