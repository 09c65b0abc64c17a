namespace Marzello.Game.StageUi;

// The three booster slots, and choosing among them.
public sealed partial class UI_ThreeMatch
{
    /// <summary>Boosters used in this stage, by kind.</summary>
    public readonly int[] CashUseCnt = new int[GameData.BoosterKinds];

    // The parts of the slots, by kind.
    public readonly List<Label> List_CashItemLabel;
    public readonly List<Node> List_CashItemPlus;
    public readonly List<Node> CashItemCovers;
    public readonly List<Node> CashItemEffect;

    /// <summary>Shades all but the board while the player picks a cell.</summary>
    public readonly Node UI_Block;
    public readonly Node UI_JellyMonText = new PickHint().Say(Texts.MonsterHint, Sprites.FullMonster);

    private readonly BoosterSlot[] slots =
    [
        new(CashItem.Hammer),
        new(CashItem.Bomb),
        new(CashItem.Lightning),
    ];

    /// <summary>A booster's kind, which also indexes its stock, slot and use count.</summary>
    public enum CashItem
    {
        None = -1,
        Hammer = 0,
        Bomb = 1,
        Lightning = 2,
    }

    public CashItem SelectCashItem { get; private set; } = CashItem.None;

    /// <summary>By booster kind.</summary>
    public IReadOnlyList<BoosterSlot> Slots => slots;

    /// <summary>A truck's cut scene and a monster's jump each hold the touch state, and hand it back themselves.</summary>
    private static bool MayChooseBooster =>
        MatchMgr.AcceptsInput && MatchMgr.m_TouchState is TouchState.Switching or TouchState.CashItemUse;

    /// <summary>Arms a booster, or offers to buy it when none is left. Only a board that waits for a move disarms.</summary>
    public void CashItemSelect(CashItem c_item)
    {
        if (c_item == SelectCashItem)
            return;
        if (c_item == CashItem.None ? MatchMgr.m_StepType != StepType.Wait : !MayChooseBooster)
            return;
        if (c_item != CashItem.None && GameMgr.m_GameData.MyItemCnt[(int)c_item] < 1)
        {
            Popup_Manager.INSTANCE.Get<ItemBuyPop>(Popups.ItemBuy).itemkind = (int)c_item;
            Popup_Manager.INSTANCE.Open(Popups.ItemBuy);
            return;
        }

        SelectCashItem = c_item;
        var isArmed = c_item != CashItem.None;
        foreach (var slot in slots)
            slot.IsRaised = slot.Kind == c_item;
        UI_Block.SetActive(isArmed);
        MatchMgr.SetTouchState(isArmed ? TouchState.CashItemUse : TouchState.Switching);
    }

    /// <summary>Covers the slots that are still locked.</summary>
    public void CashItemInit()
    {
        for (var kind = 0; kind < CashItemCovers.Count; kind++)
        {
            CashItemCovers[kind].SetActive(SecurityPlayerPrefs.GetBool(StoreKeys.BoosterCover(kind), true));
            CashItemEffect[kind].SetActive(false);
        }
    }

    /// <summary>Shows a slot's stock anew. An empty slot offers more, and a covered one shows nothing.</summary>
    public void CashItemUpdate(int index)
    {
        var stock = GameMgr.m_GameData.MyItemCnt[index];
        var isOpen = !CashItemCovers[index].ActiveSelf;
        slots[index].CountBadge.SetActive(isOpen && stock > 0);
        List_CashItemLabel[index].Text = stock.ToString();
        List_CashItemPlus[index].SetActive(isOpen && stock <= 0);
    }

    /// <summary>Uncovers a slot, which glows until its first use.</summary>
    public void TutorialCashItemInit(int index)
    {
        CashItemEffect[index].SetActive(true);
        CashItemCovers[index].SetActive(false);
        CashItemUpdate(index);
    }

    /// <summary>Shows or ends the question of where a fed monster should jump.</summary>
    public void JellyMon_Select(bool var)
    {
        UI_Block.SetActive(var);
        UI_JellyMonText.SetActive(var);
    }

    private void PressSlot(CashItem kind) => CashItemSelect(kind == SelectCashItem ? CashItem.None : kind);

    /// <summary>The other slots can be pressed through the shade, to change boosters.</summary>
    private bool IsOverSlot(Vector2 screenPoint)
    {
        var point = GameMgr.UICamera.ScreenToWorld(screenPoint).XY();
        foreach (var slot in slots)
            if (slot.Bounds.Contains(point))
                return SelectCashItem != CashItem.None;
        return false;
    }
}
