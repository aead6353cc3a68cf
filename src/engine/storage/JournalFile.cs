using System.Text;
using System.Threading;

namespace Engine;

/// <summary>
/// A text file that grows by lines, from any thread. When it is full it becomes the ".old" file and starts afresh. If it
/// cannot be written, it says so once and drops its lines.
/// </summary>
public sealed class JournalFile(string path, long maxBytes = JournalFile.DefaultMaxBytes) : IDisposable
{
    public const long DefaultMaxBytes = 2 << 20;

    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _closed;

    public void Append(string line)
    {
        try
        {
            lock (_gate)
            {
                if (!_closed) Write(Encoding.UTF8.GetBytes(line + '\n'));
            }
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            Dispose();
            Log.Warning($"Could not write {Path.GetFileName(path)}: {exception.Message}");
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _closed = true;
            _stream?.Dispose();
        }
    }

    private void Write(byte[] bytes)
    {
        _stream ??= Open();
        if (_stream.Position > 0 && _stream.Position + bytes.Length > maxBytes)
        {
            _stream.Dispose();
            File.Move(path, path + ".old", overwrite: true);
            _stream = Open();
        }

        _stream.Write(bytes);
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
