namespace Engine;

/// <summary>The player's files.</summary>
public static class Storage
{
    /// <summary>The key-value settings store.</summary>
    public static SettingsStore Settings => World.Current.Settings;

    public static string PathOf(string fileName) => World.Current.Data.PathOf(fileName);

    /// <summary>A file of the data folder whose pending writes are finished before the game quits.</summary>
    public static SaveFile OpenSaveFile(string fileName, bool reportsFailedWrites = true)
    {
        var file = new SaveFile(PathOf(fileName), reportsFailedWrites);
        World.Current.AtShutdown(file.Flush);
        return file;
    }

    /// <summary>A file of the data folder that grows by lines up to a bound, and is closed when the game quits.</summary>
    public static JournalFile OpenJournal(string fileName)
    {
        var journal = new JournalFile(PathOf(fileName));
        World.Current.AtShutdown(journal.Dispose);
        return journal;
    }
}
