/*
 * Plays stages with the greedy bot and holds the outcomes to the aims for difficulty and scoring.
 * One test reads the designs for their numbers, plays the matching shipped stages once and checks
 * the attempts together. The other compiles a small design, lets the tuner set its values and
 * replays it over a range of seeds.
 */
using Marzello.Playtest.Authoring;
using Marzello.Playtest.Balancing;
using Marzello.Playtest.Playing;

namespace Marzello.Tests.Authoring;

public class BalanceTests
{
    [Fact]
    public void Every_stage_plays_to_an_end_and_the_highest_score_and_combo_achievements_are_in_reach()
    {
        using var playtester = new Playtester();

        // The stage number is also the seed, so a stage is played with the same seed in every run.
        // ToDictionary plays everything here, once; the checks below reuse the results.
        var attempts = Campaign
            .Locate()
            .ReadDesigns()
            .Select(design => design.Number)
            .ToDictionary(
                number => number,
                number => playtester.Play(Shipped(number), BotKind.Greedy, number, number)
            );

        // Selects just the offending stages, so that a failure prints their numbers and errors.
        Assert.Empty(
            from attempt in attempts
            where attempt.Value is not { StuckOn: null, Errors: [] }
            select $"stage {attempt.Key}: {attempt.Value.StuckOn} {string.Join('\n', attempt.Value.Errors)}"
        );
        var clears = attempts.Values.Count(attempt => attempt.Cleared);
        Assert.InRange(clears / (double)attempts.Count, 0.5, 0.8);
        Assert.InRange(
            Highest(AchievementKind.Score),
            0,
            attempts.Keys.Max(number => Shipped(number).scoreStar3)
        );
        Assert.InRange(Highest(AchievementKind.Combo), 0, attempts.Values.Max(attempt => attempt.BestCombo));

        static Stage Shipped(int number) =>
            StageFile.Read($"{number}", DataManager.ReadStageText(number), out _)!;
        // Takes the last row as the highest, so an achievement's rows have to be in rising order.
        static int Highest(int kind) => AchievementKind.All[kind].Rows.Last().value;
    }

    [Fact]
    public void A_tuned_stage_clears_and_earns_stars_as_aimed_on_other_seeds()
    {
        var design = Design.ReadAll(
            "test",
            "150. Test (normal)\n -....\n -....\n -....\n -....\n -....\ncolors: 5\ngoals: Red 30"
        )[0];
        var stage = StageCompiler.Compile(design);
        using var playtester = new Playtester();

        // ApplyTo changes the stage compiled above, so it has to come before the plays that
        // measure it.
        new Tuner(playtester, runs: 80).Tune(design).Tuning!.ApplyTo(stage);

        var scores = Enumerable
            .Range(1, 80)
            .Select(seed => playtester.Play(stage, BotKind.Greedy, seed))
            .Where(attempt => attempt.Cleared)
            .Select(clear => clear.Score)
            .ToList();
        // The list holds cleared attempts alone, so its length over 80 is the clear rate. The
        // tolerance of 0.2 allows 16 attempts either way.
        Assert.Equal(DifficultyCurve.AimOf(design), scores.Count / 80.0, tolerance: 0.2);
        Assert.Equal(1, ShareReaching(stage.scoreStar1));
        Assert.InRange(ShareReaching(stage.scoreStar2), 0.3, 0.7);
        Assert.InRange(ShareReaching(stage.scoreStar3), 0.05, 0.35);

        // Shares are of the clears, not of all 80 attempts. Without any clear this is 0/0, NaN,
        // and the check for 1 fails.
        double ShareReaching(long star) => scores.Count(score => score >= star) / (double)scores.Count;
    }
}
