namespace Brisola.Game.Services;

/// <summary>Sets a daily reminder when the player leaves, and takes it back when they return.</summary>
public sealed class GreatNotifactions : Component
{
    /// <summary>The reminder's text.</summary>
    public required string title2 { get; init; }

    public string smallIcon { get; init; } = "small_icon";
    public string largeIcon { get; init; } = "large_icon";

    static INotifications Notifications => ProviderSet.Current.Notifications;

    public void initalizeCloudMessaging() => Notifications.ListenForMessages(
        tokenReceived: () => Log.Info("Received Registration Token: "),
        messageReceived: sender => Log.Info("Received a new message from: " + sender),
        failed: error => Log.Warning($"Messaging did not start: {error}"));

    protected override void OnFocusChanged(bool hasFocus)
    {
        var day = TimeSpan.FromDays(1);
        if (hasFocus)
            Notifications.CancelAll();
        else
            Notifications.Schedule(new Reminder(GameConstants.ProductName, title2, day, day, smallIcon, largeIcon));
    }
}

/// <summary>Clears the reminders left from the last run.</summary>
public sealed class MyNotificationManager : Component
{
    protected override void OnFirstFrame() => ProviderSet.Current.Notifications.CancelAll();
}
