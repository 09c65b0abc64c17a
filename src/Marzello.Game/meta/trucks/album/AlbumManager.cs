namespace Marzello.Game.Meta;

/// <summary>A plain album panel, with a sample item for each grade. The game's screens use <see cref="TruckAlbumPop"/> instead.</summary>
public sealed class AlbumManager(
    Template m_gObjSampleItem,
    Grid m_grid,
    ScrollView m_scrollView,
    Node selectTruckInfo
) : Component
{
    /// <summary>The entries that can be sold or cleared. The sample items are not among them.</summary>
    public readonly List<CarPortTruck> m_Items = [];

    private CarPortTruck? selected;

    public void SelectedItem(CarPortTruck item)
    {
        selected = item;
        selectTruckInfo.SetActive(true);
    }

    public void CloseSelectedPopup() => selectTruckInfo.SetActive(false);

    public void Sell()
    {
        if (selected is not null)
            Discard(selected);
        selected = null;
    }

    public void GotoCarPort()
    {
        CarPortManager.Instance.Node.SetActive(true);
        Node.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        Debug.Log("Start::::::::::::::::::::::");
        selected = null;
        TableDataManager.Instance.m_Foodtruck.ForEach(_ => m_gObjSampleItem.Create(m_grid));
        m_grid.Arrange();
        m_scrollView.JumpTo(0);
    }

    protected override void OnFrame()
    {
        if (Input.Typed is "c" or "C")
            DiscardAll();
        else if (Input.Typed is "r" or "R" && m_Items.Count > 0)
            Discard(m_Items[Rng.Rules.Range(0, m_Items.Count)]);
    }

    protected override void OnDestroy() => DiscardAll();

    private void DiscardAll() => m_Items.ToList().ForEach(Discard);

    private void Discard(CarPortTruck item)
    {
        m_Items.Remove(item);
        item.Node.Destroy();
    }
}
