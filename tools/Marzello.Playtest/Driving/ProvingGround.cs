using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Driving;

/// <summary>
/// A full board without a match, on which tests, pictures and benchmarks set special pieces off. Its pieces
/// are red, yellow, green and blue, which leaves purple to mark the pieces that matter.
/// </summary>
public sealed class ProvingGround
{
    private readonly GameDriver game;

    /// <param name="game">A game that is in a stage.</param>
    /// <param name="picture">The top rows in the symbols of a stage design, separated by spaces; the rest is plain.</param>
    /// <param name="goals">As in a stage design. One that cannot be met is added.</param>
    public ProvingGround(GameDriver game, string picture = "", string goals = "")
    {
        this.game = game;
        var rows = picture
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Concat(Enumerable.Repeat(".........", MatchDefine.MaxY))
            .Take(MatchDefine.MaxY);
        var design =
            $"1. Proving ground (easy)\n    {string.Join("\n    ", rows)}\ncolors: 6\ngoals: {goals}{(goals == "" ? "" : ", ")}Rainbow_Rainbow 99";
        var stage = StageCompiler.Compile(Design.ReadAll(nameof(ProvingGround), design)[0]);
        (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (
            50,
            10_000,
            20_000,
            30_000
        );

        game.SetUpStage(stage, SketchGame.Number);
        game.BeginPlay();
        Settle();

        // Painted last: this pattern offers no move, and would be reshuffled.
        foreach (var cell in Match.m_ListBoard.Where(cell => cell.m_Item is { m_Color: not ColorType.None }))
            cell.m_Item!.SetColor(ColorType.RED + (cell.X + 2 * cell.Y) % 4);
    }

    private MatchManager Match => game.Match;

    public Board this[int x, int y] =>
        Match.GetBoard(x, y) ?? throw new ArgumentException($"There is no cell {x},{y}.");

    public Item Put(int x, int y, ItemType kind, ColorType color = ColorType.PURPLE) =>
        this[x, y].GenItem(kind, Legend.HasColor(kind) ? color : ColorType.None)!;

    /// <summary>Puts two pieces side by side and drags the left one onto the one at x, y.</summary>
    public void Combine(
        ItemType dragged,
        ItemType onto,
        int x = 4,
        int y = 4,
        ColorType color = ColorType.PURPLE
    )
    {
        GameDriver.DragPiece(Put(x - 1, y, dragged, color).m_Board, Put(x, y, onto, color).m_Board);
    }

    /// <summary>Hits a cell as a blast would, and starts the cascade.</summary>
    public void Hit(int x, int y)
    {
        this[x, y].Brust(rangebrust: true, 0, sound: true, comboscore: false);
        Match.SetStep(StepType.Matching);
    }

    public void Settle() => game.Settle();

    /// <summary>Lets time pass with nothing falling or matching, so that every hit leaves its gap.</summary>
    public void RunHeld(float seconds = 5)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Match.SpecialEffect = true;
            game.Step();
        }
        Match.SpecialEffect = false;
    }
}
