/*
 * Builds the popup's nodes in the constructor and keeps the labels and images that Init fills from
 * the static fields. Init then calls ShowPicture, which chooses between the named picture and a
 * gift image and places the prize. TwoButtonPopup adds its close button to the same Frame.
 */
namespace Marzello.Game.Core;

public partial class OneButtonPopup
{
    private const float PictureSize = 130;
    private const float PlateSize = 176;
    private const float PrizeY = 96;
    private const float NoticeY = -72;

    /// <summary>The middle of the room above the button, for a prize that has it all to itself.</summary>
    private const float MiddleY = 44;

    private readonly Node prize;
    private readonly Image standIn = new Image(UiSprites.Gift, PictureSize).Hidden();

    public OneButtonPopup()
    {
        Frame = Kit.Popup(width: 540, height: 560);
        TitleText = Frame.Title;
        var button = Kit.Button("", OnOKClickButton, width: 340).Named("OK").At(0, -190);
        OKButtonLabel = button.Label;
        prize = Node.Group(
            "Prize",
            Kit.Sunburst(250, Palette.Gold),
            bgImageSprite = new Image(null, PlateSize, PlateSize),
            Node.Group("Picture", ImageSprite = new Image(null, PictureSize), standIn).Pulsing(),
            CountText = Kit.Text(TextStyles.Celebration.Sized(52)).At(0, -76)
        );
        Node.Add(
            Frame.Add(
                prize,
                NoticeText = Kit.Text(TextStyles.Body, width: 460, height: 100).At(0, NoticeY),
                button
            )
        );
    }

    protected PopupFrame Frame { get; }

    /// <summary>
    /// Reads NoticeText, so Init must set that text first, or the previous one decides the layout.
    /// </summary>
    private void ShowPicture(string sprite)
    {
        var hasPicture = sprite != "";
        ImageSprite.Sprite = hasPicture ? sprite : null;
        standIn.Node.SetActive(!hasPicture);
        // Without a picture the count stays hidden, even when Count is set.
        CountText.Node.SetActive(hasPicture);
        var isAlone = NoticeText.Text == "";
        // Without a text the prize moves from 96 down to 44 and grows, its plate from 176 to about
        // 238.
        prize.At(0, isAlone ? MiddleY : PrizeY).Scaled(isAlone ? 1.35f : 1);
    }
}
