using Microsoft.Extensions.Logging;

namespace Brisola.Engine.Storage;

/// <summary>The log beside the save. A full file becomes the ".old" one, so that the two never hold much over twice the limit.</summary>
sealed class LogFile(string path, TimeProvider clock) : IDisposable
{
    public const string Name = "brisola.log";

    const long Limit = 512 * 1024;

    StreamWriter? _writer;
    bool _isClosed;

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (_isClosed)
            return;
        try
        {
            if (_writer?.BaseStream.Position > Limit)
                Roll();
            _writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            _writer.WriteLine($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}{(exception is null ? "" : $"\n{exception}")}");
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so. The writer is dropped unclosed, as closing would try the disk again.
            (_writer, _isClosed) = (null, true);
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        (_writer, _isClosed) = (null, true);
    }

    void Roll()
    {
        _writer!.Dispose();
        _writer = null;
        File.Move(path, path + ".old", overwrite: true);
    }
}
