namespace Marzello.Game.Meta;

/// <summary>The third page, over the new best truck: it says what that truck is good for.</summary>
[Popup(Popups.TruckTutorial3)]
public sealed class FoodTruckTutorial3 : TruckTutorialPage
{
    public FoodTruckTutorial3()
    {
        var donebutton = Kit.Button(Texts.Ok, DonebtnClick, Tone.Green, 190, 58).Named("TutorialDone");
        Node.Add(TalkBox.Add(Speech(Texts.TruckTutorialDone, HeroinePose.Cheer, donebutton)));
    }

    public override void Init()
    {
        TalkBoxIn(LowTalkBox);
        LogScreen(page: 3);
    }

    public void DonebtnClick()
    {
        TruckTutorial.StoreAsDone();
        Leave();
    }

    public override void BackButtonClick() => DonebtnClick();
}
