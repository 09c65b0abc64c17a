using System.Text;

namespace Marzello.Game.Core;

/// <summary>Whole files and folders. Paths may use either slash; file errors reach the caller.</summary>
public static class JFileMgr
{
    public static bool File_Exist(string r_path) => File.Exists(Portable(r_path));

    /// <summary>Writes beside the file and then replaces it, so that a failed write leaves the old one whole.</summary>
    public static void File_Create(string r_path, byte[] data)
    {
        var path = Portable(r_path);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Writes UTF-8, with a byte-order mark unless the text is empty.</summary>
    public static void File_Create_String(string r_path, string data) =>
        File_Create(
            r_path,
            data.Length == 0 ? [] : [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(data)]
        );

    public static string File_Read_String(string r_path) => File.ReadAllText(Portable(r_path));

    public static void File_Delete(string r_path) => File.Delete(Portable(r_path));

    public static void File_Move(string form_path, string to_path) =>
        File.Move(Portable(form_path), Portable(to_path));

    public static bool Directory_Exist(string r_path) => Directory.Exists(Portable(r_path));

    public static void Directory_Create(string r_path) => Directory.CreateDirectory(Portable(r_path));

    private static string Portable(string path) => path.Replace('\\', '/');
}
