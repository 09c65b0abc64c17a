namespace Marzello.Game.Boards;

/// <summary>Hands out pooled layers, and tells what a kind allows without laying one.</summary>
public sealed class PanelManager : Component
{
    public static PanelManager Instance { get; private set; } = null!;

    public IReadOnlyList<PanelObj> List_Panel { get; } = PanelTemplates.All;

    /// <summary>A sample of each kind, which is never put in the scene.</summary>
    public IReadOnlyDictionary<PanelType, Panel> Dic_PanelInfo =>
        field ??= List_Panel.ToDictionary(
            row => row.m_PanelType,
            row => row.m_PanelObj.Create().Require<Panel>()
        );

    /// <summary>A layer under a cell, for the caller to initialise and place; null for a kind that has none.</summary>
    public Node? CreatePanel(PanelType type, Node parentBoard) =>
        List_Panel.FirstOrDefault(row => row.m_PanelType == type) is { } row
            ? ObjectPool.Instance.GetObject(row.m_PanelObj, parentBoard)
            : null;

    public Panel? GetPanelInfo(PanelType type) => Dic_PanelInfo.GetValueOrDefault(type);

    protected override void OnCreate() => Instance = this;
}
