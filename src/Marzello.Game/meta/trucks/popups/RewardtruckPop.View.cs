/*
 * Builds the reward popup's extra parts and resets them for each showing. The constructor adds
 * them to the frame, truck and OK button that the base class has made. Init must set gradecnt
 * before it calls LayOut, which places the OK button by it; Co_Reveal later pops the hidden
 * buttons in.
 */
namespace Marzello.Game.Meta;

public sealed partial class RewardtruckPop
{
    private const float ButtonsApart = 130;

    public readonly Label warnninglabel = Kit.Text(TextStyles.Heading.Sized(26), width: 490, height: 76);
    public readonly Node gotocarport;

    /// <summary>
    /// −417, one row below the −317 of OK and the merge button.
    /// </summary>
    private const float SecondRowY = ButtonsY - 100;

    private readonly Node fadeinbg = Kit.Dimmer();

    /// <summary>Leaves for the car port with every popup closed; in the car port it shares.</summary>
    private readonly PillButton second;

    public RewardtruckPop()
        : base(height: 875)
    {
        second = Kit.Button(Texts.CarPortButton, buttonclick, Tone.Blue, 280, icon: UiSprites.Garage);
        Node.Add(
            warnninglabel.At(0, -220),
            second.At(0, SecondRowY).Named("LeaveForCarPort"),
            gotocarport = CarPortButton(carportmoveclick).Named("GoToCarPort"),
            fadeinbg
        );
    }

    /// <summary>The tutorial lays a second one over it.</summary>
    internal static PillButton CarPortButton(Action onClick)
    {
        var button = Kit.Button(Texts.MergeButton, onClick, Tone.Blue, 250, icon: UiSprites.Garage);
        button.Icon.Swaying(8, period: 0.8f);
        return button.At(-ButtonsApart, ButtonsY);
    }

    private void LayOut()
    {
        var inCarPort = GameManager.EqualCurrentGameState(GAMESTATE.CarPort);
        second.Label.Text = Texts.Get(inCarPort ? Texts.ShareTruck : Texts.CarPortButton);
        second.Icon.Sprite = inCarPort ? Glyphs.Share : UiSprites.Garage;
        warnninglabel.Text = "";
        gotocarport.SetActive(false);
        fadeinbg.SetActive(false);
        // The base class put OK at 370 − 875 + 88 = −417, where the second button stands, so it is
        // moved up here. With a pair to merge it goes right, to 130, opposite the merge button at
        // −130; otherwise it is centred.
        okbtn.At(gradecnt > 0 ? ButtonsApart : 0, ButtonsY);
    }
}
