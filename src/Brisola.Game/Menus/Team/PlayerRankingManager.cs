namespace Brisola.Game.Menus;

/// <summary>
/// The team's rank: four footballers in the chosen formation, each raised a level at a time for as many stars as his level.
/// When the deciding footballer of every position stands two levels above the rank, the rank rises and a popup deals its rewards.
/// </summary>
public sealed partial class PlayerRankingManager : LineUpScreen
{
    public delegate void PlayerLevelIncreased(PlayerRankDetail row);

    /// <summary>The row in each position, defender, centre forward and attacker, for each formation; -1 leaves a row empty.</summary>
    static readonly int[][,] Layouts =
    [
        new[,] { { 0, 1 }, { 2, -1 }, { 3, -1 } },
        new[,] { { 0, -1 }, { 1, 2 }, { 3, -1 } },
        new[,] { { 0, -1 }, { 1, -1 }, { 2, 3 } },
    ];

    static readonly string[] PositionNames = ["defender", "centerForward", "attacker"];

    public static event PlayerLevelIncreased? playerLevelIncreased;

    public int formationIndex { get; private set; }
    public int totalFormationUnlocked { get; private set; } = 1;

    public required PlayerPositionObject defender { get; init; }
    public required PlayerPositionObject centerForward { get; init; }
    public required PlayerPositionObject attacker { get; init; }

    /// <summary>By footballer, 0 to 3.</summary>
    public required IReadOnlyList<Texture> playerSprites { get; init; }
    public required Label formationTxt { get; init; }

    /// <summary>Shows the rank, which the screen reads back from here.</summary>
    public required Label teamRank { get; init; }
    public required string[] formations { get; init; }
    public required SceneObject nextBtn { get; init; }

    public int TeamRank => int.Parse(teamRank.Text);

    PlayerPositionObject[] Positions => [defender, centerForward, attacker];

    public static void RaisePlayerLevelIncreased(PlayerRankDetail row) => playerLevelIncreased?.Invoke(row);

    public Texture GetPlayerSprite(int i) => playerSprites[i];

    public void SetupPlayersFormation(int formation)
    {
        formationTxt.Text = formations[formation];
        foreach (var (place, position) in Positions.Index())
        {
            position.ResetPlayerBox();
            for (var row = 0; row < 2; row++)
            {
                if (Layouts[formation][place, row] is var player and >= 0)
                {
                    (row == 0 ? position.playerBox1 : position.playerBox2).Active = true;
                    position.SetPlayerDetails(row, player);
                }
            }
        }
    }

    public void OnClick_NextFormation() => ShowFormation((formationIndex + 1) % totalFormationUnlocked);

    public void OnClick_PreviousFormation() => ShowFormation((formationIndex + totalFormationUnlocked - 1) % totalFormationUnlocked);

    public void OnClick_Back() => Back();

    public void OnClick_Next() => Next();

    internal void OpenShop()
    {
        SetState(MenuState.CHARACTER_CUSTOMIZATION, MenuState.PLAYER_RANKING);
        Leave(MenuName.S_PlayerShop);
    }

    protected override void OnCreated()
    {
        totalFormationUnlocked = Math.Clamp(GameConstants.GetTotalUnlockedFormations(), 1, formations.Length);
        nextBtn.Active = LeadsToAMatch;
        ClosePopup();
    }

    protected override void OnEnabled()
    {
        playerLevelIncreased += OnPlayerLevelIncreased;
        teamRankReward += OnCompletedRW;
    }

    protected override void OnDisabled()
    {
        playerLevelIncreased -= OnPlayerLevelIncreased;
        teamRankReward -= OnCompletedRW;
    }

    protected override void OnFirstFrame()
    {
        teamRank.Text = Numerals.Of(GameConstants.GetTeamRank());
        formationIndex = Math.Clamp(GameConstants.GetPlayersFormation(), 0, formations.Length - 1);
        SetupPlayersFormation(formationIndex);
    }

    void ShowFormation(int formation)
    {
        MyHapticsCallbacks.Vibrate();
        formationIndex = formation;
        GameConstants.SetPlayersFormation(formation);
        SetupPlayersFormation(formation);
    }

    void OnPlayerLevelIncreased(PlayerRankDetail upgraded)
    {
        var rank = TeamRank;
        for (var row = 0; row < 2; row++)
        {
            if (Array.FindIndex(Positions, position => position.playerRankDetail[row] == upgraded) is var place and >= 0)
            {
                Log.Info($"Rank increased in {PositionNames[place]}: {row}");
                if (upgraded.Level > rank + 1)
                    upgraded.upgradeBtn.Interactable = false;
                break;
            }
        }

        Log.Info($"teamRankInt: {rank}");
        if (!Positions.All(position => IsReady(position, rank)))
            return;
        teamRank.Text = rankPopupTeamRank.Text = Numerals.Of(rank + 1);
        GameConstants.SetTeamRank(rank + 1);
        SetupPlayersFormation(formationIndex);
        OpenPopup();
    }

    /// <summary>The last shown row decides, so in a position of two it is the second footballer's level that counts.</summary>
    static bool IsReady(PlayerPositionObject position, int rank)
    {
        var isReady = false;
        foreach (var row in position.playerRankDetail.Where(row => row.IsActiveSelf))
            isReady = row.Level - 2 == rank;
        return isReady;
    }
}
