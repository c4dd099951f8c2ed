namespace Brisola.Game.Match;

// Operations that the scene may bind to its own events; nothing in the match calls them.
public sealed partial class CoreGame
{
    const int LastMinute = 90;
    const float FinalSoundSeconds = 10;

    /// <summary>The court's material, when the scene hands one over.</summary>
    public Material? groundFields { get; set; }

    /// <summary>What <see cref="PlayFinalSound"/> plays, on the controller's own speaker.</summary>
    public Sound? finalSound { get; init; }

    /// <summary>Back to open play, leaving the state before as it was.</summary>
    public void HeaderCall() => state = InGameState.PLAYING;

    /// <summary>Puts the clock at the last minute of the second half, so that the next step of open play ends the match.</summary>
    public void callAgain() => (gameTime, bFirstHalf) = (LastMinute, SecondHalf);

    public void SetGroundTexture()
    {
        if (groundFields is not null && InstantiateMenuManager.mInstance?.GroundTextures is { Length: > 0 } courts)
            groundFields.Texture = courts[Math.Clamp(ControllerScript.getCurrentSelectedStadium(), 0, courts.Length - 1)];
    }

    /// <summary>A routine: start it with <c>Run</c>. The sound loops on after its ten seconds.</summary>
    public IEnumerable<Wait> PlayFinalSound()
    {
        var speaker = Node.Get<Speaker>();
        (speaker.Sound, speaker.Loops) = (finalSound, true);
        speaker.Play();
        yield return Wait.Seconds(FinalSoundSeconds);
    }
}
