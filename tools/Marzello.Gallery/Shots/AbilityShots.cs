/*
 * Sets off abilities on a prepared board and takes pictures at chosen moments. Most tours go
 * through Combine, which swaps two pieces, or SetOff, which places several and hits each; the rest
 * prepare the board by hand or start an ability's routine directly. Each begins with Open, which
 * starts the stage anew, and ends with ShotsAt, which counts its moments from when it is called.
 * Whatever sets the ability off must therefore come immediately before ShotsAt.
 */
using Marzello.Playtest.Driving;
using static Marzello.Game.Boards.ItemType;

namespace Marzello.Gallery.Shots;

/// <summary>Each ability, caught at its telling moments. The numbers are seconds after the move.</summary>
internal sealed class AbilityShots : Tour
{
    public void Lines() => SetOff([Line_X, Line_C, Line_Y], 0.07f, 0.2f, 0.45f);

    public void Bombs() => SetOff([Bomb, BonusBomb, BonusCross], 0.1f, 0.42f, 0.7f);

    public void Loners() => SetOff([Rainbow, Butterfly, Ghost], 0.3f, 1.2f, 1.7f);

    public void Butterflies() => Combine(Butterfly, Butterfly, 0.3f, 0.7f, 1.2f);

    public void ButterflyBomb() => Combine(Butterfly, Bomb, 0.6f, 1.5f, 1.85f);

    public void ButterflyLine() => Combine(Butterfly, Line_Y, 0.5f, 1.05f, 1.3f);

    public void LineLine() => Combine(Line_X, Line_Y, 0.07f, 0.2f, 0.45f);

    public void CrossLine() => Combine(Line_C, Line_X, 0.22f, 0.35f, 0.6f);

    public void BombLine() => Combine(Bomb, Line_X, 0.35f, 0.7f, 1.1f);

    public void BombCross() => Combine(Bomb, Line_C, 0.62f, 0.8f, 1.2f);

    public void BombBomb() => Combine(Bomb, Bomb, 0.88f, 1.15f, 1.4f);

    public void RainbowColor() => Combine(Rainbow, Normal, 0.85f, 1.4f, 1.75f);

    public void RainbowLine() => Combine(Rainbow, Line_X, 0.3f, 1.3f, 3.3f);

    public void RainbowCross() => Combine(Rainbow, Line_C, 0.3f, 1.3f, 3.3f);

    public void GhostLine() => Combine(Ghost, Line_X, 0.35f, 1.2f, 2.15f);

    public void RainbowBomb() => Combine(Rainbow, Bomb, 1.5f, 3.4f, 4);

    public void RainbowButterfly() => Combine(Rainbow, Butterfly, 1.5f, 3.4f, 3.9f);

    public void RainbowRainbow() => Combine(Rainbow, Rainbow, 0.85f, 1.25f, 1.55f);

    public void GhostBombs() => Combine(Ghost, Normal, 0.7f, 1.2f, 2.15f);

    public void Cake()
    {
        // The two rows of CC mark a block of four cells, columns 3 and 4 in rows 3 and 4, counted
        // from 0.
        var board = Open("......... ......... ......... ...CC.... ...CC....");
        for (var hit = 0; hit < 8; hit++)
        {
            Run(0.5f);
            // Goes round the block as (3, 3), (4, 3), (3, 4), (4, 4), and then once more, so each
            // cell is hit twice. The half second before each hit keeps them apart, and the
            // pictures count from the eighth.
            board.Hit(3 + hit % 2, 3 + hit / 2 % 2);
        }
        ShotsAt(0.15f, 0.5f, 0.9f);
    }

    public void MonsterLanding()
    {
        var board = Open();
        ((JellyMon)board.Put(1, 2, ItemType.JellyMon)).CopyJellyMon(Marzello.Game.Boards.JellyMon.MaxEatCnt);
        // The first tap is on the monster, whose count was set to MaxEatCnt above, and the second
        // on the cell it is sent to.
        GameDriver.TapPiece(board[1, 2]);
        GameDriver.TapPiece(board[4, 4]);
        ShotsAt(0.6f, 1.1f, 1.6f);
    }

    public void Lightning()
    {
        var board = Open();
        // Started directly, without a move or a special piece on the board.
        AbilityManager.Instance.StartRoutine(AbilityManager.Instance.ColorThunder(board[4, 4]));
        ShotsAt(0.1f, 0.45f, 1.1f);
    }

    public void CrossBomb()
    {
        var board = Open();
        AbilityManager.Instance.StartRoutine(AbilityManager.Instance.CrossBomb(board[4, 4]));
        ShotsAt(0.05f, 0.15f, 0.3f);
    }

    /// <summary>
    /// The picture lays out the board by rows, as in Cake; without one, an empty string is passed
    /// on.
    /// </summary>
    private ProvingGround Open(string picture = "")
    {
        StartInStage(SketchGame.Number);
        var board = new ProvingGround(Game, picture);

        // The gravity arrows pass.
        Run(2);
        return board;
    }

    private void Combine(ItemType dragged, ItemType onto, params float[] moments)
    {
        Open().Combine(dragged, onto, color: ColorType.RED);
        ShotsAt(moments);
    }

    /// <summary>
    /// Places the kinds along a diagonal, at (1, 2), (4, 4) and (7, 6), each in the colour after
    /// the last, starting from red. A fourth would land at column 10, beyond the nine columns that
    /// Cake draws.
    /// </summary>
    private void SetOff(ItemType[] kinds, params float[] moments)
    {
        var board = Open();
        foreach (var (i, kind) in kinds.Index())
        {
            // The cell is taken from the piece that Put returns, and the hit goes to that cell's
            // coordinates.
            var cell = board.Put(1 + 3 * i, 2 + 2 * i, kind, ColorType.RED + i).m_Board;
            board.Hit(cell.X, cell.Y);
        }
        ShotsAt(moments);
    }

    private void ShotsAt(params float[] moments)
    {
        // All moments share this start, so they must be given in ascending order: 0.07, 0.2 and
        // 0.45 leave gaps of 0.13 and 0.25 seconds. The pictures are numbered from 1.
        var start = Clock.Time;
        foreach (var (i, moment) in moments.Index())
        {
            RunUntil(() => Clock.Time >= start + moment);
            Shot($"{i + 1}");
        }
    }
}
