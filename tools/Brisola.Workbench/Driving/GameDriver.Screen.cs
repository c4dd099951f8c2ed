using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Brisola.Workbench.Driving;

// What a player's eyes see. Texts match whatever their case and line breaks.
public sealed partial class GameDriver
{
    const float DefaultPatience = 30;

    /// <summary>The texts that show or can be scrolled to, bottom canvas first; none from behind a modal screen.</summary>
    public List<string> VisibleTexts => [.. Shown<Label>().Select(TextOf).Where(text => text != "")];

    /// <summary>The controls that can be clicked, if need be after scrolling.</summary>
    public List<Control> UsableControls => [.. Shown<Box>().Select(box => box.Node.Find<Control>()).OfType<Control>().Where(IsUsable)];

    /// <summary>Whether a visible text holds these whole words, or a widget of this name shows.</summary>
    public bool Shows(string target) =>
        Shown<Box>().Any(box => box.Node.Name == target || (box is Label label && HasWords(TextOf(label), target)));

    public void Expect(string target)
    {
        if (!Shows(target))
            throw Failure($"\"{target}\" does not show.");
    }

    public void ExpectNot(string target)
    {
        if (Shows(target))
            throw Failure($"\"{target}\" shows.");
    }

    public void Until(string target, float seconds = DefaultPatience) => Until(() => Shows(target), seconds, $"\"{target}\"");

    public void Until(Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>The control that <see cref="Click(string, string?)"/> would click, or null if there is no usable one.</summary>
    public Control? FindControl(string target, string? within = null) => Candidates(target, within).Find(IsUsable);

    /// <summary>A control's first text, or else its object's name.</summary>
    public static string Caption(Control control) =>
        control.Node.AllBelow<Label>().Where(label => label.IsRunning).Select(TextOf).FirstOrDefault(text => text != "")
        ?? control.Node.Name;

    /// <summary>The scene, its screens, the visible texts, the usable controls and the stored values.</summary>
    public string Dump() => !IsRunning ? "The game is not running." : $"""
        {DescribeScreen()}
        stored:   {string.Join(", ", PreferenceStore.All.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}={entry.Value}"))}
        """;

    /// <summary>In one line: the scene, the topmost screen and the texts that show, as a report of where something ended.</summary>
    public string Glance() => !IsRunning ? "no game" : $"{Scene.Name}, {World.Ui.Canvases.LastOrDefault()?.Node.Name ?? "no screen"}: \"{string.Join("\", \"", VisibleTexts.Take(12))}\"";

    string DescribeScreen() => $"""
        scene:    {Scene.Name} at {Clock.RealNow:0.00} s, time scale {Clock.Scale}
        screens:  {string.Join(" | ", World.Ui.Canvases.Select(canvas => canvas.Node.Name))}
        texts:    {string.Join(" | ", VisibleTexts)}
        controls: {string.Join(" | ", UsableControls.Select(Caption))}
        """;

    DriverException Failure(string message)
    {
        var cause = Errors.Count == 0 ? "" : $"\nfirst error: {Errors[0]}";
        return new DriverException($"{message}\n{DescribeScreen()}{cause}");
    }

    Control GetControl(string target, string? within)
    {
        var candidates = Candidates(target, within);
        return candidates.Find(IsUsable) ?? throw Failure(candidates.Count == 0
            ? $"No control \"{target}\" shows."
            : $"\"{target}\" cannot be clicked: {WhyNotPressable(candidates[0])}.");
    }

    /// <summary>Exact texts and names if there are any, else texts that hold the words; the topmost canvas first.</summary>
    List<Control> Candidates(string target, string? within)
    {
        List<Box> boxes = [.. World.Ui.Canvases.Reverse().SelectMany(BoxesOn).Where(box => within is null || LiesIn(box.Node, within))];
        var exact = ControlsOf(box => box.Node.Name == target || (box is Label label && IsSameText(TextOf(label), target)));
        return exact.Count > 0 ? exact : ControlsOf(box => box is Label label && HasWords(TextOf(label), target));

        List<Control> ControlsOf(Func<Box, bool> matches) => [.. boxes.Where(matches).Select(ControlFor).OfType<Control>()];
    }

    /// <summary>The control around a widget or inside it, or the one beside it that a click on it would land on.</summary>
    Control? ControlFor(Box box)
    {
        var own = box.Node.FindAbove<Control>() is { } around && around.Node.Find<Box>() is not null ? around : null;
        var beneath = World.Ui.BoxAt(box.WindowArea.Centre)?.Node;
        return own
            ?? box.Node.AllBelow<Control>().FirstOrDefault(inner => inner.IsRunning && inner.Node.Find<Box>() is not null)
            ?? (beneath?.FindAbove<Canvas>() == box.Node.FindAbove<Canvas>() ? beneath?.Find<Control>() : null);
    }

    bool IsOnOffer(Control control) => control is { IsRunning: true, Interactable: true } && !World.Ui.IsBlocked(control.Node);

    bool CanClick(Control control) =>
        control.Node.Find<Box>() is { } box && WindowArea.Contains(box.WindowArea.Centre) && World.Ui.CanPress(control);

    bool IsUsable(Control control) => CanClick(control) || (IsOnOffer(control) && IsScrolledAway(control.Node));

    static bool IsScrolledAway(SceneObject node) =>
        ListAround(node) is { Range: > 0 } list && !list.WindowArea.Contains(node.Get<Box>().WindowArea.Centre);

    Rect WindowArea => new(Vector2.Zero, WindowSize);

    string WhyNotPressable(Control control) => control switch
    {
        { IsRunning: false } => "it is hidden",
        { Interactable: false } => "it is disabled",
        _ when control.Node.Find<Box>() is { } box && WindowArea.Contains(box.WindowArea.Centre) =>
            $"it is covered by {World.Ui.BoxAt(box.WindowArea.Centre)?.Node.Path ?? "an edge"}",
        _ => "it is outside the window",
    };

    IEnumerable<T> Shown<T>() where T : Box => World.Ui.Canvases.ToList()
        .Where(canvas => !World.Ui.IsBlocked(canvas.Node))
        .SelectMany(BoxesOn)
        .OfType<T>()
        .Where(box => box.Enabled && (!box.WindowArea.Intersect(WindowArea).IsEmpty || box is Canvas || ListAround(box.Node) is not null));

    static List<Box> BoxesOn(Canvas canvas)
    {
        List<Box> boxes = [];
        Gather(canvas);
        return boxes;

        void Gather(Box box)
        {
            if (!box.Node.Active || box.Opacity <= 0 || box.Node.LocalScale is { X: 0 } or { Y: 0 } || box is Label { Colour.A: <= 0 })
                return;
            boxes.Add(box);
            foreach (var child in box.Node.Children)
            {
                if (child.Find<Box>() is { } inner and not Canvas)
                    Gather(inner);
            }
        }
    }

    static bool LiesIn(SceneObject? node, string name) => node is not null && (node.Name == name || LiesIn(node.Parent, name));

    static string TextOf(Label label) => string.Join(' ', label.Drawn.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    static bool IsSameText(string text, string other) => text.Equals(other, StringComparison.OrdinalIgnoreCase);

    static bool HasWords(string text, string words) => text.Contains(words, StringComparison.OrdinalIgnoreCase)
        && Regex.IsMatch(text, $@"(?<!\w){Regex.Escape(words)}(?!\w)", RegexOptions.IgnoreCase);
}
