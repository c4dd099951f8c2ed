namespace Brisola.Engine.Storage;

/// <summary>
/// The player's files, by plain file name. Nothing here throws when the disk lets us down: what could not be written is held in memory
/// for the rest of the run, and <see cref="WhenSavingFails"/> tells the game.
/// </summary>
public static class DataFolder
{
    static SaveFolder Folder => World.Current.Folder;

    /// <summary>None in a world that keeps everything in memory.</summary>
    public static string? Path => Folder.Path;

    /// <summary>
    /// Null if there is no such file. <paramref name="parse"/> throws on a damaged one, which is then set aside under another name,
    /// and the last good copy is tried.
    /// </summary>
    public static T? Read<T>(string name, Func<byte[], T> parse) where T : class => Folder.Read(name, parse);

    /// <summary>Replaces the file whole or not at all, keeps the last good copy, and says whether it reached the disk.</summary>
    public static bool Write(string name, byte[] contents) => Folder.Write(name, contents);

    /// <summary>
    /// For a file that holds no progress, such as one written with its defaults for people to edit: not reaching the disk is logged,
    /// and is no reason to tell the player that his progress is not being saved.
    /// </summary>
    public static void WriteExtra(string name, byte[] contents) => Folder.WriteExtra(name, contents);

    /// <summary>
    /// Adds a line to a file, which a full one first becomes the ".old" one of; says whether it reached the disk. A copy of the
    /// program that does not own the folder writes nothing.
    /// </summary>
    public static bool Append(string name, string line, long limit) => Folder.Append(name, line, limit);

    /// <summary>Calls <paramref name="tell"/> once, in a later frame, when saving fails, or if it has failed already.</summary>
    public static void WhenSavingFails(Action tell) => Folder.WhenSavingFails(tell);

    /// <summary>
    /// Calls <paramref name="tell"/> once, in a later frame, when the file and its last good copy are found damaged, so that it
    /// starts afresh, or if they were found so already.
    /// </summary>
    public static void WhenLost(string name, Action tell) => Folder.WhenLost(name, tell);
}
