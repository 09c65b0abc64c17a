/*
 * Wires the verb to two ways of checking: given files go one by one through StageCheck.OfFile, and
 * without them ContentCheck.Run reads the shipped folder. The list of faults that comes back is
 * both the printed result and the source of the exit code.
 */
using System.CommandLine;

namespace Marzello.Playtest.Checking;

/// <summary>The verb "check": prints every fault of the shipped content, or of some stage files.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var files = new Argument<string[]>("FILE")
        {
            Description = "Stage files to check instead of the shipped content.",
        };
        var command = new Command("check", "Loads the game's content and prints every fault.") { files };
        // A missing argument becomes an empty array, which Run takes to mean the shipped content.
        command.SetAction(line => Run(line.GetValue(files) ?? [], Console.Out));
        return command;
    }

    /// <returns>The exit code.</returns>
    public static int Run(string[] files, TextWriter output)
    {
        List<string> faults =
            files.Length > 0
                ? [.. files.SelectMany(StageCheck.OfFile)]
                : ContentCheck.Run(ResourceFolder.Shipped);
        faults.ForEach(output.WriteLine);
        if (faults.Count == 0)
            output.WriteLine("No faults.");
        // One fault or many give the same code, 1.
        return faults.Count == 0 ? 0 : 1;
    }
}
