namespace Brisola.Game.Match;

/// <summary>Makes a post or a bar ring when the ball strikes it.</summary>
public sealed class MaterialSound : Component
{
    const float SilentSpeed = 2;

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Tag == Tags.Ball && contact.RelativeVelocity.Length() > SilentSpeed)
            SoundEffectManager.instance.IfExists()?.playMetalSound();
    }
}
