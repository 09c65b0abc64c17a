/*
 * Builds the shop popup, with the player's gold above and the free-coin video's button in the
 * middle, and gives the rest of the class two methods that switch its looks. ShowFreeCoin sets the
 * button's state and ShowCounting that of the gold counter; neither decides when.
 */
namespace Marzello.Game.Meta;

public sealed partial class ShopPop
{
    /// <summary>
    /// The coin, its rays, the wait counter and the list button are all placed from this height, so
    /// they move together.
    /// </summary>
    private const float FreeCoinY = -10;

    public readonly Label titletxt;
    public readonly Label m_nowgold = Kit.Text(TextStyles.Overlay, width: 190);

    /// <summary>The coin beside the player's gold.</summary>
    public readonly Image buycoin = new(UiSprites.Gold, 64);

    /// <summary>The free-coin video's button.</summary>
    public readonly Image freecoin = new(UiSprites.FreeCoin, 180);
    public readonly Image freecoineffect = Kit.Sunburst(290, Color.White);
    public readonly Label freecointime;

    private readonly FreeCoinMotion jingle;
    private readonly Node waitCounter;

    public ShopPop()
    {
        var frame = Kit.Popup(width: 540, height: 580, Texts.ShopTitle, ExitClick);
        titletxt = frame.Title;
        // The motion drives the coin's own node, the same one that takes the tap.
        jingle = new FreeCoinMotion(freecoin.OnTap(freecoinclick).Named("ShopVideo").Node);

        Node.Add(
            frame.Add(
                new Image(UiSprites.Counter, 250, 52)
                    .At(8, 186)
                    .Add(buycoin.At(-112, 0), m_nowgold.At(14, 1)),
                freecoineffect.At(0, FreeCoinY),
                freecoin.At(0, FreeCoinY),
                waitCounter = Kit.Counter(UiSprites.Clock, out freecointime)
                    .Scaled(1.4f)
                    .At(6, FreeCoinY - 150)
                    .Hidden(),
                Kit.RoundButton(Glyphs.Menu, freecoinlistclick, Tone.Blue, 72)
                    .Named("ShopList")
                    .At(190, FreeCoinY + 70)
            )
        );
    }

    /// <summary>
    /// The two flags are independent, so the coin can be unavailable with no wait showing.
    /// </summary>
    private void ShowFreeCoin(bool isAvailable, bool showsWait)
    {
        jingle.Beckon(isAvailable);
        freecoineffect.Node.SetActive(isAvailable);
        waitCounter.SetActive(showsWait);
    }

    /// <summary>
    /// While the gold is counting, its coin hides and the number takes the larger style; a call
    /// with false must follow to restore both.
    /// </summary>
    private void ShowCounting(bool isCounting)
    {
        buycoin.Node.SetActive(!isCounting);
        m_nowgold.Style = isCounting ? TextStyles.Celebration.Sized(40) : TextStyles.Overlay;
    }
}
