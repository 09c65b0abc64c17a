/*
 * Offers two commands that run scripts in a Studio: screenshots performs the tours and saves
 * pictures, bench performs the benchmarks and prints figures. Both pick scripts by a pattern and
 * exit with 1 when TourRunner.Run reports failure. The bench command also covers RealGameFigures,
 * which starts the executable in a process of its own and so needs no Studio.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Marzello.Desktop;
using Marzello.Desktop.Window;
using Marzello.Gallery;

var folder = new Argument<DirectoryInfo>("folder") { Description = "Where the pictures go." };
var pattern = new Argument<string>("pattern")
{
    Description = "A regular expression that picks tours by name.",
    DefaultValueFactory = _ => "",
};
var size = PlayOptions.SizeOption("The window's size in pixels; 640x1136 by default.");
var language = new Option<string>("--language")
{
    Description = "The system's language, such as de or zh-TW.",
    DefaultValueFactory = _ => "en",
};

var screenshots = new Command("screenshots", "Saves a PNG of every screen and popup.")
{
    folder,
    pattern,
    size,
    language,
};
screenshots.SetAction(given =>
{
    // Underscores become hyphens, so zh_TW is taken as zh-TW.
    using var studio = new Studio(Size(given), asInPlay: false)
    {
        Locale = given.GetRequiredValue(language).Replace('_', '-'),
        Folder = Directory.CreateDirectory(given.GetRequiredValue(folder).FullName).FullName,
    };
    return TourRunner.Run<Tour>(studio, Pattern(given)) ? 0 : 1;
});

var bench = new Command("bench", "Prints the speed and memory figures.") { pattern, size };
bench.SetAction(given =>
{
    // The default empty pattern matches this name too, so a plain bench run includes these
    // figures. They are taken before the studio exists, so that it does not run alongside the
    // measured game.
    if (Pattern(given).IsMatch(RealGameFigures.Name))
        RealGameFigures.Measure(Size(given));
    // Asked for by its exact name, this is the whole job, and no studio is opened. A wider pattern
    // goes on to the benchmarks.
    if (given.GetValue(pattern) == RealGameFigures.Name)
        return 0;
    using var studio = new Studio(Size(given), asInPlay: true);
    return TourRunner.Run<Benchmark>(studio, Pattern(given)) ? 0 : 1;
});

return new RootCommand("Runs the game in the real renderer, faster than real time.") { screenshots, bench }
    .Parse(args)
    .Invoke();

WindowSize Size(ParseResult given) =>
    given.GetValue(size) ?? new WindowSize((int)Screen.PortraitWidth, (int)Screen.DesignHeight);

Regex Pattern(ParseResult given) => new(given.GetRequiredValue(pattern), RegexOptions.IgnoreCase);
