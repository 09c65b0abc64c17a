/*
 * Builds the page's node tree once, in the constructor, and holds the steps that fill and animate
 * it. ShowPage activates the hidden root, slides the talk box in, and then sets arrow, finger and
 * buttons to suit the page's windows. The same nodes serve all pages, so each step first puts back
 * what an earlier animation may have changed. The arrow and finger loops are endless and run until
 * HidePage kills the tweens under the root.
 */
namespace Marzello.Game.StageUi;

public sealed partial class TutorialManager
{
    public const string NextButtonName = "TutorialNext";
    public const string SkipButtonName = "TutorialSkip";

    // The Next button's two captions are among the few texts shown as they stand, in every language.
    private const string NextCaption = "NEXT";
    private const string DoneCaption = "DONE";

    private const float ButtonY = -83;
    private const float ButtonHeight = 66;

    /// <summary>The bubble and its buttons stand left of the middle, and the heroine to their right.</summary>
    private const float BubbleX = -72;
    private const float ArrowGap = 50;
    private const float ArrowBounce = 20;

    /// <summary>Where the fingertip is in its picture.</summary>
    private static readonly Vector2 Fingertip = new(0.33f, 0.93f);

    public readonly Node TalkBox;
    public readonly Label TextBox = Kit.Text(TextStyles.Body, width: 410, height: 132);
    /// <summary>
    /// With the pivot on the fingertip, the tip stays on its point while the picture is scaled.
    /// </summary>
    public readonly Image Finger = new Image(UiSprites.Finger) { Pivot = Fingertip }.Hidden();
    public readonly Node Arrow = new Image(UiSprites.GuideArrow).Hidden();
    public readonly PillButton Btn_Next;
    public readonly PillButton Btn_Skip;

    private readonly Node Root;
    /// <summary>
    /// Window centres and openings are in this node's local coordinates, into which IsOverOpening
    /// converts a touch.
    /// </summary>
    private readonly Node maskGrid = new("Windows");
    /// <summary>
    /// OpenWindow draws windows from the pool by this template, and HidePage must hand them back.
    /// </summary>
    private readonly Template PF_Mask = new(() => new TutorialWindow());
    private readonly Heroine Character = Kit.Heroine(HeroinePose.Guide, height: 276);

    /// <summary>Takes every touch on the page but those through an opening.</summary>
    private readonly Node cover;

    private Sequence? Finger_Seq;

    public TutorialManager()
    {
        // Has no caption yet, since ShowButtons sets one for each page.
        Btn_Next = Kit.Button(default, OnClick_Next, Tone.Green, 190, ButtonHeight).Named(NextButtonName);
        Btn_Skip = Kit.Button(Texts.TutorialSkip, OnClick_Skip, Tone.Grey, 160, ButtonHeight - 10)
            .Named(SkipButtonName);
        TalkBox = Node.Group(
            "TalkBox",
            Node.Group(
                    "Bubble",
                    new Image(UiSprites.SpeechBubble, 480, 218).At(0, 22),
                    new Image(UiSprites.SpeechTail).At(244.5f, 62).Rotated(90),
                    TextBox.At(0, 22),
                    Btn_Next,
                    Btn_Skip
                )
                .At(BubbleX, 0),
            Character.At(236, 4)
        );
        // Invisible, as the dimming is a separate image; it is here for its collider. LetsThrough
        // consults the current openings at each touch, so a new page needs no change here.
        cover = Image
            .Flat(Color.White with { A = 0 })
            .With(new Stretch(vertically: true), new Collider { LetsThrough = IsOverOpening })
            .Named("TutorialCover");
        Root = Node.Group(
            "Page",
            cover,
            Image.Flat(Palette.Dim).With(new Stretch(vertically: true)),
            maskGrid,
            Node.Group("Guide", TalkBox, Arrow, Finger).With(new UiPanel(Depths.Tutorial + 1))
        );
        Node.With(new UiPanel(Depths.Tutorial)).Add(Root.Hidden());
    }

    /// <summary>Places a button under the text: on the right for 0, in the middle for −1, else on the left.</summary>
    private static void SetBtnPostion(Node obj, int index) =>
        obj.At(
            index switch
            {
                0 => 120,
                -1 => 0,
                _ => -150,
            },
            ButtonY
        );

    /// <summary>
    /// Setting both coordinates first also undoes the drop in which DismissTalkBox left the box.
    /// </summary>
    private void PresentTalkBox(TutorialInfo page)
    {
        TextBox.Text = Texts.Get(page.m_TextTableIndex);
        TalkBox.At(-700, page.m_TalkBox_Hight).MoveLocalXTo(0, 0.15f).Eased(Ease.OutSine);
    }

    /// <summary>
    /// Its 0.1 seconds fit within the 0.2 that Co_Tutorial_End waits before the page is torn down.
    /// </summary>
    private void DismissTalkBox()
    {
        TalkBox.MoveLocalYTo(-800, 0.1f).Eased(Ease.Linear);
    }

    /// <summary>
    /// Next is offered only on a page without openings; otherwise the player's own move or tap ends
    /// the page, and Skip takes the middle.
    /// </summary>
    private void ShowButtons(bool withNext, bool isLast)
    {
        Btn_Next.Label.Text = isLast ? DoneCaption : NextCaption;
        Btn_Next.Node.SetActive(withNext);
        SetBtnPostion(Btn_Next, 0);
        SetBtnPostion(Btn_Skip, withNext ? 1 : -1);
    }

    /// <summary>
    /// For a centre at 200 and a height of 136, an arrow from below starts at 200 − (68 + 50) = 82
    /// and swings to 62 and back. A page with several targets calls this for each, so the earlier
    /// endless swing is killed first and the single arrow ends at the last one.
    /// </summary>
    private void PointArrowAt(Vector2 centre, float height, bool fromBelow)
    {
        var away = fromBelow ? -1 : 1;
        var y = centre.Y + away * (height / 2 + ArrowGap);
        Arrow.KillTweens();
        Arrow.At(centre.X, y).Rotated(fromBelow ? 0 : 180).SetActive(true);
        Arrow
            .MoveLocalYTo(y + away * ArrowBounce, 0.4f)
            .Eased(Ease.InOutQuad)
            .Looped(Tween.Endless, LoopKind.Yoyo);
    }

    private void TapFinger(Vector2 point)
    {
        PutFinger(point);
        Finger.Node.ScaleTo(0.84f, 0.4f).Eased(Ease.InOutQuad).Looped(Tween.Endless, LoopKind.Yoyo);
    }

    /// <summary>
    /// A round ends with the finger faded out at the far cell, so each begins with a callback that
    /// puts it back at the start in full view. One round lasts 1.2 seconds.
    /// </summary>
    private void SlideFinger(Vector2 from, Vector2 to)
    {
        PutFinger(from);
        Finger_Seq = new Sequence(Finger.Node)
            .AppendCallback(() => PutFinger(from))
            .Append(Finger.Node.MoveLocalTo(to.WithZ(0), 1).Eased(Ease.Linear))
            .Append(Finger.Node.FadeTo(0, 0.2f));
        Finger_Seq.Looped(Tween.Endless, LoopKind.Restart);
    }

    /// <summary>
    /// Resets scale and alpha too, because a tap loop can stop at any size and a slide at any
    /// alpha.
    /// </summary>
    private void PutFinger(Vector2 point)
    {
        Finger.At(point.X, point.Y).Scaled(1).Node.SetActive(true);
        Finger.Node.Alpha = 1;
    }
}
