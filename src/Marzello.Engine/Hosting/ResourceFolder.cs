namespace Marzello.Engine;

/// <summary>The files that ship with the game. A resource's path has '/' separators and no extension.</summary>
public sealed class ResourceFolder(string root)
{
    private static readonly string[] TextExtensions = [".txt", ".json"];

    private readonly Lazy<SpriteCatalog> sprites = new(() => new SpriteCatalog(Path.Combine(root, "Art")));
    private readonly Lazy<SoundLibrary> sounds = new(() => SoundLibrary.Load(Path.Combine(root, "Sound")));

    /// <summary>The "resources" folder beside the program or, for tools and tests, in a folder above it.</summary>
    public static ResourceFolder Shipped { get; } = new(FindShipped());

    public string Root => root;

    public SpriteCatalog Sprites => sprites.Value;

    public SoundLibrary Sounds => sounds.Value;

    /// <returns>The text, or null when there is no such resource.</returns>
    public string? ReadText(string path) =>
        TextExtensions.Select(extension => Path.Combine(root, path + extension)).FirstOrDefault(File.Exists)
            is { } file
            ? File.ReadAllText(file)
            : null;

    private static string FindShipped()
    {
        for (
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            folder is not null;
            folder = folder.Parent
        )
        {
            var candidate = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(Path.Combine(candidate, "Art")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "resources");
    }
}
