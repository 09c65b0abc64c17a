using Marzello.Playtest.Authoring;
using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Balancing;

/// <summary>Finds a stage's move limit and star scores by having the greedy bot play it.</summary>
public sealed class Tuner(Playtester playtester, int runs)
{
    /// <summary>Far from the seeds that "play" takes by default, so that it makes a fair check.</summary>
    private const int FirstSeed = 1_000_000;

    private const int MostScoredClears = 120;

    /// <summary>The first star's score, as a share of the poorest clear's.</summary>
    private const double FirstStarMargin = 0.7;
    private const int ScoreStep = 100;

    public Finding Tune(Design design)
    {
        playtester.SkipsBonusTime = true;
        var attempts = Play(design, Survey.MostMoves, Enumerable.Range(FirstSeed, runs));
        var survey = new Survey(attempts);
        var (band, aim) = (DifficultyCurve.BandOf(design), DifficultyCurve.AimOf(design));
        var moves = Math.Min(survey.MovesFor(aim) + band.SpareMoves, Survey.MostMoves);

        // Bonus time turns the moves left into points, so scores are true only under the real limit.
        var winningSeeds = Enumerable
            .Range(FirstSeed, runs)
            .Where(seed => attempts[seed - FirstSeed].ClearedWithin(moves));
        playtester.SkipsBonusTime = false;
        var replays = Play(design, moves, winningSeeds.Take(MostScoredClears));
        var scores = replays.Where(replay => replay.Cleared).Select(replay => replay.Score);

        return new Finding(design.Number, band, aim, survey.RateWith(moves))
        {
            Tuning = WithStars(moves, band, [.. scores]),
            MovesNeeded = [.. Finding.Shares.Select(survey.MovesNeededBy)],
            CutShort = survey.CutShortWith(moves),
            Faults = attempts.Concat(replays).Count(one => one.Errors.Count > 0 || one.StuckOn is not null),
        };
    }

    /// <summary>Null without a clear to go by.</summary>
    private static Tuning? WithStars(int moves, Band band, List<int> scores)
    {
        if (scores.Count == 0)
            return null;
        scores.Sort();
        long ReachedBy(double share) => Rounded(scores[(int)((1 - share) * scores.Count)]);

        var one = Rounded(scores[0] * FirstStarMargin);
        var two = Math.Max(ReachedBy(band.TwoStars), one + ScoreStep);
        return new Tuning(moves, one, two, Math.Max(ReachedBy(band.ThreeStars), two + ScoreStep));
    }

    private static long Rounded(double score) => (long)(score / ScoreStep) * ScoreStep;

    private List<AttemptResult> Play(Design design, int moves, IEnumerable<int> seeds)
    {
        var stage = StageCompiler.Compile(design);
        stage.limit_Move = moves;
        return [.. seeds.Select(seed => playtester.Play(stage, BotKind.Greedy, seed, design.Number))];
    }
}
