namespace Brisola.Workbench.Driving;

/// <summary>Saves to start from, stored before the boot.</summary>
public static class Saves
{
    static readonly string[] CareerFlags =
    [
        "Show_Tutorial", "MyGameSession", "ISPrivacyPolicyManged", "HasClaimedWelcomeReward", "newLevel9Completed", "BronzeTrophy",
        "KNOCKOUT", "TOURNAMENT", "WorldCup", "S_Penalties", "S_KnockOutPlayed", "S_MiniCups",
    ];

    /// <summary>A player with a team, to whom every competition is open and who has played none.</summary>
    public static void StoreOpenCareer(this GameDriver game, string team = "RAM")
    {
        game.Store("mySelectedTeam1", team);
        foreach (var flag in CareerFlags)
            game.Store(flag, 1);
    }
}
