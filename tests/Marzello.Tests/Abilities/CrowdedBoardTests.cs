/*
 * Plays random stages full of special pieces with a bot, and checks that effects return to their
 * pool by the end of a stage.
 */
using Marzello.Playtest.Playing;

namespace Marzello.Tests.Abilities;

public class CrowdedBoardTests
{
    [Fact]
    public void Boards_crowded_with_special_pieces_play_to_an_end_and_return_every_effect()
    {
        using var tester = new Playtester();
        for (var seed = 1; seed <= 15; seed++)
        {
            var result = tester.Play(CrowdedStage.Make(seed), BotKind.Random, seed);

            string?[] faults = [result.StuckOn, .. result.Errors];
            // Both strings carry the seed, so a failure names the board to replay along with its
            // faults.
            Assert.Equal($"seed {seed}: ", $"seed {seed}: {string.Concat(faults)}");
        }
    }

    [Fact]
    public void An_effect_left_out_of_its_pool_counts_as_a_fault()
    {
        using var tester = new Playtester();
        tester.Play(CrowdedStage.Make(1), BotKind.Random, 1);
        // Shows that the finished game has no such fault, so the one found below stems from the
        // beam.
        Assert.DoesNotContain(Invariants.OfStageEnd(MatchManager.Instance), fault => fault.Contains("pool"));

        // As if its timer had been lost.
        var beam = EffectManager.Instance.GetTwinLineEffect();
        beam.CancelCalls();

        Assert.Contains(
            "a TwinLineEffect is still out of its pool",
            Invariants.OfStageEnd(MatchManager.Instance)
        );
    }
}
