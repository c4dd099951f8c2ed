namespace Brisola.Resources.Screens;

/// <summary>
/// A balance that counts up as the coins, or stars, of a pop land on its counter. The rules' label jumps to the new total at once, so
/// it goes on holding that, and what it draws, and a player or a script reads, is the count on its way there. A fall shows at once; a
/// rise with nothing flying counts up in a moment.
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

    /// <summary>The picture that the flying icons bound for this counter carry.</summary>
    public required Texture Flies { get; init; }

    /// <summary>The rules' label, which this counts up.</summary>
    public static Label Over(Label truth, Texture flies, out Tally tally)
    {
        tally = new Tally { Truth = truth, Flies = flies };
        return truth;
    }

    protected override void OnLateFrame()
    {
        if (!int.TryParse(Truth.Text, out var total))
        {
            (_shown, Truth.Showing) = (null, null);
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
        var text = Numerals.Of(amount);
        Truth.Showing = text == Truth.Text ? null : text;
    }
}
