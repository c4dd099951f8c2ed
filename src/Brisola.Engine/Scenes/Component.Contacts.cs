namespace Brisola.Engine.Scenes;

// What physics reports after a step, to every component on a collider's object and on its body's, enabled or not.
public abstract partial class Component
{
    internal void Call(TouchPhase phase, bool isZone, in Contact contact)
    {
        try
        {
            switch (phase, isZone)
            {
                case (TouchPhase.Began, false): OnContactBegan(contact); break;
                case (TouchPhase.Held, false): OnContactHeld(contact); break;
                case (TouchPhase.Ended, false): OnContactEnded(contact); break;
                case (TouchPhase.Began, true): OnZoneEntered(contact.OtherCollider); break;
                case (TouchPhase.Held, true): OnZoneHeld(contact.OtherCollider); break;
                case (TouchPhase.Ended, true): OnZoneLeft(contact.OtherCollider); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception, _node);
        }
    }

    /// <summary>Two solids met, and at least one has a body that is not kinematic. The bounce has already happened.</summary>
    protected virtual void OnContactBegan(in Contact contact) { }

    /// <summary>In every step of a contact, the first included.</summary>
    protected virtual void OnContactHeld(in Contact contact) { }

    /// <summary>They moved apart. Switching a collider off, destroying it or turning its body kinematic ends a contact silently.</summary>
    protected virtual void OnContactEnded(in Contact contact) { }

    /// <summary>A trigger and another collider began to overlap, and at least one has a body. Both sides are told.</summary>
    protected virtual void OnZoneEntered(Collider other) { }

    /// <summary>In every step of an overlap, the first included.</summary>
    protected virtual void OnZoneHeld(Collider other) { }

    /// <summary>They moved apart; silent in the same cases as <see cref="OnContactEnded"/>.</summary>
    protected virtual void OnZoneLeft(Collider other) { }
}
