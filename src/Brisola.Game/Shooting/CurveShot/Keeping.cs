namespace Brisola.Game.Shooting;

/// <summary>A defender's place: whenever it is shown with its second child empty, it stands a new defender there.</summary>
public sealed class EnemyChecker : Component
{
    public required Template EnemyPrefab { get; init; }

    protected override void OnEnabled()
    {
        var Keeper = Node.Children[1];
        if (Keeper.Children.Count == 0)
            EnemyPrefab.Spawn(Keeper).Rotation = Quaternion.Identity;
    }
}

/// <summary>A keeper's touch: it ends a challenge attempt, and otherwise clears the ball.</summary>
public sealed class GKCollision : Component
{
    const float ClearanceImpulse = 50;

    static bool FailsAttempt => ChallengeController.challengeType switch
    {
        ChallengeType.MATCH => false,
        ChallengeType.SHOOTING => ChallengeController.instance?.IsPassAndShootMatch() == true,
        _ => true,
    };

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Tag != Tags.Ball)
            return;
        if (!MatchKind.IsChallenge)
        {
            SoundEffectManager.mInstance?.playKickSound();
            contact.Other.Get<Body>().Kick(-Vector3.UnitZ * ClearanceImpulse);
        }
        else if (FailsAttempt)
        {
            ChallengeController.instance?.LevelHelper(false);
        }
    }
}
