/*
 * Builds the popup's node tree once, in the constructor, and keeps the two gold labels as fields.
 * The constructor writes no figures: Init fills the price on the button, MyGoldSetting the
 * player's gold. The button's tap goes to UnlockClick.
 */
namespace Marzello.Game.Meta;

public sealed partial class GateWayPop
{
    public readonly Label mygold;
    public readonly Label needgold;

    public GateWayPop() =>
        Node.Add(
            Kit.Popup(width: 560, height: 700, Texts.GateTitle)
                .Add(
                    Kit.Well(490, 240).At(0, 160),
                    new gateway().At(0, 160).Add(new Image(MapSprites.GateBar).At(0, -50)),
                    Kit.Text(TextStyles.Heading.Sized(32), Texts.GateClosed, 490).At(0, 2),
                    Kit.Text(TextStyles.Body.Sized(27), Texts.GateOffer, 480, 74).At(0, -64),
                    Kit.Counter(UiSprites.Gold, out mygold, 220).At(0, -146),
                    Kit.PriceButton(Texts.GateOpen, out needgold, UnlockClick, 400)
                        .Named("Unlock")
                        .At(0, -254)
                )
        );
}
