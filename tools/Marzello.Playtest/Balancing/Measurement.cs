using Marzello.Playtest.Authoring;
using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Balancing;

/// <summary>How a stage fared in "play", beside what it is meant to be.</summary>
public sealed record Measurement(Design Design, Tally Tally)
{
    /// <summary>Standard deviations that chance alone exceeds, on one side, once in forty times.</summary>
    private const double Leeway = 1.96;

    public Band Band => DifficultyCurve.BandOf(Design);

    public double Rate => Tally.Cleared / (double)Tally.Runs;

    public bool IsInBand => Rate == NearestInBand;

    /// <summary>Further from its band than sampling error explains.</summary>
    public bool IsAstray =>
        Math.Abs(Rate - NearestInBand) > Leeway * Math.Sqrt(NearestInBand * (1 - NearestInBand) / Tally.Runs);

    private double NearestInBand => Math.Clamp(Rate, Band.Lowest, Band.Highest);
}
