namespace Marzello.Game.Boards;

/// <summary>
/// One of the 81 cells. It holds at most one piece, a floor tile and a stack of layers. The cells are made once
/// and reused for every stage.
/// </summary>
public sealed partial class Board : Component, IKeptBetweenStages
{
    /// <summary>The column and row offset of each <see cref="SQR_DIR"/>.</summary>
    private static readonly (int X, int Y)[] Offsets =
    [
        (0, 0),
        (0, -1),
        (0, 1),
        (-1, 0),
        (1, 0),
        (1, -1),
        (-1, -1),
        (-1, 1),
        (1, 1),
    ];

    private readonly Board?[] neighbours = new Board?[Offsets.Length];

    public Item? m_Item;

    /// <summary>Where a belt parks the cell's piece while all belts move.</summary>
    public Item? CoveyerItem;

    /// <summary>What replaces the piece when its burst is over.</summary>
    public ItemType m_NextItemType = ItemType.None;

    /// <summary>The cell is part of a match found in this frame.</summary>
    public bool m_isMatchBrust;

    /// <summary>The piece has changed: the next scan for matches starts from here.</summary>
    public bool m_MatchingCheck;

    /// <summary>The piece is bursting, or something in flight has reserved the cell.</summary>
    public bool m_ItemBrusting;

    /// <summary>A layer has just been hit, and neighbours cannot hit it again yet.</summary>
    public bool m_PanelBrusting;

    /// <summary>The layer hits that have not finished.</summary>
    public int m_PanelBrusting_Ctn;

    /// <summary>The piece is still on its way into the cell.</summary>
    public bool m_DropAnim;

    public int X { get; private set; }

    public int Y { get; private set; }

    public int Index => X + MatchDefine.MaxX * Y;

    /// <summary>The stage in play.</summary>
    public Stage m_CSD { get; private set; } = null!;

    /// <summary>A cascade is not over while any cell is busy.</summary>
    public bool IsBusy => m_ItemBrusting || m_DropAnim || m_PanelBrusting || m_PanelBrusting_Ctn > 0;

    public Board? Top => this[SQR_DIR.TOP];
    public Board? Bottom => this[SQR_DIR.BOTTOM];
    public Board? Left => this[SQR_DIR.LEFT];
    public Board? Right => this[SQR_DIR.RIGHT];
    public Board? TopLeft => this[SQR_DIR.TOPLEFT];
    public Board? TopRight => this[SQR_DIR.TOPRIGHT];
    public Board? BottomLeft => this[SQR_DIR.BOTTOMLEFT];
    public Board? BottomRight => this[SQR_DIR.BOTTOMRIGHT];

    private static MatchManager MatchMgr => MatchManager.Instance;

    private static ItemManager ItemMgr => ItemManager.Instance;

    /// <summary>Null only beyond the edge of the grid: a hole is a neighbour like any other.</summary>
    public Board? this[SQR_DIR dir] => (uint)dir < neighbours.Length ? neighbours[(int)dir] : null;

    public Board? this[DROP_DIR dir] =>
        dir switch
        {
            DROP_DIR.U => Top,
            DROP_DIR.D => Bottom,
            DROP_DIR.L => Left,
            DROP_DIR.R => Right,
            _ => null,
        };

    /// <summary>The four straight neighbours by number: top, bottom, right, left.</summary>
    public Board? this[int side] =>
        side switch
        {
            0 => Top,
            1 => Bottom,
            2 => Right,
            3 => Left,
            _ => null,
        };

    /// <summary>Forgets what the last stage left in class-wide fields, apart from the layer and marker lists.</summary>
    public static void ClearClassState()
    {
        isTutorialSeed = false;
        List_Seed.Clear();
        Item.ResetTouch();
        JellyMon.ResetJump();
        CakePanel.IsCakeAbility = false;
        IceCreamPanel.m_IceCreamBrust = false;
    }

    /// <summary>Empties the cell and binds it to a place in a stage. All 81 cells must exist by now.</summary>
    public void Init(int x, int y, Stage stage)
    {
        (X, Y, m_CSD) = (x, y, stage);
        Node.Name = $"Cell {x},{y}";
        Node.LocalPosition = new Vector3(x * MatchDefine.BoardWidth, -y * MatchDefine.BoardHeight, 0);
        for (var dir = 1; dir < Offsets.Length; dir++)
            neighbours[dir] = MatchMgr.GetBoard(x + Offsets[dir].X, y + Offsets[dir].Y);
        InitDirections();

        ItemDestroy();
        PanelDestroy();
        (m_IsCakeBoard, m_IsJamBoard, m_IsRingBoard, m_IsConveyerBeltBoard) = (false, false, false, false);
        (m_IsWarpInBoard, m_IsWarpOutBoard, m_WarpInBoard, m_WarpOutBoard) = (false, false, null, null);
        ComeToRest();
    }

    public Vector3 GetBoardPos() => Node.Position;

    public override string ToString() => Node.Name;

    protected override void OnDisable() => ComeToRest();

    /// <summary>Drops all that is under way, since a stage can be left in the middle of a cascade.</summary>
    private void ComeToRest()
    {
        StopRoutines();
        CancelCalls();
        m_GravityDisplayer.Hide();
        (m_ItemBrusting, m_PanelBrusting, m_PanelBrusting_Ctn, m_DropAnim) = (false, false, 0, false);
        (m_NextItemType, m_MatchingCheck, m_isMatchBrust, CoveyerItem) = (ItemType.None, false, false, null);
        (ScoreShowing, m_BrustScore, m_ItemScoreDelay, m_PanelScoreDelay) = (false, 0, false, false);
    }
}
