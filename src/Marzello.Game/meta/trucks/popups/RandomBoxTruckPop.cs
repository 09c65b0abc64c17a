namespace Marzello.Game.Meta;

/// <summary>Presents a truck that was bought, or drawn from a box.</summary>
[Popup(Popups.RandomBoxTruck)]
public sealed class RandomBoxTruckPop : TruckRevealPop
{
    public readonly Image mybesttruck = BestTruckCrown();

    public RandomBoxTruckPop()
        : base(height: 700) => Showcase.Add(mybesttruck);

    /// <summary>Takes the gold, gives the truck, and opens this popup in place of the truck shop.</summary>
    public static void Sell(int grade, int price)
    {
        var (game, popups) = (GameManager.Instance, Popup_Manager.INSTANCE);
        game.m_GameData.AddGold(-price);
        popups.Popup_Pop();
        game.m_randomGrade = grade;
        game.m_randombestgrade = Trucks.BestGrade < grade;
        popups.Open(Popups.RandomBoxTruck);
        CarPortManager.Instance.AddFoodTruck(grade);
    }

    public override void Init()
    {
        var game = GameManager.Instance;
        Present(game.m_randomGrade);
        mybesttruck.Node.SetActive(true);
        StartRoutine(Co_Reveal());
    }

    public override void Okclick()
    {
        var game = GameManager.Instance;
        CloseNow();
        if (game.m_randombestgrade)
            CarPortManager.Instance.PresentBestTruck();
        game.m_randombestgrade = false;
        if (game.GetGameState() == GAMESTATE.CarPort)
            TruckTutorial.OfferMerge();
    }

    /// <summary>Offers the OK button without waiting for the reveal to end.</summary>
    public void mybesttruckinfosetting() => okbtn.SetActive(true);

    private IEnumerator<Wait> Co_Reveal()
    {
        yield return Wait.Seconds(0.5f);
        Cheer();
        yield return Wait.Seconds(1);
        PopIn(okbtn);
    }
}
