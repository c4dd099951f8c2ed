using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Workbench;

/// <summary>Watches a bot's hand frame by frame: when each key went down, and for how many frames each stayed down.</summary>
sealed class HandWatch
{
    static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Z, Key.X, Key.C, Key.Shift];

    /// <summary>Frames from one decision to the next, at the least.</summary>
    static readonly int DecisionFrames = (int)MathF.Round(PersonLimits.DecisionGap / Clock.FrameLength);

    readonly Dictionary<Key, int> _pressedAt = [];

    public int Frame { get; private set; }

    /// <summary>The frames in which a key went down, or a press was told of.</summary>
    public List<int> Presses { get; } = [];

    public List<int> Holds { get; } = [];

    /// <summary>Call once a frame, after the frame has run.</summary>
    public void Look()
    {
        Frame++;
        foreach (var key in Keys)
        {
            if (Keyboard.IsHeld(key) && _pressedAt.TryAdd(key, Frame))
                Presses.Add(Frame);
            else if (!Keyboard.IsHeld(key) && _pressedAt.Remove(key, out var since))
                Holds.Add(Frame - since);
        }
    }

    /// <summary>A press the keys do not show, such as the pointer's.</summary>
    public void Pressed() => Presses.Add(Frame);

    /// <summary>Every key stayed down long enough, and no two presses came closer than a decision apart.</summary>
    public void AssertPersonPaced(int leastDecisions)
    {
        var decisions = Presses.Distinct().Order().ToList();
        Assert.True(decisions.Count >= leastDecisions, $"{decisions.Count} decisions");
        Assert.All(Holds, held => Assert.True(held >= PersonLimits.ShortestHoldFrames, $"a key held {held} frames"));
        Assert.All(decisions.Zip(decisions.Skip(1)), pair => Assert.True(pair.Second - pair.First >= DecisionFrames, $"{pair}"));
    }
}
