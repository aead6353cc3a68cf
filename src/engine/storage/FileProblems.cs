namespace Engine;

public static class FileProblems
{
    /// <summary>True for what a full disk, a missing right or a bad path throws, as opposed to a bug.</summary>
    public static bool IsFileProblem(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
