namespace Brisola.Game.Shooting;

/// <summary>One side's half of the score strip.</summary>
/// <param name="indicators">A lamp for each of its shots.</param>
public sealed class PenaltyTally(Picture flag, Label team, Label score, IReadOnlyList<Picture> indicators)
{
    static readonly Colour Scored = new(0, 1, 0), Missed = new(1, 0, 0);

    readonly Picture _flag = flag;
    readonly Label _team = team;
    readonly List<bool> _shots = [];

    public int Goals { get; private set; }
    public int Misses { get; private set; }

    /// <summary>True for a goal, in the order taken.</summary>
    public IReadOnlyList<bool> Shots => _shots;

    /// <summary>A lamp has been lit for a shot, true for a goal: the strip's picture may dress it further.</summary>
    public event Action<Picture, bool>? Marked;

    public void Represent(string code) => (_flag.Texture, _team.Text) = (InstantiateMenuManager.GetFlag(code), InstantiateMenuManager.GetFlag(code).Name);

    /// <summary>Shows what another tally of the same side shows; a shot taken since the last look arrives as it does there.</summary>
    public void Mirror(PenaltyTally source)
    {
        (_flag.Texture, _team.Text) = (source._flag.Texture, source._team.Text);
        while (_shots.Count < Math.Min(source._shots.Count, indicators.Count))
            Add(source._shots[_shots.Count]);
    }

    public void Add(bool isGoal)
    {
        if (indicators.ElementAtOrDefault(Goals + Misses) is not { } lamp)
            return;
        (lamp.Colour, lamp.Node.Active) = (isGoal ? Scored : Missed, true);
        Tween.Punch(lamp, share: 0.6f);
        Marked?.Invoke(lamp, isGoal);
        _shots.Add(isGoal);
        if (isGoal)
            score.Text = Numerals.Of(++Goals);
        else
            Misses++;
    }
}
