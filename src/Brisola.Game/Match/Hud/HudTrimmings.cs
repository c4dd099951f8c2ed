namespace Brisola.Game.Match;

/// <summary>A green ring that mirrors another picture's fill.</summary>
public sealed class CircularProgressBar : Component
{
    public required Picture child { get; init; }
    public required Picture parent { get; init; }

    protected override void OnFirstFrame() => child.Colour = Colour.Hex(0x00FF00);

    protected override void OnFrame() => child.Fill = parent.Fill;
}

/// <summary>Shows the shield whose name is stored under a key, if there is one.</summary>
public abstract class ShieldPicker(string key) : Component
{
    public required Texture[] shields { get; init; }

    protected override void OnFirstFrame()
    {
        var name = new StoredText(key).Read();
        if (shields.FirstOrDefault(shield => shield.Name == name) is { } chosen)
            Node.Get<Picture>().Texture = chosen;
    }
}

public sealed class AskLocalShield() : ShieldPicker("Local");

public sealed class AskVisitShield() : ShieldPicker("Visit");

/// <summary>A button that stops and starts time, with no menu.</summary>
public sealed class PauseResumeHUD : Component
{
    public required Texture pauseSprite { get; init; }
    public required Texture continueSprite { get; init; }
    public bool bPaused { get; private set; }

    public void OnClick()
    {
        bPaused = !bPaused;
        (Clock.Scale, Node.Get<Picture>().Texture) = bPaused ? (0, continueSprite) : (1, pauseSprite);
    }
}

/// <summary>A button that starts a friendly.</summary>
public sealed class PlayMatchHUD : Component
{
    public void OnClick()
    {
        new StoredText("KindCompetition").Write("Friendly");
        After(0.1f, () => Scene.Load(SceneNames.Match));
    }
}
