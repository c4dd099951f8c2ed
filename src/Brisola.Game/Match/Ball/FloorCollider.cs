namespace Brisola.Game.Match;

/// <summary>The floor: a ball that has bounced can no longer be headed.</summary>
public sealed class FloorCollider : Component
{
    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.IsBall)
            GameConstants.headerPlayerCheck = false;
    }
}
