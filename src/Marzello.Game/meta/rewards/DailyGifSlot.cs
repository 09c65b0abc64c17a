/*
 * Shows one calendar day as a card with one or two gifts, a golden shine for the day that is due,
 * and a veil with a tick for a claimed one. The constructor creates all the nodes once, and Init
 * then fills them from a table row, so a slot can be filled again. Init clears the shine and the
 * tick, so callers set those two states after it.
 */
namespace Marzello.Game.Meta;

/// <summary>One day of the gift calendar, with up to two gifts side by side.</summary>
public sealed class DailyGifSlot : Component
{
    // The types of the gift table.
    public const int NoGift = 0;
    public const int GoldGift = 1;
    public const int ItemGift = 2;

    private const float Height = 186;
    private const float ItemWidth = 80;
    private const float PictureY = -2;
    private const float CountY = -58;

    public readonly Image coverSprite;
    public readonly Image receivedSprite = new(UiSprites.Tick, 92);
    public readonly Image shiningSprite;
    public readonly Image itemSprite1 = new(null);
    public readonly Image itemSprite2 = new(null);
    public readonly Label countLabel1 = Kit.Text(TextStyles.Number.Sized(32));
    public readonly Label countLabel2 = Kit.Text(TextStyles.Number.Sized(32));

    private readonly float width;
    private readonly Node first;
    private readonly Node second;

    public DailyGifSlot(float width)
    {
        this.width = width;
        // The order runs from the card at the back to the tick in front, so that the veil covers
        // the gifts.
        Node.Add(
            Kit.Card(width, Height),
            shiningSprite = Kit.Card(width, Height, golden: true)
                .Add(
                    Kit.Sunburst(156, Color.White).At(0, PictureY),
                    new Image(UiSprites.CardOutline, width + 10, Height + 10).Pulsing(0.02f),
                    Festive.Twinkle(width, Height, rate: 5)
                ),
            first = Node.Group("First", itemSprite1.At(0, PictureY), countLabel1.At(0, CountY)),
            second = Node.Group("Second", itemSprite2.At(0, PictureY), countLabel2.At(0, CountY)),
            coverSprite = new Image(UiSprites.Rounded, width, Height)
            {
                Color = Palette.Biscuit.WithAlpha(0.62f),
            },
            receivedSprite.At(0, PictureY)
        );
    }

    public void Init(DailyGift data)
    {
        ResetSlot();
        Fill(itemSprite1, countLabel1, data.type1, data.name1, data.reward1);
        // A single gift stays in the middle, where ResetSlot has put it, and the second group
        // stays hidden.
        if (data.type2 == NoGift)
            return;
        Fill(itemSprite2, countLabel2, data.type2, data.name2, data.reward2);
        // A slot 512 wide puts its two gifts about 85 to either side of the middle.
        first.At(-width / 6, 0);
        second.At(width / 6, 0).SetActive(true);
    }

    /// <summary>
    /// Undoes what an earlier Init may have left: a second gift showing, and the first moved aside.
    /// </summary>
    public void ResetSlot()
    {
        SetReceived(false);
        SetShining(false);
        first.At(0, 0);
        second.SetActive(false);
    }

    /// <summary>Gold keeps its natural size, so that a bigger gift looks it; boosters are all equally wide.</summary>
    public void SetItemSprite(Image sprite, int type)
    {
        // The size belongs to the current sprite, so the sprite must be assigned before this runs.
        var natural = sprite.NaturalSize;
        // A booster picture of 100 by 150 becomes 80 by 120.
        sprite.Size =
            type == ItemGift
                ? new Vector2(ItemWidth, MathF.Truncate(ItemWidth * natural.Y / natural.X))
                : natural;
    }

    public void SetShining(bool isShining) => shiningSprite.Node.SetActive(isShining);

    public void SetReceived(bool isReceived)
    {
        coverSprite.Node.SetActive(isReceived);
        receivedSprite.Node.SetActive(isReceived);
        // A claimed day cannot go on shining, but taking the claim back does not restore the
        // shine.
        if (isReceived)
            SetShining(false);
    }

    private void Fill(Image picture, Label count, int type, string name, int amount)
    {
        count.Text = amount.ToString();
        picture.Sprite = Kit.RewardSprite(name);
        SetItemSprite(picture, type);
    }
}
