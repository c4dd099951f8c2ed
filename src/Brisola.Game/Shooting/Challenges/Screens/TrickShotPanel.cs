namespace Brisola.Game.Shooting;

/// <summary>Lets the player pick a trick shot, or none.</summary>
public sealed class TrickShotPanel : Component
{
    const int NoTrick = -1;

    public void OnClick_TrickShot(int trickIndex) => Choose(isTrick: true, trickIndex);

    public void OnClick_NoThanks() => Choose(isTrick: false, NoTrick);

    void Choose(bool isTrick, int trickIndex)
    {
        CoreGame.isTrickShotActive = isTrick;
        ControllerScript.SetActiveTrickShot(trickIndex);
        ChallengeController.RaiseTrickShotPanelClose();
        Node.Active = false;
    }
}

/// <summary>For a button that leads straight to a scene.</summary>
public sealed class LoadScene : Component
{
    public void LoadSceneName(string sceneName) => Scene.Load(sceneName);
}
