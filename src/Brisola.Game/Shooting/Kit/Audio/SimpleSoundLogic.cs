/*
 * Turns the shot events into sound effects through SoundManagerFP.share, from the first frame
 * until the component is destroyed.
 */
namespace Brisola.Game.Shooting;

/// <summary>Gives the kick, the save and the end of a shot their sounds.</summary>
public sealed class SimpleSoundLogic : Component
{
    protected override void OnFirstFrame()
    {
        ShootFP.EventShoot += OnShoot;
        GoalKeeperFP.EventBallHitGK += OnKeeperHit;
        GoalDetermineFP.EventFinishShoot += OnFinish;
    }

    protected override void OnDestroyed()
    {
        ShootFP.EventShoot -= OnShoot;
        GoalKeeperFP.EventBallHitGK -= OnKeeperHit;
        GoalDetermineFP.EventFinishShoot -= OnFinish;
    }

    static void OnShoot() => Play(SOUND_NAME.Shoot);

    static void OnKeeperHit() => Play(SOUND_NAME.GoalKeeper_Catch);

    static void OnFinish(bool isGoal, AreaFP area)
    {
        // A goal makes two sounds, this signal and then the crowd's; an area other than None or
        // Normal gets the extra signal. A miss has only Crowd_Out.
        if (isGoal)
            Play(area is AreaFP.None or AreaFP.Normal ? SOUND_NAME.Ball_Hit_Goal : SOUND_NAME.Ball_Hit_Goal_Extra);
        Play(isGoal ? SOUND_NAME.Crowd_Goal : SOUND_NAME.Crowd_Out);
    }

    static void Play(SOUND_NAME sound) => SoundManagerFP.share?.playSoundSFX(sound);
}
