namespace Brisola.Game.Match;

/// <summary>Puts the kit of the player's team on one material, and any other team's on another.</summary>
public sealed class teamSelectionManger : Component
{
    static readonly string[] Teams =
        ["PAK", "BRA", "CAN", "CHN", "COL", "ESP", "GER", "IND", "ITA", "JPN", "KOR", "MAS", "MEX", "BEL", "QAT", "THA", "TUR", "USA", "VIE"];

    public required Material Player { get; init; }
    public required Material Opponent { get; init; }

    protected override void OnCreated()
    {
        Player.Texture = KitOf(GameConstants.mySelectedTeam);
        Opponent.Texture = KitOf(Dice.Cosmetic.Pick(Array.FindAll(Teams, team => team != GameConstants.mySelectedTeam)));
    }

    static Texture? KitOf(string team) => Resource.Find<Texture>($"Uniforms/player_{team}");
}
