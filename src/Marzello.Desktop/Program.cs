/*
 * Turns a bad option or a refused start into one line on standard error and an exit code of its
 * own.
 */
using System.CommandLine;
using Marzello.Desktop;
using Marzello.Game.Core;

const int CannotStart = 1;
const int BadOption = 2;

var given = PlayOptions.Command(Application.Run).Parse(args);
if (given.Errors is [var error, ..])
    return Fail($"{error.Message.TrimEnd('.')} (see --help)", BadOption);
try
{
    // The library's default handler would swallow a StartupException before the catch below.
    return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException refusal)
{
    return Fail(refusal.Message, CannotStart);
}

static int Fail(string reason, int exitCode)
{
    Console.Error.WriteLine($"Marzello: {reason.ReplaceLineEndings(" ")}");
    return exitCode;
}
