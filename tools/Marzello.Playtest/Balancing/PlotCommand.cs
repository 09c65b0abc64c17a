/*
 * Joins recorded tallies to the campaign's designs, saves the picture, then prints a summary for
 * each band, one for all, and the stages that are astray. The exit code is 1 when nothing matched
 * or a stage is astray, even though in the latter case the picture has been written. Special
 * missions count in the printed figures but not in the picture.
 */
using System.CommandLine;
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Balancing;

/// <summary>The verb "plot": holds the JSON lines of "play" against the difficulty curve, and draws them.</summary>
public static class PlotCommand
{
    private static readonly Argument<FileInfo> Lines = new Argument<FileInfo>("lines")
    {
        Description = "What play --json printed for shipped stages.",
    }.AcceptExistingOnly();
    private static readonly Argument<FileInfo> Picture = new("picture")
    {
        Description = "The SVG file to write.",
    };

    public static Command Create()
    {
        var command = new Command(
            "plot",
            "Draws measured clear rates, and names the stages that are off the curve."
        )
        {
            Arguments = { Lines, Picture },
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult line)
    {
        var tallies = File.ReadLines(line.GetRequiredValue(Lines).FullName).Select(Tally.FromJson);
        // A tally names its stage as text, so the design's number is turned into text to match.
        // Lines about other stages fall away. A tally without runs is skipped because its rate
        // would divide by zero.
        List<Measurement> measurements =
        [
            .. from design in Campaign.Locate().ReadDesigns()
            join tally in tallies on $"{design.Number}" equals tally.Stage
            where tally.Runs > 0
            select new Measurement(design, tally),
        ];
        if (measurements.Count == 0)
        {
            Console.Error.WriteLine("The file has no line about a stage of the campaign.");
            return 1;
        }

        CurvePlot.Draw(measurements).Save(line.GetRequiredValue(Picture).FullName);
        foreach (var band in measurements.GroupBy(stage => stage.Band))
            Console.WriteLine(
                $"{band.Key}: {band.Count()} stages, {band.Count(stage => stage.IsInBand)} within; "
                    + $"lowest {band.Min(stage => stage.Rate):0%}, mean {band.Average(stage => stage.Rate):0%}, "
                    + $"highest {band.Max(stage => stage.Rate):0%}; {StarShares([.. band])}"
            );
        Console.WriteLine($"all: {StarShares(measurements)}");
        // Being outside the band is not enough to be astray, as chance is allowed for. With 100
        // runs and a lowest rate of 40%, the leeway is about 9.6 points: 36% counts as not within
        // but passes, while 30% is named and fails the command.
        var strays = measurements.FindAll(stage => stage.IsAstray);
        foreach (var stage in strays)
            Console.WriteLine($"stage {stage.Design.Number}: {stage.Rate:0%} is outside {stage.Band}");
        return strays.Count == 0 ? 0 : 1;
    }

    private static string StarShares(List<Measurement> stages)
    {
        // Sums over stages before dividing, so a stage weighs by its clears. The minimum of 1
        // avoids dividing by zero when nothing was cleared.
        var clears = Math.Max(stages.Sum(stage => stage.Tally.Cleared), 1);
        return $"of the clears {stages.Sum(stage => stage.Tally.TwoStars) / (double)clears:0%} earn two stars or more, "
            + $"{stages.Sum(stage => stage.Tally.ThreeStars) / (double)clears:0%} three";
    }
}
