namespace Marzello.Game.Meta;

// Which part of the road shows. The road climbs, so the view's offset falls as the stages rise.
public sealed partial class StageItemManager
{
    /// <summary>The marker stands this far below the middle, leaving most of the view to the stages ahead.</summary>
    private const float MarkerDrop = 90;

    /// <summary>Room for the bottom bar under the first gate, and for the header over the last.</summary>
    private const float BottomMargin = 210;
    private const float TopMargin = 400;

    /// <summary>How far above the middle of the view the marker stands.</summary>
    public float MarkerHeight => Road.PlaceOf(MarkerStage).Y + m_ScrollView.Offset;

    /// <summary>The view's offset at the foot of the road.</summary>
    private static float StartPos => BottomMargin - Screen.DesignHeight / 2;

    /// <summary>Scrolls to the marker and refreshes the nodes. From far away it skips all but the last screenful.</summary>
    public void MyPostionSetting()
    {
        var target = OffsetOf(MarkerStage);
        m_ScrollView.JumpTo(
            Math.Clamp(m_ScrollView.Offset, target - Screen.DesignHeight, target + Screen.DesignHeight)
        );
        m_SpringPnael.MoveTo(target);
        ItemAllUpdata();
    }

    public void ItemAllUpdata() => m_WrapContent.Refill();

    /// <returns>Null while the stage is too far from the view to have a node.</returns>
    public StageItem? FindStageToStageIndex(int index) =>
        m_NewStageItemLiens
            .Select(row => row.FindStageToStageIndex(index))
            .FirstOrDefault(node => node is not null);

    protected override void OnEnable() => OnAnimate();

    protected override void OnAnimate() => m_ScrollView.Size = Screen.Size;

    private static float OffsetOf(int stage) => -Road.PlaceOf(stage).Y - MarkerDrop;

    private void LayOutRoad()
    {
        var sceneries = (LastStage - 1) / Road.StagesPerScenery + 1;
        m_WrapContent.Count = (LastStage - 1) / StageItemLien.ItemCount + 1;
        m_ScrollView.Range = (Screen.DesignHeight / 2 - TopMargin - sceneries * Road.SceneryHeight, StartPos);
        m_ScrollView.JumpTo(OffsetOf(MarkerStage));
        landscape.Cover(sceneries);
    }

    private void OnInitailizeItem(int wrapIndex, int realIndex) =>
        m_NewStageItemLiens[wrapIndex]
            .Init([.. m_StageDatas.Skip(realIndex * StageItemLien.ItemCount).Take(StageItemLien.ItemCount)]);
}
