namespace Brisola.Game.Match;

// What the scene hands the controller. The "1" of each pair is at +z, where the user's keeper starts.
public sealed partial class CoreGame
{
    public required Ball Ball { get; init; }
    public required SceneObject center { get; init; }
    public required SceneObject goalKeeperOwn { get; set; }
    public required SceneObject goalKeeperOpponent { get; set; }

    /// <summary>The goal that the opponents attack, and the one that the user attacks. They change places at half time.</summary>
    public required SceneObject goalPosition1 { get; init; }
    public required SceneObject goalPosition2 { get; init; }

    public required SceneObject goalTrigger1 { get; init; }
    public required SceneObject goalTrigger2 { get; init; }
    public required SceneObject cornerTrigger1 { get; init; }
    public required SceneObject cornerTrigger2 { get; init; }
    public required SceneObject areaTrigger1 { get; init; }
    public required SceneObject areaTrigger2 { get; init; }

    /// <summary>The goal-kick spots of the user's keeper and of the opponents'. They change places at half time.</summary>
    public required SceneObject saquePorteria1 { get; init; }
    public required SceneObject saquePorteria2 { get; init; }

    /// <summary>The user's free-kick spot in each half.</summary>
    public required SceneObject freekickPosition1 { get; init; }
    public required SceneObject freekickPosition2 { get; init; }

    public required SceneObject playerCelebrationPosition { get; init; }
    public required SceneObject opponentCelebrationPosition { get; init; }
    public required SceneObject goalIndicators { get; init; }

    /// <summary>Stops the user's shots that were rolled off target.</summary>
    public required SceneObject opponentGoalBlocker { get; init; }

    public SceneObject? gadsmeBillBoards { get; set; }

    // The HUD fills these in as it is built.
    public SceneObject? gameplayHud { get; set; }
    public SceneObject? goalHud { get; set; }
    public SceneObject? joystick { get; set; }
    public SceneObject? actionButtons { get; set; }
    public Label? passButtonHUDLabel { get; set; }
    public Picture? passButtonHUDSprite { get; set; }
    public Texture? passSprite { get; set; }
    public Texture? slideSprite { get; set; }
    public SceneObject? pass { get; set; }
    public SceneObject? slide { get; set; }
    public ScorerTimeHUD? scorerTime { get; set; }
}
