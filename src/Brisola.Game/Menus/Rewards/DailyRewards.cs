using System.Globalization;

namespace Brisola.Game.Menus;

/// <summary>
/// A daily-spin button: dimmed from its first frame, and spent by a press. The two dates it reads are written by nothing yet, and
/// nothing reads <see cref="GameConstants.GiveDailyReward"/>.
/// </summary>
public sealed class DailyRewards : Component
{
    const string DateFormat = "MM-dd-yyyy hh:mm:ss";
    const string NoDate = "01-01-2000 00:00:00";

    public static readonly StoredText PlayDate = new("DR_PlayDate", NoDate);

    /// <summary>The button's image.</summary>
    public required Picture dailySpinButton { get; init; }

    public bool spinButtonAvailable;
    public string stringDate = "", stringNextDate = "";
    public DateTime oldDate, nextDate;

    /// <summary>Its default is the day after the play date, written as the play date is.</summary>
    static StoredText NextDate(string byDefault) => new("DR_NextDate", byDefault);

    public void playdailySpinButton()
    {
        (GameConstants.GiveDailyReward, spinButtonAvailable) = (false, false);
        Dim();
    }

    public void dayCheck()
    {
        stringDate = PlayDate.Read();
        oldDate = Parse(stringDate);
        nextDate = oldDate.AddDays(1);
        stringNextDate = NextDate(nextDate.ToString(DateFormat, CultureInfo.InvariantCulture)).Read();
    }

    protected override void OnFirstFrame() => Dim();

    void Dim() => dailySpinButton.Colour = Colour.White.WithAlpha(0.5f);

    // A damaged save's date reads as the default's. "hh" is a 12-hour clock's hour, so midnight is written back as 12.
    static DateTime Parse(string text) => DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        ? date
        : DateTime.ParseExact(NoDate, DateFormat, CultureInfo.InvariantCulture);
}
