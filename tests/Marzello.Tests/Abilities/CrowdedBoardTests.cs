using Marzello.Playtest.Authoring;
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
            var result = tester.Play(Crowded(seed), BotKind.Random, seed);
            for (var frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
                Runtime.Step();

            var effectsOut = MatchManager
                .Instance.GameField.FindAll<BaseRestore>()
                .Where(effect => effect.Node.ActiveSelf)
                .Select(effect => $"{effect.Node} is out of its pool");
            string?[] faults = [result.StuckOn, .. result.Errors, .. effectsOut];
            Assert.Equal($"seed {seed}: ", $"seed {seed}: {string.Concat(faults)}");
        }
    }

    /// <summary>Two cakes, and a special piece, a ghost, a monster or an obstacle in about every second cell.</summary>
    private static Stage Crowded(int seed)
    {
        const string Crowd = "==||++@@%%&&&HHMM/$?SDkt";
        var rng = new Rng(seed);
        char[] Strew(string symbols, float share) =>
            [
                .. Enumerable
                    .Range(0, MatchDefine.CellCount)
                    .Select(_ => rng.Value < share ? symbols[rng.Range(0, symbols.Length)] : Legend.Plain),
            ];

        var (pieces, floors) = (Strew(Crowd, 0.5f), Strew("~2", 0.1f));
        foreach (var left in new[] { 0, 5 })
        {
            var corner = left + rng.Range(0, 3) + MatchDefine.MaxX * rng.Range(0, MatchDefine.MaxY - 1);
            foreach (var offset in new[] { 0, 1, MatchDefine.MaxX, MatchDefine.MaxX + 1 })
                pieces[corner + offset] = 'C';
        }
        var rows = pieces
            .Chunk(MatchDefine.MaxX)
            .Zip(floors.Chunk(MatchDefine.MaxX), (top, floor) =>
                $"    {new string(top)} {new string(floor)}\n"
            );
        var stage = StageCompiler.Compile(
            Design.ReadAll("crowded", $"1. Crowded (easy)\n{string.Concat(rows)}goals: Red 60\ncolors: 5")[0]
        );
        stage.limit_Move = 8;
        return stage;
    }
}
