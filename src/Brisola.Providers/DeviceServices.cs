namespace Brisola.Providers;

public sealed record Reminder(string Title, string Text, TimeSpan Delay, TimeSpan Interval, string SmallIcon, string LargeIcon);

/// <summary>Reminders that the device shows, and messages pushed from outside.</summary>
public interface INotifications
{
    bool HasPermission(string permission);
    void RequestPermission(string permission);
    void Schedule(Reminder reminder);
    void CancelAll();

    /// <param name="messageReceived">Given the sender.</param>
    void ListenForMessages(Action tokenReceived, Action<string> messageReceived, Action<string> failed);
}

/// <summary>The store's own "rate this game" prompt.</summary>
public interface IReview
{
    /// <param name="done">Told whether the prompt may be launched.</param>
    void Request(Action<bool> done);

    void Launch(Action done);
}

public interface IConnection
{
    bool IsReachable { get; }

    /// <param name="done">Given an error, or null.</param>
    void StartOnlineServices(string environment, Action<string?> done);
}

/// <summary>Ads on the boards around the court.</summary>
public interface IBillboards
{
    bool IsStarted { get; }
    int RefreshSeconds { get; set; }

    /// <summary>The camera by which it judges whether a board was seen.</summary>
    Camera? Viewer { get; set; }

    void Start();
}
