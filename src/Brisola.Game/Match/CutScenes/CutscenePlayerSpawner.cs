namespace Brisola.Game.Match;

/// <summary>Stages one side whenever it is enabled: new figures for the player's, or the very opponents who played the match.</summary>
public sealed class CutscenePlayerSpawner : Component
{
    public bool isOpponents { get; init; }
    public Template[] player { get; init; } = [];
    public List<SceneObject> opponent { get; private set; } = [];

    /// <summary>A mark and a part to act for each footballer.</summary>
    public required SceneObject[] playerPos { get; init; }
    public required AnimatorGraph[] CutsceneAnimator { get; init; }

    public void InstantiatePlayers()
    {
        if (isOpponents)
            StageOpponents();
        else
        {
            foreach (var (i, model) in player.Index())
                Casting.Place(model, playerPos[i], CutsceneAnimator[i], travels: true).Tagged(Tags.PlayerTeam);
        }
    }

    /// <summary>Only looks the opponents up.</summary>
    public void DisableOpponents() => opponent = Scene.AllTagged(Tags.OpponentTeam);

    protected override void OnEnabled()
    {
        InstantiatePlayers();
        PlayeProfileListener.DrawOpponentKit();
    }

    void StageOpponents()
    {
        DisableOpponents();
        foreach (var (figure, mark, acting) in opponent.Zip(playerPos, CutsceneAnimator))
        {
            (figure.Position, figure.Rotation) = (mark.Position, mark.Rotation);
            figure.Get<Animator>().Graph = acting;
            figure.Find<Player>()?.Enabled = false;
        }
    }
}

/// <summary>Stands the player's four footballers on the marks of each group.</summary>
public sealed class MatchWinCutScene : Component
{
    /// <summary>Each has a child for every footballer.</summary>
    public required SceneObject[] PlayerPositions { get; init; }
    public required AnimatorGraph[] CutsceneAnimator { get; init; }

    protected override void OnCreated()
    {
        foreach (var group in PlayerPositions)
        {
            foreach (var (i, model) in InstantiateMenuManager.instance.PlayerFbx.Index())
                Casting.Place(model, group.Children[i], CutsceneAnimator[i], travels: true).Tagged(Tags.PlayerTeam);
        }

        PlayeProfileListener.DrawOpponentKit();
    }
}
