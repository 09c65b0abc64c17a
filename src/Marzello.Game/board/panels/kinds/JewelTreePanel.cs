/*
 * Works through each hit as a routine: Brust starts Co_JewelProcess, which grows the next jewel
 * and, once JewelCnt reaches Stage.JewelCount, waits for Co_GiveGifts to turn the jewels into
 * pieces and fly them to cells on the board. isCo_Jewel spans the whole run, so the two routines
 * never overlap with another hit on the same panel. Branches, the jewel nodes and the stage's gift
 * lists share one index, so Stage.JewelCount must not exceed the number of branches.
 */
namespace Marzello.Game.Boards;

/// <summary>
/// A 2×2 tree that grows a jewel with each hit, and for every four turns plain pieces into the stage's gifts.
/// It neither scores nor goes away.
/// </summary>
public sealed class JewelTreePanel : Panel
{
    private const float GrowSeconds = 0.3f;
    private const float FlightSeconds = 0.8f;

    /// <summary>
    /// Half a cell right and half a cell down: the corner where four cells meet, seen from the
    /// top-left one.
    /// </summary>
    private static readonly Vector2 Centre = new(MatchDefine.BoardWidth / 2, -MatchDefine.BoardHeight / 2);
    private static readonly Vector3 GiftOffset = new(0, -0.36f, -1);

    /// <summary>Where each jewel hangs, from the tree's centre, and how large it grows.</summary>
    private static readonly (float X, float Y, float Size)[] Branches =
    [
        (-0.38f, 0.10f, 0.6f),
        (-0.15f, 0.42f, 0.7f),
        (0.20f, 0.40f, 0.55f),
        (0.38f, 0.08f, 0.65f),
    ];

    private readonly Node[] m_ListJewel =
    [
        .. Branches.Select(
            (branch, i) => new SpriteRenderer(Sprites.Jewel(i + 1)).At(branch.X, branch.Y, -0.005f).Node
        ),
    ];

    /// <summary>A hit is being worked through; others in that time are lost.</summary>
    private bool isCo_Jewel;

    public JewelTreePanel() => m_SpriteRender.At(Centre).Add(m_ListJewel);

    public int JewelCnt { get; private set; }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        // A flag left set from an earlier run would make the tree refuse every hit.
        isCo_Jewel = false;
        Jewel_Init();
    }

    public void Jewel_Init()
    {
        JewelCnt = 0;
        foreach (var jewel in m_ListJewel)
            jewel.SetActive(false);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (isCo_Jewel)
            Complete(false, this);
        else
            StartRoutine(Co_JewelProcess(Complete));
    }

    // The hit stays unanswered to the end, which holds the cascade.
    private IEnumerator<Wait> Co_JewelProcess(Action<bool, Panel> complete)
    {
        isCo_Jewel = true;
        // JewelCnt is still the index of the new jewel here: the third hit finds 2 and grows the
        // third jewel. Scaling to 0 before showing it avoids a flash at full size.
        var jewel = m_ListJewel[JewelCnt].Scaled(0);
        jewel.SetActive(true);
        jewel.ScaleTo(Branches[JewelCnt].Size, GrowSeconds).Eased(Ease.Linear);
        Effects.JewelTreeEffect(jewel.Position);
        JewelCnt++;
        yield return Wait.Seconds(0.2f);
        Play(Sounds.CreCandy2);
        // Both waits add up to 0.5 seconds, longer than GrowSeconds, so the jewel is full-grown
        // before it can become a gift.
        yield return Wait.Seconds(0.3f);
        if (JewelCnt == Stage.JewelCount)
            yield return Wait.For(StartRoutine(Co_GiveGifts()));
        isCo_Jewel = false;
        // Answers false even though a jewel grew. The flag is cleared first, so a hit that arises
        // from this call is accepted.
        complete(false, this);
    }

    private IEnumerator<Wait> Co_GiveGifts()
    {
        // Hides the jewels and restarts the count; Ripen still reads the hidden nodes' positions.
        Jewel_Init();
        List<Item> gifts = [.. Enumerable.Range(0, Stage.JewelCount).Select(Ripen)];
        Play(Sounds.Tm);
        yield return Wait.Seconds(0.5f);

        // Zip stops at the shorter list: four gifts and three cells make three flights, and the
        // fourth gift stays at the tree.
        List<(Item Gift, Board Cell)> flights = [.. gifts.Zip(MatchMgr.GetNormalItemBoards(gifts.Count))];
        var arrivals = 0;
        Play(Sounds.BlockChange);
        foreach (var (gift, cell) in flights)
        {
            (cell.m_ItemBrusting, cell.m_DropAnim) = (true, true);
            gift.LeapTo(cell, FlightSeconds, topScale: 2, endScale: 1).OnComplete(() => arrivals++);
        }
        // With no flights this passes at once.
        while (arrivals < flights.Count)
            yield return Wait.Frame;

        // The flying gifts are only for show; each cell gets a new piece of the same kind and
        // colour, then asks for a match check.
        foreach (var (gift, cell) in flights)
        {
            cell.GenItem(gift.m_ItemType, gift.m_Color);
            Effects.ItemChangeEffect(cell.GetBoardPos());
            (cell.m_ItemBrusting, cell.m_DropAnim, cell.m_MatchingCheck) = (false, false, true);
        }
        Play(Sounds.Tm);
        // Goes through gifts rather than flights, so one that found no cell is removed too.
        foreach (var gift in gifts)
            gift.Destroy();
    }

    private Item Ripen(int branch)
    {
        var stage = m_Board.m_CSD;
        var gift = m_Board.CreateItem(stage.JewelTreeItem[branch], stage.JewelTreeItemColor[branch]);
        // Starts at the size of the jewel it replaces, so the change happens in place.
        gift.Scaled(Branches[branch].Size).Node.Position = m_ListJewel[branch].Position + GiftOffset;
        Effects.ItemChangeEffect(gift.Node.Position);
        return gift;
    }
}
