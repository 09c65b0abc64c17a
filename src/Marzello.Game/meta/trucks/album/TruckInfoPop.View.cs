/*
 * Builds the popup once, before a grade is known. The text for a truck without perks and the
 * layouts for different numbers of perks share one well, and Init switches on the one that fits.
 */
namespace Marzello.Game.Meta;

public sealed partial class TruckInfoPop
{
    public readonly CarPortTruck MyTruck = new();
    public readonly Image truckbg = new(null, 484, 308);
    public readonly Label titletxt;
    public readonly Label firsttrucklabel = Kit.Text(TextStyles.Body, Texts.TruckWithoutPerks, 420, 200);

    /// <summary>The layouts for one to four perks.</summary>
    public readonly List<truckinfotxt> infolist =
    [
        .. Enumerable.Range(1, TruckPerk.All.Count).Select(lines => new truckinfotxt(lines, width: 456)),
    ];

    public TruckInfoPop()
    {
        var frame = Kit.Popup(556, 810, ribbon: Trucks.TitleRibbon);
        // The frame's own title label is kept because Init fills it with the truck's number and
        // name at each opening.
        titletxt = frame.Title;
        Node.Add(
            frame.Add(
                truckbg.At(0, 186).Add(MyTruck.At(0, 7).Scaled(1.2f)),
                Kit.Well(484, 270).At(0, -114).Add(firsttrucklabel).AddAll(infolist),
                Kit.Button(Texts.ShareTruck, buttonclick, Tone.Blue, 234, icon: Glyphs.Share)
                    .At(-124, -316)
                    .Named("Share"),
                Kit.Button(Texts.Ok, BackButtonClick, width: 234).At(124, -316).Named("Ok")
            )
        );
    }
}
