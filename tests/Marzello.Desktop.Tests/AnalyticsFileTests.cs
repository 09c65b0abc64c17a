/*
 * Runs the analytics log against a real temporary folder, to check its size limit and its warning
 * when writing fails.
 */
using Marzello.Desktop.Files;

namespace Marzello.Desktop.Tests;

public sealed class AnalyticsFileTests
{
    [Fact]
    public void The_newest_lines_are_kept_in_order_within_the_limit_and_a_lost_folder_warns_once()
    {
        var folder = Directory.CreateTempSubdirectory("marzello-").FullName;
        var path = Path.Combine(folder, "analytics.jsonl");
        List<string> warnings = [];
        void Write(int lines)
        {
            using var file = new AnalyticsFile(path, warnings.Add, maxBytes: 100);
            for (var line = 0; line < lines; line++)
                file.Write($"{line:0000}");
        }

        // One-byte line ends let 20 lines of 5 bytes into 100 bytes, two-byte ends 16 lines of 6.
        // Either way the older file begins at 80 and the newer one ends at 109.
        Write(lines: 110);
        Assert.Equal(
            Enumerable.Range(80, 30),
            File.ReadLines(Path.Combine(folder, "analytics.old.jsonl"))
                .Concat(File.ReadLines(path))
                .Select(int.Parse)
        );

        Directory.Delete(folder, recursive: true);
        Write(lines: 3);
        // Counted over both runs, so the first gave no warning and three lost lines share one.
        Assert.Single(warnings);
    }
}
