/*
 * Starts the curve-shot scene at the stored level, or shows an alert when that level lies past the
 * last one. Its panels' handlers either reload the whole scene or deal the ball again within it.
 */
namespace Vindle;

/// <summary>Starts the curve-shot game, and shows its alerts.</summary>
public sealed class UIControls : Component
{
    public required Template Alert { get; init; }

    public string alertDiscription { get; private set; } = "";

    public static void LoadScene()
    {
        Log.Info("Scene Loading");
        Scene.Load(Scene.Index);
    }

    public static void ClearAllPrefs()
    {
        PreferenceStore.Clear();
        GameConstants.saveCurrentItem(0);
    }

    public void ShowAlert(string txt)
    {
        alertDiscription = txt;
        Alert.Spawn().Get<AlertBox>().Description.Text = txt;
    }

    protected override void OnFirstFrame() => GameStart();

    void GameStart()
    {
        var game = GameController.instance!;
        game.CurrentLevel = Math.Max(0, GameConstants.getCurrentItem());
        // Finishing the last level stores an index equal to the number of levels: with three
        // levels, 3 leads to the alert.
        if (game.CurrentLevel < game.Levels.Length)
            game.StartLevel(game.CurrentLevel);
        else
            ShowAlert("NO MORE LEVELS ('Clear' then 'Reset')");
    }
}

public sealed class AlertBox : Component
{
    public required Label Description { get; init; }

    public void EndAlert() => Node.Destroy();
}

/// <summary>The handlers of a level-failed panel.</summary>
public sealed class CoolLevelFailed : Component
{
    public static void Restart() => UIControls.LoadScene();

    /// <summary>
    /// Keeps the scene and its current stage, unlike Restart, and removes the panel once the ball
    /// is back.
    /// </summary>
    public void Contiue()
    {
        GameController.instance?.GoalTrigger?.Active = true;
        GameController.instance?.touchCotrols.ResetControl();
        Node.Destroy();
    }
}
