using static Marzello.Game.Boards.SQR_DIR;

namespace Marzello.Game.Abilities;

// Row, column and cross pieces, and the rays that they and their combinations send out.
public sealed partial class AbilityManager
{
    private const float RayStepSeconds = 0.01f;
    private const float DiagonalWindUpSeconds = 0.06f;

    /// <summary>What a bonus cross adds to a ray's step.</summary>
    private const float BC_adddelay = 0.03f;

    private static readonly SQR_DIR[] Straights = [TOP, BOTTOM, LEFT, RIGHT];
    private static readonly SQR_DIR[] Diagonals = [TOPLEFT, TOPRIGHT, BOTTOMLEFT, BOTTOMRIGHT];

    public void Ability_LineX(Board board, ColorType color) => StartRoutine(Co_Ability_LineX(board, color));

    public void Ability_LineY(Board board, ColorType color) => StartRoutine(Co_Ability_LineY(board, color));

    public void Ability_Cross(Board board, ColorType color) => StartRoutine(Co_Ability_Cross(board, color));

    public void Ability_BonusCross(Board board) => StartRoutine(Co_Ability_BonusCross(board));

    /// <summary>Hits <paramref name="board"/> and the cells beyond it, up to the grid's edge, a spiral or a tree.</summary>
    /// <param name="jam">The ray lays jam, until it meets a cell that stops jam.</param>
    public IEnumerator<Wait> Shot_Dir(Board? board, SQR_DIR dir, bool jam) =>
        Ray(board, dir, jam, RayStepSeconds);

    /// <summary>The ray of a bomb combination, which differs in the wait after its first cell.</summary>
    public IEnumerator<Wait> BigShot_Dir(Board? board, SQR_DIR dir, bool jam) =>
        Ray(board, dir, jam, Diagonals.Contains(dir) ? DiagonalWindUpSeconds : 0);

    private static IEnumerator<Wait> Ray(Board? start, SQR_DIR dir, bool jam, float firstWait)
    {
        foreach (var cell in start?.GetBoardDir(dir, 0) ?? [])
        {
            RangeHit(cell);
            if (cell.m_Item is SpiralItem || cell.GetPanel<S_TreePanel>() is not null)
                yield break;
            jam = cell.JamPanelCreateCountinue(jam);
            yield return Wait.Seconds(cell == start ? firstWait : RayStepSeconds);
        }
    }

    private IEnumerator<Wait> Co_Ability_LineX(Board board, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineXEffect(board.GetBoardPos(), color);
        FireRays(board, LEFT, RIGHT);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_LineY(Board board, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineYEffect(board.GetBoardPos(), color);
        FireRays(board, TOP, BOTTOM);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_Cross(Board board, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineCEffect(board.GetBoardPos(), color, bonus: false);
        FireRays(board, Diagonals);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_BonusCross(Board board)
    {
        m_EffectMgr.GetTwinLineEffect().LineCEffect(board.GetBoardPos(), board.m_Item!.m_Color, bonus: true);
        Play(Sounds.Line);
        const float StepSeconds = BC_adddelay + RayStepSeconds;
        foreach (var dir in Diagonals)
        foreach (var (step, cell) in board.GetBoardDir(dir, 2).Index())
            RangeHit(cell, delay: step * StepSeconds);
        yield return Wait.Frame;
    }

    private void FireRays(Board from, params ReadOnlySpan<SQR_DIR> ways)
    {
        Play(Sounds.Line);
        foreach (var dir in ways)
            StartRoutine(Shot_Dir(from[dir], dir, from.m_IsJamBoard));
    }
}
