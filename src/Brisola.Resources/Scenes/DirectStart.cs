namespace Brisola.Resources.Scenes;

/// <summary>Starts the game straight in one scene, as if the boot road had been walked.</summary>
public static class DirectStart
{
    const string DefaultTeam = "RAM";
    const string DefaultOpponent = "JUV";

    /// <summary>Chooses a team, unless one is stored.</summary>
    public static void WithTeam()
    {
        GameConstants.loadMySelectedTeam();
        if (GameConstants.mySelectedTeam != "")
            return;
        GameConstants.mySelectedTeam = DefaultTeam;
        GameConstants.saveMySelectedTeam();
    }

    /// <summary>Both teams and a mode, with the tutorial done unless the save says in so many words that it is due.</summary>
    public static void Playing(GameMode mode)
    {
        WithTeam();
        GameModeManager.mode = mode;
        ControllerScript.team2 = GameConstants.mySelectedTeam == DefaultOpponent ? DefaultTeam : DefaultOpponent;
        ControllerScript.team2Name = ControllerScript.team2;
        if (!PreferenceStore.Has(GameConstants.TutorialKey))
            GameConstants.ShowTutorial(1);
        GameConstants.isfirstTime = GameConstants.DoShowTutorial() == 0;
    }

    public static void QuickMatch() => Playing(GameMode.QUICK_MATCH);

    internal static void Begin(string sceneName)
    {
        var name = World.Current.Content.SceneNamed(sceneName).Name;
        var skipped = SceneTable.All.TakeWhile(scene => scene.Name != name).ToList();
        Scene.Load(name);

        // In the first frame, by when the host has plugged in the sound and the window's size.
        App.Post(() =>
        {
            foreach (var root in skipped.SelectMany(scene => Survivors.Of(scene.Name)))
                Scene.Add(root);
            SceneTable.All[skipped.Count].DirectStart?.Invoke();
        });
    }
}
