namespace Brisola.Game.Match;

/// <summary>Types its label's text, in real time, whenever it is shown.</summary>
public sealed class UI2DTextTypeWriter : Component
{
    /// <summary>Seconds for each character.</summary>
    public float delay { get; set; } = 0.125f;

    /// <summary>Falls silent when the typing ends.</summary>
    public Speaker? audioSource { get; init; }

    /// <summary>The tutorial that waits for the text.</summary>
    public BrisolaTutorialManager? dialogue { get; init; }

    /// <summary>Hidden until the text is complete.</summary>
    public SceneObject? Buttons { get; init; }

    public void starter() => Run(PlayText(Node.Get<Label>()));

    protected override void OnEnabled()
    {
        Buttons?.Active = false;
        starter();
    }

    IEnumerable<Wait> PlayText(Label txt)
    {
        var story = txt.Text;
        for (var typed = 1; typed <= story.Length; typed++)
        {
            txt.Text = story[..typed];
            yield return Wait.RealSeconds(delay);
        }

        audioSource?.Stop();
        dialogue?.FinishNote();
        Buttons?.Active = true;
    }
}
