namespace Brisola.Engine.Storage;

/// <summary>The data folder on disk. The first copy of the program to open it owns it; any other only reads.</summary>
sealed class SaveFolder(string? path) : IDisposable
{
    const string LockName = "brisola.lock";
    const string LastGoodSuffix = ".bak";

    readonly Dictionary<string, byte[]> _unsaved = [];
    FileStream? _lock;
    Action? _tell;
    bool _hasFailed;

    public string? Path => path;
    public bool IsOurs => _lock is not null;

    /// <summary>The system drops the lock with the process, so a crash leaves none behind.</summary>
    public void Claim()
    {
        if (path is null)
            return;
        Attempt(() =>
        {
            Directory.CreateDirectory(path);
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        });
    }

    public T? Read<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (_unsaved.TryGetValue(name, out var contents))
            return parse(contents);
        if (path is null)
            return null;
        if (ReadOrSetAside(name, parse) is { } current)
            return current;

        var lastGood = ReadOrSetAside(name + LastGoodSuffix, parse);
        if (lastGood is not null)
            Log.Warning($"Loaded the last good copy of {name}.");
        return lastGood;
    }

    public bool Write(string name, byte[] contents) => Change(name, contents, () =>
    {
        var (file, draft) = (PathOf(name), PathOf(name + ".tmp"));
        using (var stream = File.Create(draft))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(file))
            File.Replace(draft, file, file + LastGoodSuffix);
        else
            File.Move(draft, file);
    });

    public void WhenSavingFails(Action tell)
    {
        if (_hasFailed)
            App.Post(tell);
        else
            _tell += tell;
    }

    public string PathOf(string name) => System.IO.Path.Join(path, System.IO.Path.GetFileName(name));

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }

    bool Change(string name, byte[] contents, Action onDisk)
    {
        _unsaved[name] = contents;
        return IsOurs && Attempt(onDisk) && _unsaved.Remove(name);
    }

    T? ReadOrSetAside<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (!File.Exists(PathOf(name)))
            return null;
        try
        {
            return parse(File.ReadAllBytes(PathOf(name)));
        }
        catch (Exception exception)
        {
            Log.Warning($"{name} is damaged: {exception.Message}");
            SetAside(name);
            return null;
        }
    }

    void SetAside(string name)
    {
        if (!IsOurs)
            return;
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{name}.damaged-{n}").First(free => !File.Exists(PathOf(free)));
        if (Attempt(() => File.Move(PathOf(name), PathOf(aside))))
            Log.Warning($"{name} was set aside as {aside}.");
        else
            Dispose(); // Saving now would overwrite what somebody might still rescue.
    }

    bool Attempt(Action onDisk)
    {
        try
        {
            onDisk();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            ReportOnce(exception);
            return false;
        }
    }

    void ReportOnce(Exception exception)
    {
        if (_hasFailed)
            return;
        _hasFailed = true;
        Log.Warning($"Progress is not being saved: {exception.Message}");
        if (_tell is not null)
            App.Post(_tell);
    }
}
