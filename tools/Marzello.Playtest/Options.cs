/*
 * Builds command-line options with their defaults, checks and error messages, so that verbs need
 * not repeat them. Count puts a lower bound on what Number makes, while Numbers hands its text to
 * StageSource.
 */
using System.CommandLine;
using Marzello.Playtest.Playing;

namespace Marzello.Playtest;

/// <summary>The kinds of option that several verbs have.</summary>
internal static class Options
{
    public static Option<int> Number(string name, int byDefault, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => byDefault };

    /// <summary>A number of 1 or more.</summary>
    public static Option<int> Count(string name, int byDefault, string description)
    {
        var option = Number(name, byDefault, description);
        option.Validators.Add(given =>
        {
            // Text that is no integer passes here and is left to the option's own conversion. An
            // omitted option has no token, so byDefault is not checked.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    public static Option<List<int>> Numbers(string name, string description) =>
        new(name)
        {
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = argument =>
            {
                var numbers = StageSource.ParseNumbers(argument.Tokens[0].Value);
                // The added error makes the parse fail, so the null returned below is not taken
                // for a list.
                if (numbers is null)
                    argument.AddError($"{name} takes a list such as 1-300,10001.");
                return numbers;
            },
        };
}
