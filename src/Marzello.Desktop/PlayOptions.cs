/*
 * Defines the command line and turns a valid one into a PlayOptions for the play callback. Values
 * are checked in two places: the custom parsers judge a single option's text, and the command's
 * validator judges the folder and the combinations of options. Each reports through AddError, and
 * a command line with errors never reaches the action.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Marzello.Desktop.Window;
using Marzello.Game.Core;

namespace Marzello.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record PlayOptions(string DataFolder, WindowSize? Size, int Seed, LaunchOptions Launch)
{
    /// <summary>The game's command, which calls <paramref name="play"/> for an exit code.</summary>
    public static RootCommand Command(Func<PlayOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Keep saves and the log in this folder.",
        };
        var size = SizeOption("The window's size in pixels.");
        // The least value of int lets negative seeds through; the options that number a stage
        // start from 1.
        var seed = Number("--seed", int.MinValue, "Seed the random numbers, to repeat a game.");
        var stage = new Option<string>("--stage")
        {
            HelpName = "N|FILE",
            Description = "Try one stage, without touching the save.",
        };
        var editor = Number("--editor", 1, "Open a stage in the level editor.");
        var openStages = Number(
            "--open-stages",
            1,
            "Fill the save with progress up to a stage. Needs --data-dir."
        );
        var command = new RootCommand("Marzello, a match-three game.")
        {
            dataFolder,
            size,
            seed,
            stage,
            editor,
            openStages,
        };
        command.Validators.Add(given =>
        {
            // None of these options has a default value, so a result exists only if the option was
            // given.
            bool Has(Option option) => given.GetResult(option) is not null;
            // Matches only when the option has exactly one value. A missing folder is no error,
            // since DataFolder creates it; a blank name or an existing file is.
            if (given.GetResult(dataFolder)?.Tokens is [{ Value: var path }])
            {
                if (string.IsNullOrWhiteSpace(path))
                    given.AddError("--data-dir needs a folder");
                else if (File.Exists(path))
                    given.AddError($"--data-dir needs a folder, and \"{path}\" is a file");
            }
            if (Has(openStages) && !Has(dataFolder))
                given.AddError("--open-stages overwrites progress, so it needs a --data-dir of its own");
            if (Has(stage) && Has(editor))
                given.AddError("--stage and --editor cannot be used together");
        });
        // Options left out come back as null. The folder then falls back to the default path and
        // the seed to a random one, while the size and the launch options stay null. A relative
        // folder is resolved against the current directory.
        command.SetAction(given =>
            play(
                new PlayOptions(
                    Path.GetFullPath(given.GetValue(dataFolder) ?? Files.DataFolder.DefaultPath),
                    given.GetValue(size),
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    new LaunchOptions
                    {
                        Stage = given.GetValue(stage),
                        EditorStage = given.GetValue(editor),
                        OpenStages = given.GetValue(openStages),
                    }
                )
            )
        );
        return command;
    }

    public static Option<WindowSize?> SizeOption(string description) =>
        new("--size")
        {
            HelpName = "WxH",
            Description = description,
            CustomParser = given =>
                WindowSize.Parse(given.Tokens[0].Value)
                ?? Refuse<WindowSize>(
                    given,
                    $"--size needs WxH, each from {WindowSize.Min} to {WindowSize.Max}"
                ),
        };

    /// <summary>
    /// Accepts any int from the least value up. With a least of 1, "0" is refused with "needs a
    /// whole number from 1 up"; for the seed the message names no range. Text that overflows an
    /// int, such as 3000000000, fails in TryParse and gets the same message.
    /// </summary>
    private static Option<int?> Number(string name, int least, string description) =>
        new(name)
        {
            HelpName = "N",
            Description = description,
            CustomParser = given =>
                int.TryParse(given.Tokens[0].Value, out var number) && number >= least
                    ? number
                    : Refuse<int>(
                        given,
                        $"{name} needs a whole number{(least > 0 ? $" from {least} up" : "")}"
                    ),
        };

    /// <summary>
    /// Records the error and returns null, so that a parser can use the call as its result. The
    /// struct constraint makes T? a Nullable, which lets null stand for "no value" beside numbers
    /// and sizes.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult given, string rule)
        where T : struct
    {
        given.AddError($"{rule}, not \"{given.Tokens[0].Value}\"");
        return null;
    }
}
