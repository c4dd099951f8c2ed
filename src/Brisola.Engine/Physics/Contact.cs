namespace Brisola.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider toward this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the hit.</param>
public readonly record struct Contact(Collider OtherCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object of the other collider's body, or the collider's own if it has none.</summary>
    public SceneObject Other => OtherCollider.Body?.Node ?? OtherCollider.Node;
}
