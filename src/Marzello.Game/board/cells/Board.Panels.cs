namespace Marzello.Game.Boards;

public sealed partial class Board
{
    public static readonly List<Board> m_ListMagicColorBoard = [];
    public static readonly List<BottleCagePanel> m_ListBottlePanel = [];
    public static readonly List<RingPanel> m_ListRingPanel = [];

    private readonly List<Panel> stack = [];

    public bool m_IsCakeBoard;
    public bool m_IsJamBoard;
    public bool m_IsRingBoard;

    /// <summary>The floor tile, which is kept apart from the stack. A hole has none.</summary>
    public Panel? m_DefaultPanel { get; private set; }

    /// <summary>The layers, from the bottom to the top.</summary>
    public IReadOnlyList<Panel> m_ListPanel => stack;

    public static void AddMgrVarClear()
    {
        m_ListMagicColorBoard.Clear();
        m_ListBottlePanel.Clear();
        m_ListRingPanel.Clear();
    }

    public void DefaultPanel(PanelType type, int def, int val = 0, string? addInfo = null) =>
        m_DefaultPanel = NewPanel(type, def, val, addInfo);

    /// <summary>Lays a layer on top of the stack. The top-left part of a 2×2 block must be laid first.</summary>
    public Panel GenPanel(PanelType type, int def, int val = 0, string? addInfo = null)
    {
        var layer = SharedJewelTree(type) ?? NewPanel(type, def, val, addInfo);
        stack.Add(layer);
        SumUpStack();
        switch (layer)
        {
            case BottleCagePanel bottle:
                m_ListBottlePanel.Add(bottle);
                break;
            case CakePanel:
                m_IsCakeBoard = true;
                break;
            case MagicColorPanel:
                m_ListMagicColorBoard.Add(this);
                break;
            case RingPanel ring:
                m_IsRingBoard = true;
                m_ListRingPanel.Add(ring);
                break;
            case JamPanel:
                m_IsJamBoard = true;
                break;
        }
        return layer;
    }

    /// <summary>Removes the floor tile and every layer.</summary>
    public void PanelDestroy()
    {
        if (m_DefaultPanel is { } floor)
            ObjectPool.Instance.Restore(floor);
        m_DefaultPanel = null;
        while (stack.Count > 0)
            PanelDestroy(stack[^1]);
    }

    /// <summary>Removes the lowest layer of a kind, if there is one.</summary>
    public void PanelDestroy(PanelType type)
    {
        if (GetPanel(type) is { } layer)
            PanelDestroy(layer);
    }

    public void PanelDestroy(Panel layer)
    {
        if (!stack.Remove(layer))
            return;
        SumUpStack();
        ObjectPool.Instance.Restore(layer);
    }

    /// <summary>The lowest layer of a kind. The floor tile and markers are not in the stack.</summary>
    public Panel? GetPanel(PanelType type)
    {
        foreach (var layer in stack)
            if (layer.m_PanelType == type)
                return layer;
        return null;
    }

    /// <inheritdoc cref="GetPanel(PanelType)"/>
    public T? GetPanel<T>()
        where T : Panel
    {
        foreach (var layer in stack)
            if (layer is T found)
                return found;
        return null;
    }

    /// <summary>The top-left cell of the 2×2 block of which this cell is a part.</summary>
    /// <param name="part">0 to 3, in reading order.</param>
    internal Board? BlockCorner(int part) => MatchMgr.GetBoard(X - part % 2, Y - part / 2);

    /// <summary>The four cells of a jewel tree share the one layer of its top-left cell.</summary>
    private Panel? SharedJewelTree(PanelType type) =>
        type is > PanelType.JewelTree_A and <= PanelType.JewelTree_D
            ? BlockCorner(type - PanelType.JewelTree_A)?.GetPanel(PanelType.JewelTree_A)
            : null;

    private Panel NewPanel(PanelType type, int def, int val, string? addInfo)
    {
        var layer = PanelManager.Instance.CreatePanel(type, Node)?.Require<Panel>()
            ?? throw new ArgumentException($"There is no {type} layer.", nameof(type));
        layer.Node.LocalPosition = new Vector3(0, 0, Panel.DepthOf(type));
        layer.Init(this, type, def, val, addInfo);
        return layer;
    }
}
