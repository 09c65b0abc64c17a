using System.Text;

namespace Marzello.Desktop.Files;

internal static class RollingFile
{
    /// <summary>
    /// Adds to a file. A full one is renamed first ("game.log" to "game.old.log"), replacing the one before it,
    /// so the two never take more than twice the limit.
    /// </summary>
    public static void Append(string path, string text, int maxBytes)
    {
        if (
            new FileInfo(path) is { Exists: true } file
            && file.Length + Encoding.UTF8.GetByteCount(text) > maxBytes
        )
            file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);
        File.AppendAllText(path, text);
    }
}
