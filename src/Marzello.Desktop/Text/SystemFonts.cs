using SkiaSharp;

namespace Marzello.Desktop.Text;

/// <summary>The fonts installed on this computer.</summary>
internal static class SystemFonts
{
    // Skia's self-contained Linux build knows no fonts by family, so there the files are opened directly.
    private const string LinuxFolder = "/usr/share/fonts";

    /// <summary>Plain bold faces come first, being the nearest to the game's own.</summary>
    public static IEnumerable<SKTypeface> Open() =>
        (OperatingSystem.IsLinux() ? FromFiles() : FromFamilies())
            .OfType<SKTypeface>()
            .OrderBy(face => face.IsItalic || face.IsFixedPitch)
            .ThenByDescending(face => face.FamilyName.EndsWith("Sans") || face.FamilyName.StartsWith("Arial"))
            .ThenByDescending(face => face.IsBold);

    private static IEnumerable<SKTypeface?> FromFamilies() =>
        SKFontManager.Default.FontFamilies.Select(family =>
            SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)
        );

    private static IEnumerable<SKTypeface?> FromFiles() =>
        Directory.Exists(LinuxFolder)
            ? Directory
                .EnumerateFiles(LinuxFolder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Where(file => Path.GetExtension(file) is ".ttf" or ".otf" or ".ttc")
                .Order()
                .Select(file => SKTypeface.FromFile(file))
            : [];
}
