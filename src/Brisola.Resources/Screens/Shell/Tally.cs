namespace Brisola.Resources.Screens;

/// <summary>
/// A balance that counts up as the coins, or stars, of a pop land on its counter. The rules' own label jumps to the new total at once,
/// so it is kept and read as the truth but drawn in clear ink, and this one is drawn over it. A fall shows at once; a rise with nothing
/// flying counts up in a moment.
/// </summary>
sealed class Tally : Component
{
    const float PlainRiseSeconds = 0.6f;

    readonly HashSet<RoyalCollectingAnimation> _aloft = [];
    int? _shown;
    int _from, _landed;
    float _riseStarted;
    bool _rising;

    public required Label Truth { get; init; }
    public required Label Shown { get; init; }

    /// <summary>The picture that the flying icons bound for this counter carry.</summary>
    public required Texture Flies { get; init; }

    /// <summary>The rules' label, in clear ink, with the drawn one over it.</summary>
    public static Label Over(Label truth, TextStyle ink, Texture flies, out Tally tally)
    {
        var shown = Text("", ink);
        truth.Node.With(shown.Floating(Anchor.Centre));
        tally = new Tally { Truth = truth, Shown = shown, Flies = flies };
        return truth;
    }

    protected override void OnLateFrame()
    {
        if (!int.TryParse(Truth.Text, out var total))
        {
            (_shown, Shown.Text) = (null, Truth.Text);
            return;
        }

        if (_shown is not { } shown || total <= shown)
        {
            Show(total);
            (_rising, _landed) = (false, 0);
            _aloft.Clear();
            return;
        }

        if (!_rising)
            (_rising, _from, _riseStarted) = (true, shown, Clock.RealNow);
        var alive = Scene.All<RoyalCollectingAnimation>().Where(icon => icon._image.Texture == Flies).ToList();
        _landed += _aloft.Count(icon => !alive.Contains(icon));
        _aloft.Clear();
        _aloft.UnionWith(alive);

        var share = alive.Count > 0 || _landed > 0
            ? (float)_landed / (_landed + alive.Count)
            : (Clock.RealNow - _riseStarted) / PlainRiseSeconds;
        Show(Math.Max(shown, _from + (int)((total - _from) * Math.Min(1, share))));
    }

    void Show(int amount)
    {
        _shown = amount;
        Shown.Text = Numerals.Of(amount);
    }
}
