/*
 * Links the cells of a finished stroke into a belt: the first becomes Start, the last End and
 * those between Mid, all sharing the first cell's index as WaropIndex. Later, TurnBeltEnd rotates
 * an end's open side, and ConveyerBeltUpdate finds the chain's other end and makes both Mid once
 * they open onto each other. Updates finish by redrawing and saving the cell.
 */
namespace Marzello.Game.Editor;

// A stroke of belt becomes one chain; the wheel turns its open ends, and two ends that face each other close it.
public sealed partial class EBoard
{
    /// <summary>
    /// Fill replaces this with a blank one whenever the belt slot is filled or emptied, so chain
    /// data must be set after the layer.
    /// </summary>
    private ConveyerBeltInfo m_ConveyerBeltInfo = new();

    private bool HasBelt => m_BPanelComp.Kind == PanelType.ConveyerBelt;

    /// <summary>The side on which a chain's first or last cell is open.</summary>
    private ref ConveyerBeltDir OpenSide =>
        ref m_ConveyerBeltInfo.Type == ConveyerBeltType.Start
            ? ref m_ConveyerBeltInfo.Dir_In
            : ref m_ConveyerBeltInfo.Dir_Out;

    /// <summary>The side of cell <paramref name="c"/> on which cell <paramref name="o"/> lies; columns decide first.</summary>
    private static ConveyerBeltDir GeDirOtherBoard(int c, int o) =>
        (o % MatchDefine.MaxX - c % MatchDefine.MaxX) switch
        {
            < 0 => ConveyerBeltDir.Left,
            > 0 => ConveyerBeltDir.Right,
            _ => o < c ? ConveyerBeltDir.Top : ConveyerBeltDir.Bottom,
        };

    /// <summary>
    /// GeDirOtherBoard names a side even for distant cells, so one step that way must land on the
    /// other cell. From (3,2) to (4,3) it says Right, the step reaches (4,2), and the diagonal is
    /// refused.
    /// </summary>
    private static bool IsArroundBoard(int c, int o) => StageGrid.Step(c, GeDirOtherBoard(c, o)) == o;

    private static void ConveyerBeltSetting()
    {
        if (!PaintsBelt || List_EBoard.Count < 2)
            return;
        foreach (var (place, cell) in List_EBoard.Index())
        {
            var (isFirst, isLast) = (place == 0, place == List_EBoard.Count - 1);
            // The outer sides have no neighbour and default to Left for the start and Right for
            // the end. A stroke (1,0), (1,1), (0,1), (0,0) therefore closes at once, as its ends
            // already face each other.
            cell.m_ConveyerBeltInfo = new ConveyerBeltInfo
            {
                Type =
                    isFirst ? ConveyerBeltType.Start
                    : isLast ? ConveyerBeltType.End
                    : ConveyerBeltType.Mid,
                Dir_In = isFirst
                    ? ConveyerBeltDir.Left
                    : GeDirOtherBoard(cell.INDEX, List_EBoard[place - 1].INDEX),
                Dir_Out = isLast
                    ? ConveyerBeltDir.Right
                    : GeDirOtherBoard(cell.INDEX, List_EBoard[place + 1].INDEX),
                WaropIndex = List_EBoard[0].INDEX,
            };
            cell.ConveyerBeltUpdate();
        }
    }

    private void TurnBeltEnd(bool clockwise)
    {
        if (!HasBelt || m_ConveyerBeltInfo.Type == ConveyerBeltType.Mid)
            return;
        OpenSide = clockwise ? OpenSide.Next() : OpenSide.Before();
        ConveyerBeltUpdate();
    }

    private void ConveyerBeltUpdate()
    {
        // Both ends must open onto each other; one pointing at the other is not enough.
        if (OtherEnd() is { } other && OpensOnto(other) && other.OpensOnto(this))
        {
            // Both turn Mid before the call below, so the other cell's OtherEnd returns null and
            // the recursion stops there.
            m_ConveyerBeltInfo.Type = other.m_ConveyerBeltInfo.Type = ConveyerBeltType.Mid;
            other.ConveyerBeltUpdate();
        }
        DrawBelt();
        SaveCopyData();
    }

    private bool OpensOnto(EBoard other) => StageGrid.Step(INDEX, OpenSide) == other.INDEX;

    private EBoard? OtherEnd()
    {
        var own = m_ConveyerBeltInfo;
        if (own.Type == ConveyerBeltType.Mid)
            return null;
        var wanted = own.Type == ConveyerBeltType.Start ? ConveyerBeltType.End : ConveyerBeltType.Start;
        return Edit_Mgr.m_ListEBoard.Find(cell =>
            cell.HasBelt
            && cell.m_ConveyerBeltInfo.Type == wanted
            && cell.m_ConveyerBeltInfo.WaropIndex == own.WaropIndex
        );
    }
}
