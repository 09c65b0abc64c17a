namespace Marzello.Game.Boards;

/// <summary>A block that leaves a piece behind when it is felled.</summary>
public sealed class S_TreePanel() : CountingPanel(MissionType.OrderN, MissionKind.S_Tree)
{
    /// <summary>Drops a piece from the stage's row of the tree table, whose columns are named after the kinds.</summary>
    public void S_TreeItemCreate()
    {
        var weights = ItemManager.Instance.m_S_TreeData.List_Prob[(int)m_Board.m_CSD.S_Tree_SettingType];
        var type = Enum.Parse<ItemType>($"{(S_TreeItemType)WeightedDraw.Column(weights)}");
        var isColorless = type is ItemType.Rainbow or ItemType.Donut or ItemType.Spiral or ItemType.Ghost;
        m_Board.GenItem(type, isColorless ? ColorType.None : ColorType.Rnd);
    }

    protected override void OnHit()
    {
        Effects.S_TreeEffect(CellPosition);
        Play(Sounds.DefenseDestroy);
        if (Defence == 0)
            S_TreeItemCreate();
    }
}
