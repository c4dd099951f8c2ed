namespace Brisola.Game.Match;

/// <summary>A bumper that throws the ball out against its own forward direction.</summary>
public sealed class SpringCollider : Component
{
    const float Impulse = 25;

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Tag == Tags.Ball)
            contact.OtherCollider.Body?.Kick(-Node.Forward * Impulse);
    }
}
