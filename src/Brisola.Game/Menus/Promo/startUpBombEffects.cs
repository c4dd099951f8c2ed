/*
 * Stages the promo's explosion. The bomb's first contact with a footballer disarms it, takes him
 * out of play and gives him a DeathPlayerScript, which throws him up and then lets him drop. A
 * second later the bomb leaves its print on the ground and has StartUpGameListener reveal the
 * title. If nobody is hit, the timers set in OnFirstFrame disarm the bomb and hide it.
 */
namespace Brisola.Game.Menus;

/// <summary>The promo's bomb, which blows up the first footballer that it hits.</summary>
public sealed class startUpBombEffects : Component
{
    const string ExplosionPath = "Effects/Explosion";

    /// <summary>It is harmless for the last of its fuse.</summary>
    const float DudSeconds = 0.8f;
    const float LingeringSeconds = 1.8f;
    const float TitleDelay = 1;

    /// <summary>What is seen of it.</summary>
    public required SceneObject ball { get; init; }

    Vector3 Ground => Node.Position with { Y = 0.1f };

    protected override void OnFirstFrame()
    {
        // With a fuse of 3 s, the bomb would be disarmed after 2.2 s and hidden after 4.
        var armedFor = GameStatsScript.bombExposeTime - DudSeconds;
        After(armedFor, Disarm);
        After(armedFor + LingeringSeconds, () => ball.Active = false);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        // Contact with anything else leaves the bomb armed.
        if (contact.Other.Tag is not (Tags.PlayerTeam or Tags.OpponentTeam))
            return;
        var victim = contact.Other;
        victim.Get<Collider>().Enabled = false;
        victim.Find<Player>()?.Enabled = false;
        // Leaves him only vertical movement, so he goes straight up and down.
        victim.Get<Body>().Frozen = Axes.All & ~Axes.PositionY;
        victim.Add(new DeathPlayerScript());

        // Without its collider the bomb can't begin a contact with a second victim.
        Disarm();
        (Node.Get<Body>().IsKinematic, ball.Active) = (true, false);
        Resource.Get<Template>(ExplosionPath).Spawn(Ground);
        SoundEffectManager.mInstance?.playDeathSound();
        After(TitleDelay, setEffectedArea);
    }

    void Disarm() => Node.Get<Collider>().Enabled = false;

    void setEffectedArea()
    {
        InstantiateMenuManager.instance.BombPrintsSprite?.Spawn(Ground).MoveUnder(Node.Root);
        // RevealTitle ignores a repeated call, so it doesn't matter whether this or the listener's
        // own timer comes first.
        Scene.FindTagged(Tags.GameListener)?.Get<StartUpGameListener>().RevealTitle();
    }
}

/// <summary>Flings its footballer into the air, and lets him fall.</summary>
public sealed class DeathPlayerScript : Component
{
    public const string Flailing = "warmUp";
    public const string Dead = "Death";

    const float RisingSeconds = 0.8f;

    protected override void OnFirstFrame()
    {
        var (animator, body, capsule) = (Node.Get<Animator>(), Node.Get<Body>(), Node.Get<CapsuleCollider>());
        // The playing cues are cleared before the flailing one is set, so they don't compete with
        // it.
        foreach (var cue in new[] { FootballerCues.Moving, FootballerCues.Acting, FootballerCues.Celebrating })
            animator.Set(cue, false);
        animator.Set(Flailing, true);
        (capsule.Height, capsule.Enabled) = (1.9f, true);
        // The kick comes once the capsule is enabled again; gravity follows 0.8 s later, together
        // with the death cue.
        body.Kick(Node.Up * 600 + new Vector3(0, 20, 0));
        After(RisingSeconds, () =>
        {
            animator.Set(Dead, true);
            body.HasGravity = true;
        });
    }
}

/// <summary>An onlooker in the promo.</summary>
public sealed class PlayerPromoScript : Component
{
    public const string IdleClip = "IDLE";

    protected override void OnFirstFrame() => Node.Get<ClipPlayer>().Play(IdleClip);
}
