namespace Brisola.Game.State;

/// <summary>The current play mode, and the knockout's draw.</summary>
public sealed class GameModeManager : Component
{
    public enum GameMode { NONE, QUICK_MATCH, KNOCKOUT, WORLDMAP, TOURNAMENT, PENALTIES, TRAINING, CHALLENGES, FLICKPENALTY }

    /// <summary>The knockout's opponents come from the head of the team table.</summary>
    const int KnockoutPool = 9;

    public static GameMode mode;

    public static string KnockoutMatchTitle(int matchNumber) => matchNumber switch
    {
        <= 0 => "First Round",
        1 => "Semi Final",
        _ => "Final",
    };

    /// <summary>Fills the bracket with different teams, none of them the player's.</summary>
    public static void KnockoutRandomTeamSelection()
    {
        var (teams, bracket) = (ControllerScript.getArrayOfTeams(), GameConstants.knockoutPlayingTeams);
        while (bracket.Count < GameConstants.knockoutTotalMatches)
        {
            var team = teams[Dice.Rules.Int(0, KnockoutPool)];
            if (team != GameConstants.mySelectedTeam && !bracket.Contains(team))
                bracket.Add(team);
        }
    }

    protected override void OnFirstFrame() => GameConstants.LoadKnockoutStaticVariablesValue();
}
