/*
 * Lays out the reward popup and switches it between a prize picture and a lent truck. The two
 * images share one place, and Show turns one on and the other off, so each way of showing a reward
 * ends there. SlideAway moves the frame off its place and OnDisable puts it back, ready for the
 * next opening.
 */
namespace Marzello.Game.Meta;

public sealed partial class DailyRewardPop
{
    private const float SlideSeconds = 0.5f;
    private const float SlideDistance = Screen.DesignHeight / 2;

    private static readonly TextStyle PrizeStyle = TextStyles.Number.Sized(56);
    private static readonly TextStyle LoanStyle = TextStyles.Body with { Color = Color.FromBytes(227, 8, 8) };

    public readonly Label title;
    public readonly Label button;
    public readonly Label DailyRewardLabel;
    public readonly Image DailyRewardSpr = new(null);
    public readonly Image DailyRewardTruckSpr = new(null, 300);

    private readonly PopupFrame frame = Kit.Popup(width: 540, height: 600);

    public DailyRewardPop()
    {
        var ok = Kit.Button(Texts.Ok, BackButtonClick).Named("OK");
        (title, button) = (frame.Title, ok.Label);
        var prize = Node.Group("Prize", DailyRewardSpr.Scaled(1.7f), DailyRewardTruckSpr).Swaying(3);
        Node.Add(
            frame.Add(
                Kit.Sunburst(340).At(0, 80),
                prize.PoppingUp(delay: 0.15f).At(0, 90),
                Festive.Twinkle(380, 260, rate: 6).At(0, 70),
                Node.Group("Caption", DailyRewardLabel = Kit.Text(PrizeStyle, width: 400, height: 84))
                    .At(0, -42),
                ok.At(0, -212)
            )
        );
    }

    protected override void OnDisable()
    {
        // The tweens go first, or a slide still running would move the frame away again.
        frame.Node.KillTweens();
        frame.At(0, 0);
    }

    /// <summary>
    /// The name is found by adding the kind to a base index, so the booster names must follow one
    /// another in the order of the kinds.
    /// </summary>
    private void ShowBooster(int kind) =>
        ShowPrize(UiSprites.Boosters[kind], Texts.Get(Texts.BoosterName + kind));

    private void ShowPrize(string? sprite, string caption)
    {
        DailyRewardSpr.Sprite = sprite;
        // Read after the new sprite is set, because the natural size is that of the sprite.
        DailyRewardSpr.Size = DailyRewardSpr.NaturalSize;
        Show(isTruck: false, caption);
    }

    private void ShowTruck(int grade)
    {
        DailyRewardTruckSpr.Sprite = Sprites.TruckOfGrade(grade);
        Show(isTruck: true, Texts.Get(Texts.TruckLent));
    }

    private void Show(bool isTruck, string caption)
    {
        DailyRewardSpr.Node.SetActive(!isTruck);
        DailyRewardTruckSpr.Node.SetActive(isTruck);
        DailyRewardLabel.Style = isTruck ? LoanStyle : PrizeStyle;
        // The loan's sentence sits lower than a prize's figure and has a smaller style of its own.
        DailyRewardLabel.At(0, isTruck ? -74 : -19).Text = caption;
    }

    private void SlideAway(Action then)
    {
        // The action runs only when the slide has ended, so the caller can close the popup there
        // without cutting the movement short.
        frame.Node.MoveLocalYTo(-SlideDistance, SlideSeconds).OnComplete(then);
    }
}
