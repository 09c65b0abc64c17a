using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Playing;

/// <summary>
/// Makes stages in which special pieces, ghosts, monsters and cakes stand so close that nearly every move sets
/// several of them off at once, and their blasts overlap.
/// </summary>
public static class CrowdedStage
{
    /// <summary>Line, cross, bomb, rainbow, butterfly, bonus pieces, ghost, monster and a few obstacles.</summary>
    private const string Crowd = "==||++@@%%&&&HHMM/$?SDkt";
    private const string Floors = "~2";
    private const float CrowdShare = 0.5f;
    private const float FloorShare = 0.1f;
    private const int Moves = 8;

    /// <summary>Two cakes, and something from the crowd in about every second cell.</summary>
    public static Stage Make(int seed)
    {
        var rng = new Rng(seed);
        char[] Strew(string symbols, float share) =>
            [
                .. Enumerable
                    .Range(0, MatchDefine.CellCount)
                    .Select(_ => rng.Value < share ? symbols[rng.Range(0, symbols.Length)] : Legend.Plain),
            ];

        var (pieces, floors) = (Strew(Crowd, CrowdShare), Strew(Floors, FloorShare));

        // One cake in the left half of the board and one in the right.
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
        stage.limit_Move = Moves;
        return stage;
    }
}
