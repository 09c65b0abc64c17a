namespace Marzello.Game.Boards;

/// <summary>Hands out pooled pieces, paces the kinds that enter during play, and keeps the two weight tables.</summary>
public sealed partial class ItemManager : Component
{
    public static ItemManager Instance { get; private set; } = null!;

    public IReadOnlyList<ItemObj> List_Item { get; } = ItemTemplates.All;

    public MysteryData m_MysteryData { get; private set; } = null!;

    public S_TreeData m_S_TreeData { get; private set; } = null!;

    private static MatchManager MatchMgr => MatchManager.Instance;

    /// <summary>Starts the pacing afresh for the stage in play. The first stage also loads the weight tables.</summary>
    public void Init()
    {
        ResetPacing(Stage);
        // Without its table every draw gives the first column: a plain piece.
        (m_MysteryData ??= DataManager.LoadMysteryData(0) ?? new()).InitTotal();
        (m_S_TreeData ??= DataManager.LoadSTreeData(0) ?? new()).InitTotal();
    }

    /// <summary>A piece on the playing field, for the caller to initialise and place; null for a kind that has none.</summary>
    public Node? CreateItem(ItemType type) =>
        TemplateOf(type) is { } template ? ObjectPool.Instance.GetObject(template, MatchMgr.GameField) : null;

    /// <summary>Takes back every plain piece.</summary>
    public void Init_ObjectPool_Item()
    {
        if (TemplateOf(ItemType.Normal) is { } template)
            ObjectPool.Instance.Restore_Obj(template);
    }

    protected override void OnCreate() => Instance = this;

    private Template? TemplateOf(ItemType type)
    {
        for (var i = 0; i < List_Item.Count; i++)
            if (List_Item[i].m_ItemType == type)
                return List_Item[i].m_ItemObj;
        return null;
    }
}
