using System.CommandLine;
using System.Diagnostics;

namespace Marzello.Playtest.Playing;

/// <summary>Copies of this tool that share its work. The game keeps class-wide state, so threads would not do.</summary>
public sealed class Jobs : IDisposable
{
    /// <summary>Makes a process one of the jobs of another, and gives its number from 0.</summary>
    public static readonly Option<int?> Number = new("--job") { Hidden = true };

    private readonly List<Process> processes;

    /// <param name="line">This process's command line, which each job gets with its <see cref="Number"/>.</param>
    public Jobs(int count, ParseResult line)
    {
        var arguments = line.Tokens.Select(token => token.Value).ToList();
        processes =
        [
            .. Enumerable.Range(0, count).Select(job => Launch([.. arguments, Number.Name, $"{job}"])),
        ];
    }

    /// <summary>The next line of each job's output; null for a job that has ended.</summary>
    public List<string?> ReadLines() => processes.ConvertAll(process => process.StandardOutput.ReadLine());

    public void Dispose()
    {
        foreach (var process in processes)
        {
            // A job that has said everything gets a moment to clear its data folder away.
            if (!process.WaitForExit(TimeSpan.FromSeconds(2)))
                process.Kill();
            process.Dispose();
        }
    }

    private static Process Launch(IEnumerable<string> arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", arguments.Prepend(typeof(Jobs).Assembly.Location))
            {
                RedirectStandardOutput = true,
            }
        )!;
}
