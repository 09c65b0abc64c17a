/*
 * Strews pieces, blocks, floors and cages over three character pictures, compiles them into a
 * stage and tries again until the validator has no complaint. Make runs the loop, and each try is
 * a new instance with pictures and a design of its own, so nothing of a rejected draft is left but
 * the state of the shared Rng. Within a try, Draft fills the pictures, copies them row by row into
 * the design, compiles that and sets the rest on the compiled stage.
 */
using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Playing;

/// <summary>
/// Makes stages that mix the mechanics at random. They load, but need be neither fair nor winnable: they are
/// there to show that whatever loads can be played to an end.
/// </summary>
public sealed partial class RandomStage
{
    private const string Floors = "123~*_";
    private const string Cages = "ijklmfgh";
    private const string Blocks = "--##AabcdestuxyzXqoNQ";
    private const string BigBlocks = "CJ";
    private static readonly string Pieces = string.Concat(Legend.Pieces.Keys);

    private readonly Rng rng;
    private readonly Design design;

    // Three pictures that lie on top of each other: what a cell holds, what is under that, and what is over it.
    private readonly char[] contents = EmptyPicture();
    private readonly char[] floors = EmptyPicture();
    private readonly char[] cages = EmptyPicture();

    private RandomStage(Rng rng)
    {
        this.rng = rng;
        design = new Design("random", rng.Range(0, MatchDefine.MaxColor), "Random", Difficulty.Normal);
    }

    public static Stage Make(int seed)
    {
        // Made once, outside the loop: a fresh Rng with the same seed would repeat a rejected
        // draft for ever.
        var rng = new Rng(seed);
        while (true)
            if (new RandomStage(rng).Draft() is var stage && StageValidator.Check(stage).Count == 0)
                return stage;
    }

    private Stage Draft()
    {
        Draw();
        ChooseRoutes();
        ChooseRules();
        // Here row is the index of a row's first cell, so it grows by MaxX. Each design row gets
        // three strings, in the order contents, floors, cages.
        for (var row = 0; row < MatchDefine.CellCount; row += MatchDefine.MaxX)
            design.Rows.Add([
                .. new[] { contents, floors, cages }.Select(picture => new string(
                    picture,
                    row,
                    MatchDefine.MaxX
                )),
            ]);

        var stage = StageCompiler.Compile(design);
        AddJunctions(stage);
        stage.limit_Move = rng.Range(8, 30);
        (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (1000, 5000, 10000);
        return stage;
    }

    private void Draw()
    {
        foreach (var block in BigBlocks.Where(_ => Chance(0.2f)))
        {
            // The upper bound of Range is left out, so a corner is never in the last column or row
            // and its square stays on the board.
            var corner =
                rng.Range(0, MatchDefine.MaxX - 1) + rng.Range(0, MatchDefine.MaxY - 1) * MatchDefine.MaxX;
            int[] cells = [corner, corner + 1, corner + MatchDefine.MaxX, corner + MatchDefine.MaxX + 1];
            if (cells.All(IsPlain))
                Array.ForEach(cells, cell => contents[cell] = block);
        }
        // The order matters: contents come first because the tests for floors and cages read them.
        // Blocks go before pieces, and neither overwrites a cell that is already taken.
        Scatter(contents, Blocks, IsPlain);
        Scatter(contents, Pieces, IsPlain);
        Scatter(floors, Floors, cell => !"-A#XNQJ".Contains(contents[cell]));
        Scatter(cages, Cages, CanHoldPiece);
    }

    /// <summary>Strews a few of the symbols, each a few times.</summary>
    private void Scatter(char[] picture, string symbols, Func<int, bool> allows)
    {
        foreach (var _ in Times(0, 5))
        {
            var symbol = OneOf(symbols.ToList());
            // Cells are drawn, tested and written one at a time, so a cell of contents that comes
            // up twice is refused the second time.
            foreach (var cell in Times(1, 6).Select(_ => AnyCell()).Where(allows))
                picture[cell] = symbol;
        }
    }

    private bool IsPlain(int cell) => contents[cell] == Legend.Plain;

    private bool CanHoldPiece(int cell) => IsPlain(cell) || Pieces.Contains(contents[cell]);

    private void Set(string key, object value) => design.Settings.Add((key, $"{value}"));

    private bool Chance(float odds) => rng.Value < odds;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[rng.Range(0, choices.Count)];

    private int AnyCell() => rng.Range(0, MatchDefine.CellCount);

    /// <summary>
    /// Includes both ends: Times(1, 6) gives one to six turns.
    /// </summary>
    private IEnumerable<int> Times(int fewest, int most) => Enumerable.Range(0, rng.Range(fewest, most + 1));

    private static char[] EmptyPicture() => [.. Enumerable.Repeat(Legend.Plain, MatchDefine.CellCount)];
}
