namespace Marzello.Game.Meta;

/// <summary>Presents the truck won with a stage's third star and, when there is a pair to merge, the way to the car port.</summary>
[Popup(Popups.RewardTruck)]
public sealed partial class RewardtruckPop : TruckRevealPop
{
    /// <summary>How many owned trucks share their grade with another.</summary>
    public int gradecnt;

    public override void Init()
    {
        var grade = GameManager.Instance.rewardTruckgrade;
        TruckTutorial.GiveTwin(grade);
        gradecnt = Trucks.CountWithTwin;
        Present(grade);
        SilenceStars();
        LayOut();
        StartRoutine(Co_Reveal());
    }

    public override void Okclick() => CloseNow();

    /// <summary>Visits the car port, which returns to the result.</summary>
    public void carportmoveclick()
    {
        GameManager.Instance.gameresultchk = true;
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        CloseNow();
    }

    /// <summary>Leaves for the car port for good; there already, it shares.</summary>
    public void buttonclick()
    {
        if (GameManager.EqualCurrentGameState(GAMESTATE.CarPort))
        {
            OnShareButton();
            return;
        }
        GameManager.Instance.SetGameState(GAMESTATE.CarPort);
        Popup_Manager.INSTANCE.Init();
    }

    public void FadeinCarport()
    {
        fadeinbg.SetActive(true);
        CallLater(0.2f, () =>
        {
            GameManager.Instance.SetGameState(GAMESTATE.CarPort);
            CloseNow();
        });
    }

    public void OnShareButton() => Trucks.Share();

    private IEnumerator<Wait> Co_Reveal()
    {
        yield return Wait.Seconds(0.5f);
        MyTruck.ShowOff();
        if (gradecnt > 0)
        {
            warnninglabel.Text = Texts.Get(Texts.MergeHint);
            PopIn(gotocarport);
        }
        yield return Wait.Seconds(0.5f);
        PopIn(okbtn);
        TruckTutorial.OfferVisit();
    }
}
