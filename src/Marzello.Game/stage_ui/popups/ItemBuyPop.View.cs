/*
 * Builds the window of the booster sale, with the pictures stacked in one well, of which Init
 * leaves only the one on offer active.
 */
namespace Marzello.Game.StageUi;

public sealed partial class ItemBuyPop
{
    public ItemBuyPop()
    {
        var frame = Kit.Popup(width: 520, height: 660);
        var buy = Kit.PriceButton("", out itempricelabel, itembuy, width: 380, height: 96);
        (titletxt, buylabel) = (frame.Title, buy.Label);
        // The position in this list is compared with itemkind, so the order of UiSprites.Boosters
        // has to follow the numbers of the kinds.
        itemeffectlist = [.. UiSprites.Boosters.Select(picture => new Image(picture, 170).Swaying(7).Node)];

        Node.Add(
            frame.Add(
                Kit.DarkWell(440, 250)
                    .Add(Kit.Sunburst(240), Kit.Glow(220))
                    .AddAll(itemeffectlist)
                    .At(0, 130),
                itemname = Kit.Text(TextStyles.Heading, width: 440).At(0, -34),
                iteminfo = Kit.Text(TextStyles.Body, width: 440, height: 100).At(0, -114),
                buy.Named("Buy").At(0, -232)
            )
        );
    }
}
