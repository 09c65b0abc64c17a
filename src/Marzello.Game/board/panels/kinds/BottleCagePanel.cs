namespace Marzello.Game.Boards;

/// <summary>Locks its piece in until as many keys have burst as it has hit points.</summary>
public sealed class BottleCagePanel : Panel
{
    private const float FlightSeconds = 0.7f;

    /// <summary>The keys on their way here, each of which keeps the cell busy.</summary>
    private int awaitedKeys;

    /// <summary>A key is in the air. The first to land lets all the others count too.</summary>
    public bool isAnim { get; private set; }

    /// <summary>Sends a copy of a bursting key to this bottle.</summary>
    public void BottleBrust(KeyItem key) => StartRoutine(Co_BottleBrust(key.m_Color, key.m_Board));

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Bottle);

    protected override void OnDisable()
    {
        base.OnDisable();
        if (awaitedKeys > 0)
            m_Board.m_PanelBrusting_Ctn = Math.Max(m_Board.m_PanelBrusting_Ctn - awaitedKeys, 0);
        (awaitedKeys, isAnim) = (0, false);
    }

    private static void TurnKeysPlain()
    {
        foreach (var cell in MatchMgr.m_ListBoard)
            if (cell is { m_Item: KeyItem key, m_ItemBrusting: false })
            {
                // A key that was still falling has not been checked for a match in this cell.
                cell.m_MatchingCheck |= cell.m_DropAnim;
                cell.GenItem(ItemType.Normal, key.m_Color);
            }
    }

    private IEnumerator<Wait> Co_BottleBrust(ColorType color, Board keyCell)
    {
        awaitedKeys++;
        m_Board.m_PanelBrusting_Ctn++;
        FlyKey(color, keyCell);
        while (isAnim)
            yield return Wait.Frame;

        SetSprite(--Defence);
        Effects.BottleEffect(CellPosition, Defence);
        Play(Sounds.BottleDestroy);
        MatchMgr.ScoreTextShow(DestoryScore, m_Board, ColorType.None);
        MissionApply();
        awaitedKeys--;
        m_Board.m_PanelBrusting_Ctn--;
        if (Defence <= 0)
            Open();
    }

    private void FlyKey(ColorType color, Board keyCell)
    {
        isAnim = true;
        var key = keyCell.CreateItem(ItemType.Key, color);
        var shine = Effects.BottleShine(keyCell.GetBoardPos()).Node;
        shine.SetParent(key, keepWorld: true);
        key.Node.Position -= Vector3.UnitZ;
        key.LeapTo(m_Board, FlightSeconds, topScale: 1.5f, endScale: 0.9f)
            .OnComplete(() =>
            {
                isAnim = false;
                if (shine.Parent == key.Node)
                    shine.SetParent(MatchMgr.GameField, keepWorld: true);
                key.Destroy();
            });
    }

    private void Open()
    {
        m_Board.m_MatchingCheck = true;
        Board.m_ListBottlePanel.Remove(this);
        if (Board.m_ListBottlePanel.Count == 0)
            TurnKeysPlain();
        m_Board.PanelDestroy(this);
    }
}
