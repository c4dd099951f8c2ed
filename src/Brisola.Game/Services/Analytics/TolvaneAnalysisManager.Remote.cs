/*
 * Adds remote values to the analytics manager. A fetch runs through RemoteFetch, and Apply hands
 * each value to the matching entries of remote_Data, then the whole set to the AdController, and
 * raises OnRemoteConfigInitialized last. A failed fetch raises the same event and is tried again
 * after RetrySeconds, so listeners can be called more than once and may still find defaults.
 */
namespace Brisola.Game.Services;

public sealed partial class TolvaneAnalysisManager
{
    /// <summary>A remote value that a scene wants, holding its default until one is fetched.</summary>
    public sealed class FirebaseRemoteData
    {
        public enum DataType { NUMBER, STRING, BOOLEAN, JSON }

        public required string name { get; init; }
        public required DataType type { get; init; }
        public Action<FirebaseRemoteData>? onFetched { get; init; }

        public int DefaultValue_Number { get; set; }
        public string DefaultValue_String { get; set; } = "";
        public bool DefaultValue_Boolean { get; set; }
        public string DefaultValue_Json { get; set; } = "";

        /// <summary>
        /// A conversion that throws leaves the default in place and skips onFetched, because the
        /// assignment and the callback both come after it.
        /// </summary>
        internal void Take(RemoteValue value)
        {
            switch (type)
            {
                case DataType.NUMBER: DefaultValue_Number = value.AsWholeNumber(); break;
                case DataType.STRING: DefaultValue_String = value.Text; break;
                case DataType.BOOLEAN: DefaultValue_Boolean = value.AsFlag(); break;
                case DataType.JSON: DefaultValue_Json = value.Text; break;
            }

            onFetched?.Invoke(this);
        }
    }

    /// <summary>Raised after every fetch, whether it worked or not.</summary>
    public event Action? OnRemoteConfigInitialized;

    public IReadOnlyList<FirebaseRemoteData> remote_Data { get; init; } = [];

    /// <summary>Fetches the remote values, and keeps trying until it has them.</summary>
    public void FetchFireBase() => RemoteFetch.Run(Apply, failed: _ =>
    {
        // A retry that is already waiting is dropped first, so overlapping fetches that fail do
        // not pile up retries.
        CancelDelayed(FetchFireBase);
        After(RetrySeconds, FetchFireBase);
        OnRemoteConfigInitialized?.Invoke();
    });

    void Apply(IReadOnlyDictionary<string, RemoteValue> values)
    {
        foreach (var (key, value) in values)
        {
            foreach (var entry in remote_Data.Where(entry => entry.name.Contains(key)))
                RemoteFetch.Take(key, value, entry.Take);
        }

        AdController.instance.IfExists()?.OnFirebaseCompleteFetching(values);
        OnRemoteConfigInitialized?.Invoke();
    }
}
