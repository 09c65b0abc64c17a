/*
 * Gives ability tests a running game in the sketch stage and shorthands for its board. Each test
 * case gets a fresh instance and so its own game, which Dispose ends. The shorthands read the
 * managers' current instances, so they hold only while that game runs.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.Abilities;

public abstract class AbilityTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.InStage(SketchGame.Number);

    protected static AbilityManager Abilities => AbilityManager.Instance;

    protected static List<Board> Cells => MatchManager.Instance.m_ListBoard;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The board as nine rows, with a '#' for each cell that passes.</summary>
    protected static string Map(Func<Board, bool> passes) =>
        string.Join(
            '\n',
            Cells
                .Select(cell => passes(cell) ? '#' : '.')
                .Chunk(MatchDefine.MaxX)
                .Select(row => new string(row))
        );

    /// <summary>
    /// Compares drawn maps, not cells one by one, so that a failure shows the whole board.
    /// </summary>
    protected static void AssertGaps(Func<Board, bool> expected) =>
        Assert.Equal(Map(expected), Map(cell => cell.m_Item is null));

    /// <summary>
    /// Looks at the picture's place and scale in the world, which catches a shake or swell that was
    /// not undone; empty cells are passed over.
    /// </summary>
    protected static void AssertPiecesAreHome() =>
        Assert.All(Cells.Where(cell => cell.m_Item is not null), cell =>
        {
            var picture = cell.m_Item!.m_SpriteRender.Node;
            Assert.InRange(Vector3.Distance(picture.Position, cell.GetBoardPos()), 0, 0.001);
            Assert.Equal(Vector2.One, picture.WorldScale);
        });
}
