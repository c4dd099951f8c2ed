namespace Brisola.Game.Services;

/// <summary>Remembers whether this is the player's first run and first match.</summary>
public sealed class GameAnalyticsManager : Component
{
    static readonly StoredFlag HasQuitOnce = new("isUserPlayingMatchFirstTime");
    static readonly StoredFlag HasCompletedAMatch = new("isUserCompleteingMatchFirstTime");

    public static bool isUserPlayingFirstTime() => !HasQuitOnce.Read();
    public static void userPlayingFirstTime() => HasQuitOnce.Save(true);
    public static bool isUserCompleteingMatchFirstTime() => !HasCompletedAMatch.Read();
    public static void userCompleteingMatchFirstTime() => HasCompletedAMatch.Save(true);

    /// <summary>Takes an event and sends nothing: no analytics service stands behind these.</summary>
    public static void SendCustomEvent(string eventname)
    {
    }

    public static void SendCustomEvent(string eventname, string eventValue)
    {
    }

    protected override void OnCreated() => Node.SurviveSceneLoads();

    protected override void OnQuit() => userPlayingFirstTime();
}
