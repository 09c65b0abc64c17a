/*
 * Builds the card's layout once, in the constructor, and afterwards only swaps the contents of the
 * same labels and images. Fill writes an ad's texts and sprites into them, and Clear blanks them
 * without taking the card apart, so it can be filled again. The constructor, Fill and Clear all
 * use images[0], so the list must keep its first entry.
 */
namespace Marzello.Game.Services;

/// <summary>The card that a native ad fills.</summary>
public sealed class Corvel_NativeAdUI : Component
{
    public const float Width = 560;
    public const float Height = 130;

    public readonly Label headline = Kit.Text(
        TextStyles.Heading.Sized(24) with
        {
            Align = TextAlign.Left,
        },
        width: 290
    );
    public readonly Label callToAction = Kit.Text(
        TextStyles.Caption.Sized(18) with
        {
            Align = TextAlign.Right,
        },
        width: 84
    );
    public readonly Label body = Kit.Text(TextStyles.BodyLeft.Sized(21), width: 410, height: 62);
    public readonly List<Image> images = [new Image(null, 76)];

    /// <summary>The small sign that says what kind of card this is.</summary>
    public readonly Image choices = new(null, 24);

    public Corvel_NativeAdUI() =>
        Node.Add(
            Kit.SmallPanel(Width, Height),
            Kit.DarkWell(96, 96).Add(images[0].Swaying()).At(-214, 2),
            headline.At(-5, 36),
            callToAction.At(190, 36),
            choices.At(250, 36),
            body.At(55, -14)
        );

    public void Fill(NativeAd ad)
    {
        (headline.Text, callToAction.Text, body.Text) = (ad.Headline, ad.CallToAction, ad.Body);
        // Matches a list of one or more and takes the first: two pictures show only the first, and
        // an empty list skips the block.
        if (ad.Images is [var picture, ..])
        {
            images[0].Sprite = picture;
            Debug.Log("image done!");
        }
        choices.Sprite = ad.ChoicesLogo;
    }

    public void Clear()
    {
        headline.Text = callToAction.Text = body.Text = "";
        images[0].Sprite = choices.Sprite = null;
    }
}
