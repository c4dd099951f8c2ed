namespace Brisola.Engine.Storage;

/// <summary>
/// The player's stored values. Reads come from memory, and a value of another type reads as the fallback.
/// Changes reach the disk on <see cref="Flush"/>, on a scene change, when the focus is lost and on quitting.
/// </summary>
public static class PreferenceStore
{
    public const string FileName = "preferences.json";

    static Preferences Store => World.Current.Preferences;

    /// <summary>Each value is an int, a float or a string.</summary>
    public static IReadOnlyDictionary<string, object> All => Store.Values;

    public static int ReadInt(string key, int fallback = 0) => Store.Read(key, fallback);

    public static float ReadFloat(string key, float fallback = 0) => Store.Read(key, fallback);

    public static string ReadText(string key, string fallback = "") => Store.Read(key, fallback);

    public static void Write(string key, int value) => Store.Write(key, value);

    public static void Write(string key, float value) => Store.Write(key, value);

    public static void Write(string key, string value) => Store.Write(key, value);

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static void Remove(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <summary>Saves now, if anything has changed.</summary>
    public static void Flush() => Store.Flush();
}
