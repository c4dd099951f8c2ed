namespace Brisola.Game.Shooting;

/// <summary>One side's half of the score strip.</summary>
/// <param name="indicators">A lamp for each of its shots.</param>
public sealed class PenaltyTally(Picture flag, Label team, Label score, IReadOnlyList<Picture> indicators)
{
    static readonly Colour Scored = new(0, 1, 0), Missed = new(1, 0, 0);

    public int Goals { get; private set; }
    public int Misses { get; private set; }

    /// <summary>A lamp has been lit for a shot, true for a goal: the strip's picture may dress it further.</summary>
    public event Action<Picture, bool>? Marked;

    public void Represent(string code) => (flag.Texture, team.Text) = (InstantiateMenuManager.GetFlag(code), InstantiateMenuManager.GetFlag(code).Name);

    public void Add(bool isGoal)
    {
        if (indicators.ElementAtOrDefault(Goals + Misses) is not { } lamp)
            return;
        (lamp.Colour, lamp.Node.Active) = (isGoal ? Scored : Missed, true);
        Tween.Punch(lamp, share: 0.6f);
        Marked?.Invoke(lamp, isGoal);
        if (isGoal)
            score.Text = Numerals.Of(++Goals);
        else
            Misses++;
    }
}
