using Marzello.Game.Core;

namespace Marzello.Desktop.Files;

/// <summary>The folder of the player's files, held against other running copies of the game.</summary>
internal sealed class DataFolder : IDisposable
{
    // How Windows, Linux and macOS report that another process holds a file.
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream? claim;

    /// <exception cref="StartupException">Another copy of the game is using the folder.</exception>
    public DataFolder(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(path);
            // The system drops the lock with the process, so a killed game never leaves a stale one.
            claim = new FileStream(
                File("game.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException fault) when (HeldElsewhere.Contains(fault.HResult))
        {
            throw new StartupException($"the game is already running with the data folder {path}");
        }
        catch (Exception fault) when (FileFaults.Covers(fault))
        {
            Problem = $"The data folder cannot be written, so progress may not be kept: {fault.Message}";
        }
    }

    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Marzello"
        );

    public string Path { get; }

    /// <summary>Why the folder is not writable, for the log; null when it is.</summary>
    public string? Problem { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => claim?.Dispose();
}
