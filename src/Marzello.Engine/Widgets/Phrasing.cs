using System.Collections.Concurrent;

namespace Marzello.Engine;

/// <summary>
/// The phrase model of the language shown, by which Japanese and Chinese lines break only between phrases.
/// The models ship in "Phrases"; without one, lines break by the rules of <see cref="LineBreaks"/> alone.
/// </summary>
public static class Phrasing
{
    private const string Folder = "Phrases";

    private static readonly Dictionary<string, string> ModelFiles = new()
    {
        ["ja"] = "ja.js",
        ["zh_TW"] = "zh-hant.js",
        ["zh_CN"] = "zh-hans.js",
    };

    // By path, for the length of the process: a model is read once however many games a test run starts.
    private static readonly ConcurrentDictionary<string, Lazy<PhraseModel?>> Models = new();

    /// <summary>Null where no model serves the language.</summary>
    internal static PhraseModel? Model { get; private set; }

    /// <param name="language">A code such as "ja" or "zh_TW"; any other has no model.</param>
    public static void UseLanguage(string language) =>
        Model = ModelFiles.TryGetValue(language, out var file)
            ? Models.GetOrAdd(Path.Combine(Runtime.Host.Resources.Root, Folder, file), Open).Value
            : null;

    internal static void Reset() => Model = null;

    private static Lazy<PhraseModel?> Open(string path) =>
        new(() =>
        {
            try
            {
                return PhraseModel.Read(File.ReadAllText(path));
            }
            catch (Exception error)
                when (error is IOException or FormatException or UnauthorizedAccessException)
            {
                Log.Warning(
                    $"The phrase model {Path.GetFileName(path)} is unreadable ({error.Message}); lines break by character."
                );
                return null;
            }
        });
}
