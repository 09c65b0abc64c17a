namespace Marzello.Game.Match;

// Laying out a stage's cells, layers and markers.
public sealed partial class MatchManager
{
    public void BoardSetting(Stage stage)
    {
        for (var i = 0; i < MatchDefine.CellCount; i++)
            m_ListBoard[i].Init(i % MatchDefine.MaxX, i / MatchDefine.MaxX, stage);
        Board.AddMgrVarClear();
        Board.SpecialPanelDestory();
    }

    /// <summary>Goes in index order, because the parts of a 2×2 block look for its top-left cell.</summary>
    public void PanelSetting(Stage stage)
    {
        var playable = new List<Point>();
        foreach (var cell in m_ListBoard)
        foreach (var layer in stage.panels[cell.Index].listinfo)
        {
            if (IsMarker(layer.paneltype))
                cell.GenSpecialPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
            else if (layer.paneltype != PanelType.Default_Full)
                cell.GenPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
            else
            {
                cell.DefaultPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                playable.Add(new Point(cell.X, cell.Y));
            }
        }
        ConveyerBeltAddSetting();
        m_Border.SetBorderMesh(playable);

        m_ListDropStart.Clear();
        m_ListDropStart.AddRange(m_ListBoard.Where(cell => cell.isListDrop));
        if (m_ListDropStart.Count == 0)
            GetBoardDropStartSetting();
        m_ListDropHead.Clear();
        GetGravitySetting();
    }

    /// <summary>Gives the start of each open belt the cell of its end.</summary>
    public void ConveyerBeltAddSetting()
    {
        foreach (var start in Board.m_ListConveyerBeltPanel)
        foreach (var end in Board.m_ListConveyerBeltPanel)
            if (
                start.m_ConveyerBeltInfo.Type == ConveyerBeltType.Start
                && end.m_ConveyerBeltInfo.Type == ConveyerBeltType.End
                && start.m_ConveyerBeltInfo.WaropIndex == end.m_ConveyerBeltInfo.WaropIndex
            )
                start.EndBoard = end.m_Board;
    }

    /// <summary>The belt cell that this one passes its piece to; null at the end of a belt.</summary>
    public ConveyerBeltPanel? GetNextCoveyerBelt(ConveyerBeltPanel panel)
    {
        if (panel.m_ConveyerBeltInfo.Type == ConveyerBeltType.End)
            return null;
        if (StageGrid.Step(panel.m_Board.Index, panel.m_ConveyerBeltInfo.Dir_Out) is { } next)
            return m_ListBoard[next].GetConveyerBeltPanel();
        Debug.Log("컨테이너벨트를 따라가는중에 보드가 없네?? ");
        return null;
    }

    private static bool IsMarker(PanelType kind) =>
        kind
            is PanelType.JellyBearStart
                or PanelType.FoodArrive
                or PanelType.Warp_Out
                or PanelType.Warp_In
                or PanelType.ConveyerBelt;
}
