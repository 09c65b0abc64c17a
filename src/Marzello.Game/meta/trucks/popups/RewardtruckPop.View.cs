namespace Marzello.Game.Meta;

public sealed partial class RewardtruckPop
{
    private const float ButtonsApart = 130;

    public readonly Label warnninglabel = Kit.Text(TextStyles.Heading.Sized(26), width: 490, height: 76);
    public readonly Node gotocarport;

    private readonly Node fadeinbg = Kit.Dimmer();
    private readonly Node twice = Kit.Text(TextStyles.Celebration, "×2")
        .At(186, 96)
        .Rotated(-10)
        .Pulsing(0.08f);
    private readonly Node share;

    public RewardtruckPop()
        : base(height: 775)
    {
        Showcase.Add(twice);
        Node.Add(
            warnninglabel.With(YieldingToTutorial()).At(0, -220),
            share = Kit.Button(Texts.ShareTruck, OnShareButton, Tone.Blue, 230, 66, Glyphs.Share)
                .At(0, -222)
                .Named("Share"),
            gotocarport = CarPortButton(carportmoveclick).Named("GoToCarPort"),
            fadeinbg
        );
    }

    /// <summary>The tutorial lays a second one over it.</summary>
    internal static PillButton CarPortButton(Action onClick)
    {
        var button = Kit.Button(Texts.CarPortButton, onClick, Tone.Blue, 250, icon: UiSprites.Garage);
        button.Icon.Swaying(8, period: 0.8f);
        return button.At(-ButtonsApart, ButtonsY);
    }

    private void LayOut(bool hasTwin)
    {
        warnninglabel.Text = "";
        twice.SetActive(hasTwin);
        share.SetActive(gradecnt == 0);
        gotocarport.SetActive(false);
        fadeinbg.SetActive(false);
        okbtn.At(gradecnt > 0 ? ButtonsApart : 0, ButtonsY);
    }
}
