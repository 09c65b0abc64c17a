/*
 * Builds the SVG as text and parses it into an element, so the pieces must join into well-formed
 * XML. Draw groups the measurements by band and hands each group to Series, while Axes supplies
 * the grid and its labels. Both place their marks through X and Y, which alone know how stages and
 * rates map to pixels, so grid, dots and aims stay aligned when the size or margin changes.
 */
using System.Xml.Linq;

namespace Marzello.Playtest.Balancing;

/// <summary>Clear rates along the map as an SVG picture: a dot for each stage, and a line for each band's aim.</summary>
public static class CurvePlot
{
    private const int Width = 960;
    private const int Height = 400;
    private const int Margin = 50;
    private const int StagesPerTick = 50;
    private const int PercentPerTick = 20;
    private const int KeyWidth = 170;
    private const string Ink = "#5b4636";
    private const string Rule = "#e6dccb";

    /// <summary>
    /// Series looks its band up here and throws for one without an entry, so a band added to the
    /// curve needs a color too. Bands are records and compare by value.
    /// </summary>
    private static readonly Dictionary<Band, string> Colors = new()
    {
        [DifficultyCurve.Opening] = "#8e6bc7",
        [DifficultyCurve.Lesson] = "#e0952b",
        [DifficultyCurve.Easy] = "#3f9e4d",
        [DifficultyCurve.Normal] = "#2f7fc9",
        [DifficultyCurve.Hard] = "#d9453d",
    };

    public static XElement Draw(List<Measurement> measurements)
    {
        // Stages past the last map stage have no place on the horizontal axis, so they are
        // dropped. Groups come in the order in which their bands first appear, which also settles
        // their order in the key.
        var bands = measurements
            .Where(stage => stage.Design.Number <= DifficultyCurve.LastMapStage)
            .GroupBy(stage => stage.Band);
        // The first measurement speaks for the number of attempts at all of them, and the list
        // must not be empty.
        var title = $"Clear rate of the greedy bot by stage, {measurements[0].Tally.Runs} attempts each";
        return XElement.Parse(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}"
                 font-family="sans-serif" font-size="13" fill="{Ink}">
              <rect width="{Width}" height="{Height}" fill="#fffaf0"/>
              <text x="{Margin}" y="{Margin / 2}" font-size="16">{title}</text>
              {string.Concat(Axes())}
              {string.Concat(bands.Select((band, place) => Series(band.Key, [.. band], place)))}
            </svg>
            """
        );
    }

    private static IEnumerable<string> Axes()
    {
        for (var percent = 0; percent <= 100; percent += PercentPerTick)
            yield return $"""
                <path d="M{Margin} {Y(percent / 100.0)}H{Width - Margin}" stroke="{Rule}"/>
                <text x="{Margin - 8}" y="{Y(percent / 100.0) + 4}" text-anchor="end">{percent}%</text>
                """;
        for (var stage = 0; stage <= DifficultyCurve.LastMapStage; stage += StagesPerTick)
            yield return $"""
                <path d="M{X(stage)} {Y(0)}V{Y(1)}" stroke="{Rule}"/>
                <text x="{X(stage)}" y="{Y(0) + 18}" text-anchor="middle">{stage}</text>
                """;
    }

    /// <param name="place">Its place in the key under the plot.</param>
    private static string Series(Band band, List<Measurement> stages, int place)
    {
        // Within a band the aim changes linearly with the stage number, so its first and last
        // points are enough for the whole line. That relies on the stages arriving in ascending
        // order. A normal stage 150 aims at 0.63, halfway from 0.75 to 0.51, and lands at height
        // 161.
        var aim = stages.Select(stage =>
            $"{X(stage.Design.Number)},{Y(DifficultyCurve.AimOf(stage.Design))}"
        );
        var dots = stages.Select(stage =>
            $"""<circle cx="{X(stage.Design.Number)}" cy="{Y(stage.Rate)}" r="3"/>"""
        );
        return $"""
            <g fill="{Colors[band]}">
              <polyline points="{aim.First()} {aim.Last()}" stroke="{Colors[band]}" stroke-dasharray="5 4"/>
              {string.Concat(dots)}
              <text x="{Margin + place * KeyWidth}" y="{Height - 10}">● {band}</text>
            </g>
            """;
    }

    /// <summary>
    /// Stage 0 falls on 50, stage 150 on 480 and stage 300 on 910. The cast keeps the division from
    /// being cut to a whole number.
    /// </summary>
    private static double X(int stage) =>
        Math.Round(double.Lerp(Margin, Width - Margin, stage / (double)DifficultyCurve.LastMapStage), 1);

    /// <summary>
    /// SVG heights grow downwards, so the ends are swapped: a rate of 0 lies at 350, and 1 at 50.
    /// </summary>
    private static double Y(double rate) => Math.Round(double.Lerp(Height - Margin, Margin, rate), 1);
}
