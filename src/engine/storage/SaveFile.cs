using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;

namespace Engine;

/// <summary>
/// A file that is replaced whole. Each write goes beside it, is flushed and is renamed over it, off the frame and one at a
/// time, so a kill at any instant leaves the old contents or the new. A failed write is reported unless the owner of the file
/// asks for silence; either way the next write tries again.
/// </summary>
public sealed class SaveFile(string path, bool reportsFailedWrites = true)
{
    private const long LargestBelievableSize = 8 << 20;

    private readonly Lock _gate = new();
    private byte[]? _waiting;
    private Task _writer = Task.CompletedTask;
    private bool _isWriting;
    private bool _lastWriteFailed;

    /// <summary>
    /// The parsed contents, or nothing when the file is missing. A file that cannot be read or that makes
    /// <paramref name="parse"/> throw a format error is reported and kept under another name.
    /// </summary>
    public T? Read<T>(Func<byte[], T> parse) where T : class
    {
        try
        {
            if (!Path.Exists(path)) return null;
            if (File.Exists(path) && new FileInfo(path).Length > LargestBelievableSize)
                throw new FormatException("It is too large.");
            return parse(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is JsonException or FormatException || exception.IsFileProblem())
        {
            KeepAside(exception.Message);
            return null;
        }
    }

    /// <summary>Returns at once. Contents that are still waiting for their turn are replaced.</summary>
    public void Write(byte[] contents)
    {
        lock (_gate)
        {
            _waiting = contents;
            if (_isWriting) return;
            _isWriting = true;
            _writer = Task.Run(WriteUntilIdle);
        }
    }

    /// <summary>Blocks until everything handed to <see cref="Write"/> is on the disk.</summary>
    public void Flush() => _writer.Wait();

    private void WriteUntilIdle()
    {
        while (TakeWaiting() is { } contents) Replace(contents);
    }

    private byte[]? TakeWaiting()
    {
        lock (_gate)
        {
            var contents = _waiting;
            _waiting = null;
            _isWriting = contents is not null;
            return contents;
        }
    }

    private void Replace(byte[] contents)
    {
        var draft = path + ".new";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
            _lastWriteFailed = false;
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            if (reportsFailedWrites && !_lastWriteFailed)
                Log.Error($"Could not save {Path.GetFileName(path)}: {exception.Message}");
            _lastWriteFailed = true;
        }
    }

    private void KeepAside(string reason)
    {
        var aside = path + ".damaged";
        for (var copy = 2; Path.Exists(aside); copy++) aside = $"{path}.damaged-{copy}";

        string outcome;
        try
        {
            Directory.Move(path, aside);
            outcome = $"It is kept as {Path.GetFileName(aside)}.";
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            outcome = $"It could not be kept aside: {exception.Message}";
        }

        Log.Error($"{Path.GetFileName(path)} could not be read. {reason} {outcome}");
    }
}
