namespace Marzello.Desktop.Files;

internal static class FileFaults
{
    /// <summary>Whether an exception is the file system saying no, as opposed to a mistake in the program.</summary>
    public static bool Covers(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
