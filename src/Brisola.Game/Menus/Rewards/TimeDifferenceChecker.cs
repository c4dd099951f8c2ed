using System.Globalization;

namespace Brisola.Game.Menus;

/// <summary>Counts down to the next hourly gift, and says when it is there. With no time stored, the gift is there.</summary>
public sealed class TimeDifferenceChecker : Component
{
    const string Ready = "Get Your Gift";

    /// <summary>The next gift's time, as text in the invariant culture.</summary>
    public static readonly StoredText NextTimeReward = new("NextTimeReward");

    DateTime nextReward;

    public required Label timeRemaing { get; init; }
    public required Button MyButton { get; init; }

    /// <summary>Puts the next gift an hour from now.</summary>
    public static void StartNextHour() => NextTimeReward.Write(Clock.WallTime.AddHours(1).ToString("O", CultureInfo.InvariantCulture));

    protected override void OnEnabled()
    {
        nextReward = DateTime.TryParse(NextTimeReward.Read(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var stored)
            ? stored
            : Clock.WallTime;
        if (hourlyRewardSystem.isRewardAvailable)
            timeRemaing.Text = Ready;
    }

    protected override void OnFrame()
    {
        var left = nextReward - Clock.WallTime;
        var isWaiting = left > TimeSpan.Zero;
        (MyButton.Interactable, hourlyRewardSystem.isRewardAvailable) = (!isWaiting, !isWaiting);
        timeRemaing.Text = isWaiting ? $"{(int)left.TotalHours}:{left.Minutes:00}" : Ready;
    }
}
