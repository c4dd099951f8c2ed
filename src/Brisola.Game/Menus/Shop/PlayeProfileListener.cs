namespace Brisola.Game.Menus;

/// <summary>Dresses its model: the player's side in the look from the shop, an opponent at random in the scene's opponent kit.</summary>
public sealed class PlayeProfileListener : Component
{
    const float DressingDelay = 0.05f;

    /// <summary>The opponents' shirt style and kit colour.</summary>
    public static int rand;

    public required PlayerData Player_Data { get; init; }
    public required Material PlayerBodyMaterial { get; init; }
    public required Material PlayerOutfitMaterial { get; init; }

    /// <summary>Which of the side's four footballers this is.</summary>
    public int PlayerID { get; init; }

    /// <summary>The prop that the ball follows during a trick shot.</summary>
    public SceneObject? Ball_follow { get; init; }

    public Animator? Ball_follow_anim { get; private set; }

    public bool isPlayer => Ball_follow is not null;

    /// <summary>In the flick scene the kicker dresses his model himself, turn by turn.</summary>
    static bool IsDressedByKicker => GameModeManager.mode switch
    {
        GameModeManager.GameMode.PENALTIES => !ControllerScript.GetFlickPenaltyOver() && Scene.Name != SceneNames.MainMenu,
        GameModeManager.GameMode.CHALLENGES => ChallengeController.challengeType == ControllerScript.ChallengeType.FLICKPENALTY
            && Scene.Name != SceneNames.MainMenu,
        _ => false,
    };

    /// <summary>Draws an opponent kit whose colour is not the player's.</summary>
    public static void DrawOpponentKit()
    {
        do
            rand = Dice.Rules.Int(0, PlayerLook.KitColours);
        while (rand == PlayerLook.Stored(0).KitColour);
    }

    /// <summary>Keeps the kit that the versus screen showed, unless it clashes with the player's.</summary>
    public static void SettleOpponentKit()
    {
        if (rand == PlayerLook.Stored(0).KitColour)
            DrawOpponentKit();
    }

    public IEnumerable<Wait> Change()
    {
        yield return Wait.RealSeconds(DressingDelay);
        Wear(PlayerLook.Stored(PlayerID));
    }

    public void changeOpponentTexture() =>
        Wear(new PlayerLook(Any(Player_Data.Hair), Any(Player_Data.Skin), Any(Player_Data.Beard), ShirtStyle: rand, KitColour: rand));

    public void SetOpponentKitForFlickPenalty() => Wear(new PlayerLook { ShirtStyle = rand, KitColour = rand });

    protected override void OnCreated()
    {
        Ball_follow_anim = Ball_follow?.Get<Animator>();
        Ball_follow_anim?.Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        if (IsDressedByKicker)
            return;
        if (Node.Tag is Tags.PlayerTeam or Tags.GoalKeeper)
            Wear(PlayerLook.Stored(PlayerID));
        else
            changeOpponentTexture();
    }

    static int Any(Array items) => Dice.Cosmetic.Int(0, items.Length);

    void Wear(PlayerLook look) => Player_Data.Wear(look, PlayerBodyMaterial, PlayerOutfitMaterial);
}
