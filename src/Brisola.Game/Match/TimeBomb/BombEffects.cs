/*
 * Keeps a mine's collider off from creation until the arming delay has passed, so that a
 * footballer can set it off only after that. His entry while mines are live fells him, credits the
 * loss to his side and spawns the blast, with the scorch mark a second later. The loss travels
 * through static fields, which DeathPlayerRecordScript polls.
 */
using static Brisola.Game.Match.FootballerCues;

namespace Brisola.Game.Match;

/// <summary>A mine. Once armed it fells every outfield footballer who runs into it.</summary>
public sealed class BombEffects : Component
{
    const float ArmingSeconds = 0.4f, ScorchDelay = 1, ScorchHeight = 0.1f;

    public required Template Blast { get; init; }

    public void enableSpringCollider() => Node.Get<Collider>().Enabled = true;

    public void setEffectedArea() => InstantiateMenuManager.instance.BombPrintsSprite.Spawn(Node.Position with { Y = ScorchHeight });

    protected override void OnCreated() => Node.Get<Collider>().Enabled = false;

    protected override void OnFirstFrame() => After(ArmingSeconds, enableSpringCollider);

    protected override void OnZoneEntered(Collider other)
    {
        // A footballer without a Player component is passed over, and so is anyone who enters
        // while play is stopped.
        if (!BombInitializer.IsLive || !other.Node.IsFootballer || other.Node.Find<Player>() is not { } victim)
            return;
        Fell(victim);
        CountDeath(victim);
        SoundEffectManager.mInstance?.playDeathSound();
        Blast.Spawn(Node.Position);
        After(ScorchDelay, setEffectedArea);
    }

    static void Fell(Player victim)
    {
        victim.capsuleCollider.Enabled = false;
        if (victim.HasBall)
            victim.Ball.owner = victim.Ball.inputPlayer = null;
        victim.SetState(Player_State.RESTING);
        // Only vertical movement stays free, so he can neither slide nor turn.
        victim.Body.Frozen = Axes.All & ~Axes.PositionY;
        victim.animator.Fire(Trip);
        foreach (var cue in (ReadOnlySpan<string>)[Moving, Acting, Celebrating])
            victim.stopAnimation(cue);
    }

    /// <summary>
    /// The increment comes first, so the stored count includes this victim: a side's third loss
    /// stores 3.
    /// </summary>
    static void CountDeath(Player victim)
    {
        (DeathPlayerRecordScript.deathPlayerName, DeathPlayerRecordScript.deathCount) = victim.IsOwnSide
            ? (ControllerScript.team1Name, ++GameStatsScript.totalOwnPlayerDeaths)
            : (ControllerScript.team2Name, ++GameStatsScript.totalOpponentDeaths);
        victim.coreGame.playerDead = true;
    }
}
