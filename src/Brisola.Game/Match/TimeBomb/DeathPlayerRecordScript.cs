/*
 * Polls the static name and count that BombEffects writes, and redraws the panel only when the
 * pair differs from the one last shown.
 */
namespace Brisola.Game.Match;

/// <summary>The HUD's panel that names the side that lost a footballer last, and how many it has left.</summary>
public sealed class DeathPlayerRecordScript : Component
{
    const int Squad = 10;
    const float ShownHeight = 162;

    public static string? deathPlayerName;
    public static int deathCount;

    (string?, int) _shown;

    public required SceneObject deathHud { get; init; }
    public required Label victimName { get; init; }
    public required Label remainingPlayers { get; init; }
    public required Picture victimFlag { get; init; }

    protected override void OnFrame()
    {
        // The count rises with each loss, so a second one on the same side still makes a new pair.
        // Without a match, or before its first death, nothing is drawn.
        if (CoreGame.inGame is not { playerDead: true } || _shown == (deathPlayerName, deathCount))
            return;
        _shown = (deathPlayerName, deathCount);
        victimName.Text = deathPlayerName?.ToUpperInvariant() ?? "";
        victimFlag.Texture = Resource.Find<Texture>("Flags/" + deathPlayerName);
        // After three losses this reads 7.
        remainingPlayers.Text = $"remaining players: {Squad - deathCount}";
        Tween.Move(deathHud, seconds: 1, y: ShownHeight).Eased(Ease.BounceOut);
    }
}
