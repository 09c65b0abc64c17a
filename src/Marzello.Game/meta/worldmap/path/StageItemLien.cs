namespace Marzello.Game.Meta;

/// <summary>A recycled row of the path: the nodes of a few stages in succession.</summary>
public sealed class StageItemLien : Component
{
    public const int ItemCount = 4;

    public readonly List<StageItem> Items =
    [
        .. Enumerable.Range(0, ItemCount).Select(_ => new StageItem().Hidden()),
    ];

    public StageItemLien() => Node.AddAll(Items);

    /// <summary>Shows the records, each at its place on the road. The row itself must have been placed.</summary>
    public void Init(IReadOnlyList<StageData> records)
    {
        foreach (var (index, item) in Items.Index())
        {
            var record = records.ElementAtOrDefault(index);
            if (record is not null)
                item.At(Road.PlaceOf(record.StageNum) - Node.LocalPosition.XY());
            item.Init(record);
        }
    }

    public StageItem? FindStageToStageIndex(int index) =>
        Items.Find(item => item.StageData?.StageNum == index);
}
