namespace Engine;

/// <summary>The folder that holds the player's files, locked against a second copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream? _lock;

    private DataFolder(string path, FileStream? heldLock) => (Location, _lock) = (path, heldLock);

    /// <summary>The platform's per-user place for this game's data.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "rookie-season");

    public string Location { get; }

    /// <summary>Why nothing can be saved here, if so. The game plays on regardless.</summary>
    public string? Problem { get; private init; }

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public static DataFolder Open(string path)
    {
        path = Path.GetFullPath(path);
        var lockPath = Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsLockConflict(exception))
        {
            throw new DataFolderInUseException(path);
        }
        catch (Exception exception) when (exception.IsFileProblem())
        {
            return new DataFolder(path, null) { Problem = exception.Message };
        }
    }

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    public void Dispose() => _lock?.Dispose();

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    private static bool IsLockConflict(IOException exception) => (exception.HResult & 0xFFFF) is 11 or 35 or 32;
}

public sealed class DataFolderInUseException(string path) : Exception($"Another copy of the game is already using {path}.");
