namespace Brisola.Game.Menus;

/// <summary>A team's badge and code on a screen.</summary>
public sealed record TeamSign(Picture Flag, Label Name)
{
    public void Show(string code) => (Flag.Texture, Name.Text) = (InstantiateMenuManager.GetFlag(code), code);
}

/// <summary>The card beside a table: how far the competition has come, and whom the player meets next.</summary>
public sealed class Fixture
{
    public required TeamSign Own { get; init; }
    public required TeamSign Opponent { get; init; }
    public required Picture Progress { get; init; }
    public required Label Played { get; init; }

    /// <summary>Shown while a match is to come.</summary>
    public required SceneObject Pairing { get; init; }

    /// <summary>Shown once all are played.</summary>
    public required SceneObject Finished { get; init; }

    public void Show(int played, int matches, string opponent)
    {
        (Pairing.Active, Finished.Active) = (played < matches, played >= matches);
        (Played.Text, Progress.Fill) = (Numerals.Of(played), (float)played / matches);
        Own.Show(GameConstants.mySelectedTeam);
        Opponent.Show(opponent);
    }
}
