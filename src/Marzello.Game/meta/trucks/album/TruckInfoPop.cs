/*
 * Fills the popup for the grade that AlbumTruck stored in m_FoodTruckAlbumIndex before opening it,
 * so that index must be set first.
 */
namespace Marzello.Game.Meta;

/// <summary>One truck of the album, with the perks that it has.</summary>
[Popup(Popups.TruckInfo)]
public sealed partial class TruckInfoPop : SmallPop
{
    public int truckGrade;
    public List<string> infotxtlist = [];

    public override void Init()
    {
        truckGrade = GameManager.Instance.m_FoodTruckAlbumIndex;
        var row = Trucks.Row(truckGrade);
        titletxt.Text = Trucks.Title(truckGrade);
        truckbg.Sprite = Sprites.TruckTheme(StageItemManager.Instance.CurrentPart);
        MyTruck.SetInfo(row);
        MyTruck.StopTruck();

        // Perks with a value of 0 are left out. Two remaining perks select infolist[1], the layout
        // with two lines; with none, the place sought is -1, so the layouts are all hidden and the
        // plain label shows.
        var perks = TruckPerk.All.Where(perk => perk.Value(row) > 0).ToList();
        infotxtlist = [.. perks.Select(perk => perk.Line(row, separator: ""))];
        firsttrucklabel.Node.SetActive(perks.Count == 0);
        foreach (var (place, layout) in infolist.Index())
            layout.Node.SetActive(place == perks.Count - 1);
        // Without perks the index would be -1.
        if (perks.Count > 0)
            infolist[perks.Count - 1].Show(infotxtlist, perks);
    }

    public void buttonclick() => Trucks.Share();

    public override void BackButtonClick() => Motion.MoveToTop();
}
