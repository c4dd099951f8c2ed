/*
 * Turns a footballer's moves and feats into animator parameters and reads the same parameters back
 * as his state, so that the animator itself remembers what he is doing.
 */
using static Brisola.Game.Match.FootballerCues;

namespace Brisola.Game.Match;

public sealed partial class Player
{
    /// <summary>The stance of a footballer who is poised to pounce.</summary>
    public const int ReadyStance = 6;

    public bool IsMoving => animator.Bool(Moving);
    public bool IsActing => animator.Bool(Acting);
    /// <summary>
    /// Variant also holds stances and celebrations, so a 1 in it means a run just while Moving is
    /// set.
    /// </summary>
    public bool IsRunningPace => IsMoving && animator.Float(Variant) == (int)Pace.Run;

    /// <summary>What he is doing to the ball, or did last.</summary>
    public Feat LastFeat => (Feat)animator.Float(FeatKind);

    public bool IsPerforming(Feat feat) => IsActing && LastFeat == feat;

    public void Perform(Feat feat) => playAnimation(Acting, (int)feat);

    public void playAnimation(string animName, float blendValue)
    {
        // The number goes in before the trigger fires, so that the clip starts with the right
        // feat. Idle sets Variant and raises no flag.
        animator.Set(animName == Acting ? FeatKind : Variant, blendValue);
        if (animName == Acting)
            animator.Fire(StartFeat);
        if (animName != Idle)
            animator.Set(animName, true);
    }

    public void stopAnimation(string boolState) => animator.Set(boolState, false);

    /// <summary>
    /// Leaves FeatKind as it was, which is why LastFeat still answers after the feat has ended.
    /// </summary>
    public void stopAction() => stopAnimation(Acting);

    /// <summary>Stands still.</summary>
    public void Reposo() => stopAnimation(Moving);

    public void playPassSound() => PlaySound(passSound);

    public void playKickSound() => PlaySound(kickSound);

    void Stride(Pace pace) => playAnimation(Moving, (int)pace);

    void PlaySound(Sound sound)
    {
        if (ControllerScript.isSoundOn() && !Speaker.IsPlaying)
            Speaker.PlayOnce(sound);
    }
}
