namespace Brisola.Game.Match;

/// <summary>Starts one of the three cut-scenes that follow the final whistle. They run until the scene is left.</summary>
public sealed class MatchEndCutScene : Component
{
    public required SceneObject playerWinCutscene { get; init; }
    public required SceneObject playerLoseCutscene { get; init; }

    /// <summary>The draw's.</summary>
    public required SceneObject matchLoseCutscene { get; init; }

    public void PlayPlayerWin()
    {
        DisablePlayers();
        playerWinCutscene.Active = true;
    }

    public void PlayPlayerLose()
    {
        DisablePlayers();
        playerLoseCutscene.Active = true;
    }

    public void PlayMatchLoseCutscene() => matchLoseCutscene.Active = true;

    public void DisablePlayers()
    {
        foreach (var footballer in Scene.AllTagged(Tags.PlayerTeam))
            footballer.Active = false;
    }

    public void OnCutSceneStarted() => PluginCallBacksManager.instance?.ActivateIdleAd(false);
    public void OnCutSceneEnded() => PluginCallBacksManager.instance?.ActivateIdleAd(true);

    // The scene may be left before the cut-scene has run out.
    protected override void OnDestroyed() => OnCutSceneEnded();
}
