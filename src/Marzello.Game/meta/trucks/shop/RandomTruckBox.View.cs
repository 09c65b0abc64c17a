/*
 * Builds one shop box as a card with its picture, texts and price button, all left blank until
 * Init fills them for a given index.
 */
namespace Marzello.Game.Meta;

public sealed partial class RandomTruckBox
{
    private const float Width = 172;
    private const float Height = 292;

    public readonly Label infotext1 = Kit.Text(TextStyles.Heading.Sized(23), width: Width - 18);
    public readonly Label infotext2 = Kit.Text(TextStyles.Caption.Sized(19), width: Width - 18);
    public readonly Label opentext = Kit.Text(TextStyles.Overlay.Sized(23), width: Width - 20, height: 64);
    public readonly Label pricetext;
    /// <summary>
    /// Added last and as large as the card, it lies over the buy button and blocks its taps while
    /// Init leaves it active for a locked box.
    /// </summary>
    public readonly Node closebg;

    private readonly Image picture = new(null, 140);

    public RandomTruckBox() =>
        Node.Add(
            Kit.Card(Width, Height),
            infotext1.At(0, 120),
            picture.At(0, 38).Swaying(3),
            infotext2.At(0, -52),
            Kit.PriceButton("", out pricetext, RandomBoxClick, Width - 16, 62).At(0, -102).Named("BuyBox"),
            closebg = new Image(UiSprites.Rounded, Width, Height) { Color = Palette.Plum.WithAlpha(0.66f) }
                .Blocking()
                .Add(new Image(UiSprites.Lock, 72).At(0, 62), opentext.At(0, -8))
        );
}
