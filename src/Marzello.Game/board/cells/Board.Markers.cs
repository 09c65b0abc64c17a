namespace Marzello.Game.Boards;

// Markers belong to a cell but are not in its stack: nothing hits them, and they never hold a piece back.
public sealed partial class Board
{
    public static readonly List<Panel> m_ListWarpPanel = [];
    public static readonly List<Panel> m_ListFoodArvPanel = [];
    public static readonly List<Panel> m_ListBearStartPanel = [];
    public static readonly List<ConveyerBeltPanel> m_ListConveyerBeltPanel = [];

    /// <summary>How many warp entrances the board has.</summary>
    public static int m_WarpCount { get; private set; }

    public bool m_IsConveyerBeltBoard { get; private set; }

    public bool m_IsWarpInBoard { get; private set; }

    public bool m_IsWarpOutBoard { get; private set; }

    /// <summary>For an entrance, its exit.</summary>
    public Board? m_WarpOutBoard { get; private set; }

    /// <summary>For an exit, its entrance.</summary>
    public Board? m_WarpInBoard { get; private set; }

    public static void SpecialPanelDestory()
    {
        m_WarpCount = 0;
        RestoreAll(m_ListWarpPanel);
        RestoreAll(m_ListFoodArvPanel);
        RestoreAll(m_ListBearStartPanel);
        RestoreAll(m_ListConveyerBeltPanel);
    }

    public void GenSpecialPanel(PanelType type, int def, int val = 0, string? addInfo = null)
    {
        Panel Marker() => NewPanel(type, def, val, addInfo);
        var edge = GetDropPanelPostion(type);
        switch (type)
        {
            case PanelType.ConveyerBelt:
                m_ListConveyerBeltPanel.Add((ConveyerBeltPanel)Marker());
                m_IsConveyerBeltBoard = true;
                break;
            case PanelType.JellyBearStart:
                m_ListBearStartPanel.Add(Marker().At(0, -BearStartPanel.Drop, edge.Z));
                break;
            case PanelType.FoodArrive:
                m_ListFoodArvPanel.Add(OnEdge(Marker(), edge));
                break;
            case PanelType.Warp_Out:
                m_ListWarpPanel.Add(OnEdge(Marker(), (-edge).WithZ(edge.Z)));
                (m_IsWarpOutBoard, m_WarpInBoard) = (true, OtherEndOf(type));
                break;
            case PanelType.Warp_In:
                m_ListWarpPanel.Add(OnEdge(Marker(), edge));
                (m_IsWarpInBoard, m_WarpOutBoard) = (true, OtherEndOf(type));
                m_WarpCount++;
                break;
            default:
                Debug.LogError("특수한 패널 추가 ..");
                break;
        }
    }

    public ConveyerBeltPanel? GetConveyerBeltPanel() =>
        m_ListConveyerBeltPanel.Find(belt => belt.m_Board == this);

    /// <summary>The middle of the edge over which pieces leave the cell, at the depth of a kind of marker.</summary>
    public Vector3 GetDropPanelPostion(PanelType type) =>
        (GetDropVector() * -MatchDefine.BoardWidth / 2).WithZ(Panel.DepthOf(type));

    /// <summary>Turns what is drawn for falling downwards to the cell's own direction.</summary>
    public void SetDropRotation(Node marker) =>
        marker.Rotation = Drop_Dir switch
        {
            DROP_DIR.D => 180,
            DROP_DIR.L => 90,
            DROP_DIR.R => -90,
            _ => 0,
        };

    private static void RestoreAll<T>(List<T> markers)
        where T : Panel
    {
        foreach (var marker in markers)
            ObjectPool.Instance.Restore(marker);
        markers.Clear();
    }

    private Panel OnEdge(Panel marker, Vector3 edge)
    {
        marker.Node.LocalPosition = edge;
        SetDropRotation(marker);
        return marker;
    }

    /// <summary>Reads the stage record, because the other end may not have been laid yet.</summary>
    private Board? OtherEndOf(PanelType warp) =>
        new StageGrid(m_CSD).WarpPartner(Index, warp) is { } cell ? MatchMgr.m_ListBoard[cell] : null;
}
