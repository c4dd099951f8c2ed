using System.Globalization;

namespace Brisola.Engine.UI;

/// <summary>
/// How every number on screen is written: plain digits with no thousands separator, the same under every locale, so that a balance in
/// the header, a price on a card and a reward on a dialog read alike, and whatever reads a label back gets the number it shows.
/// </summary>
public static class Numerals
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A score, the first side's goals first: "3 - 1".</summary>
    public static string Score(int first, int second) => $"{Of(first)} - {Of(second)}";

    /// <summary>A gain, as a reward pops up: "+200".</summary>
    public static string Gain(int value) => "+" + Of(value);
}
