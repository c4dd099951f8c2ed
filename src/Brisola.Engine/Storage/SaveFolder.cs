namespace Brisola.Engine.Storage;

/// <summary>
/// The data folder on disk. The first copy of the program to open it owns it; any other only reads. When the folder cannot be written,
/// that is said once on <paramref name="lastResort"/> too, as the log that would say so lives in it.
/// </summary>
sealed class SaveFolder(string? path, TextWriter lastResort) : IDisposable
{
    const string LockName = "brisola.lock";
    const string LastGoodSuffix = ".bak";

    readonly Dictionary<string, byte[]> _unsaved = [];
    readonly HashSet<string> _lost = [];
    readonly Dictionary<string, Action> _tellLost = [];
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
        Attempt(isProgress: true, () =>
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
        var wasThere = File.Exists(PathOf(name)) || File.Exists(PathOf(name + LastGoodSuffix));
        if (ReadOrSetAside(name, parse) is { } current)
            return current;

        var lastGood = ReadOrSetAside(name + LastGoodSuffix, parse);
        if (lastGood is not null)
            Log.Warning($"Loaded the last good copy of {name}.");
        else if (wasThere)
            Lose(name);
        return lastGood;
    }

    public bool Write(string name, byte[] contents) => Change(name, contents, isProgress: true, () => Replace(name, contents));

    /// <summary>A file that holds no progress: when it cannot be written, that is logged, and nobody is told that progress is lost.</summary>
    public void WriteExtra(string name, byte[] contents) => Change(name, contents, isProgress: false, () => Replace(name, contents));

    /// <summary>Adds a line to a file that a full one becomes the ".old" one of; only the owner of the folder writes.</summary>
    public bool Append(string name, string line, long limit) => IsOurs && Attempt(isProgress: false, () =>
    {
        if (new FileInfo(PathOf(name)) is { Exists: true } file && file.Length >= limit)
            File.Move(file.FullName, file.FullName + ".old", overwrite: true);
        File.AppendAllText(PathOf(name), line + "\n");
    });

    public void WhenSavingFails(Action tell)
    {
        if (_hasFailed)
            App.Post(tell);
        else
            _tell += tell;
    }

    public void WhenLost(string name, Action tell)
    {
        if (_lost.Contains(name))
            App.Post(tell);
        else
            _tellLost[name] = _tellLost.GetValueOrDefault(name) + tell;
    }

    void Replace(string name, byte[] contents)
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
    }

    public string PathOf(string name) => System.IO.Path.Join(path, System.IO.Path.GetFileName(name));

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }

    bool Change(string name, byte[] contents, bool isProgress, Action onDisk)
    {
        _unsaved[name] = contents;
        return IsOurs && Attempt(isProgress, onDisk) && _unsaved.Remove(name);
    }

    /// <summary>A file was there, but neither it nor a last good copy could be read: whoever asked is told, once.</summary>
    void Lose(string name)
    {
        if (!_lost.Add(name))
            return;
        Log.Warning($"Neither {name} nor a last good copy of it could be read, so it starts afresh.");
        if (_tellLost.Remove(name, out var tell))
            App.Post(tell);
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
        if (Attempt(isProgress: true, () => File.Move(PathOf(name), PathOf(aside))))
            Log.Warning($"{name} was set aside as {aside}.");
        else
            Dispose(); // Saving now would overwrite what somebody might still rescue.
    }

    bool Attempt(bool isProgress, Action onDisk)
    {
        try
        {
            onDisk();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            if (isProgress)
                ReportOnce(exception);
            else
                Log.Warning($"A file that holds no progress could not be written: {exception.Message}");
            return false;
        }
    }

    void ReportOnce(Exception exception)
    {
        if (_hasFailed)
            return;
        _hasFailed = true;
        Log.Warning($"Progress is not being saved: {exception.Message}");
        lastResort.WriteLine($"Brisola does not save its progress, as {path} cannot be written: {exception.Message.ReplaceLineEndings(" ")}");
        lastResort.Flush();
        if (_tell is not null)
            App.Post(_tell);
    }
}
