using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Balancing;

/// <summary>The clear rates of the greedy bot that a kind of stage may have, and the aim within them.</summary>
/// <param name="FirstAim">At the start of the campaign; it falls evenly to <paramref name="LastAim"/> at its end.</param>
public sealed record Band(string Name, double Lowest, double Highest, double FirstAim, double LastAim)
{
    /// <summary>Given on top of what the bot needs, where the player is still learning.</summary>
    public int SpareMoves { get; init; }

    /// <summary>The share of the clears that are to earn two stars or more.</summary>
    public double TwoStars { get; init; } = 0.5;

    /// <summary>The share of the clears that are to earn three.</summary>
    public double ThreeStars { get; init; } = 0.2;

    public override string ToString() => $"{Name}, {Lowest * 100:0} to {Highest:0%}";
}

/// <summary>How often the greedy bot is meant to clear each stage.</summary>
public static class DifficultyCurve
{
    public const int LastOpeningStage = 20;
    public const int LastMapStage = 300;

    public static readonly Band Opening = new("opening", 0.85, 1, 0.97, 0.97)
    {
        SpareMoves = 6,
        TwoStars = 0.7,
        ThreeStars = 0.3,
    };
    public static readonly Band Lesson = new("lesson", 0.8, 1, 0.9, 0.85) { SpareMoves = 2 };
    public static readonly Band Easy = new("easy", 0.7, 0.9, 0.82, 0.78);
    public static readonly Band Normal = new("normal", 0.4, 0.85, 0.75, 0.51);
    public static readonly Band Hard = new("hard", 0.15, 0.4, 0.32, 0.24);

    public static Band BandOf(Design design) =>
        design switch
        {
            { Number: <= LastOpeningStage } => Opening,
            _ when design.Entries("lesson").Any() => Lesson,
            { Difficulty: Difficulty.Easy } => Easy,
            { Difficulty: Difficulty.Hard } => Hard,
            _ => Normal,
        };

    /// <summary>Special missions are open to players of any progress, and aim as the start of the map does.</summary>
    public static double AimOf(Design design)
    {
        var progress = design.Number <= LastMapStage ? design.Number / (double)LastMapStage : 0;
        var band = BandOf(design);
        return double.Lerp(band.FirstAim, band.LastAim, progress);
    }
}
