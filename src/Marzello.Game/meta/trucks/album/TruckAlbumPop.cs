namespace Marzello.Game.Meta;

/// <summary>Every grade of truck in a scrolling grid. Those not reached yet are kept secret.</summary>
[Popup(Popups.TruckAlbum, Popups.TruckAlbumChild)]
public sealed partial class TruckAlbumPop : FullPop
{
    public override void Init()
    {
        GridSetting();
        m_scrollView.JumpTo(0);
    }

    public void GridSetting()
    {
        foreach (var (grade, cell) in Cells.Index())
        {
            if (grade <= Trucks.BestGrade)
                cell.setinfo(grade);
            else
                cell.Conceal(grade);
        }
    }

    public override void BackButtonClick() => Motion.MoveToBottom();
}
