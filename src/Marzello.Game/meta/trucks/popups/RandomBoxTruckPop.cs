namespace Marzello.Game.Meta;

/// <summary>Presents a truck that was bought, or drawn from a box.</summary>
[Popup(Popups.RandomBoxTruck)]
public sealed class RandomBoxTruckPop : TruckRevealPop
{
    private const float BoxOpenSeconds = 0.15f;

    private readonly Image mybesttruck = BestTruckCrown();
    private readonly Image box = new Image(null, 250).At(0, -10).Swaying(9, period: 0.16f);

    /// <summary>The box that the truck comes out of; null for one bought outright.</summary>
    private int? boxNumber;

    public RandomBoxTruckPop()
        : base(height: 700) => Showcase.Add(box, mybesttruck);

    /// <summary>Takes the gold, gives the truck, and opens this popup in place of the truck shop.</summary>
    public static void Sell(int grade, int price, int? fromBox = null)
    {
        var (game, popups) = (GameManager.Instance, Popup_Manager.INSTANCE);
        game.m_GameData.AddGold(-price);
        SoundManager.Instance.PlayEffect(Sounds.Buy);
        popups.Popup_Pop();
        game.m_randomGrade = grade;
        game.m_randombestgrade = Trucks.BestGrade < grade;
        popups.Get<RandomBoxTruckPop>(Popups.RandomBoxTruck).boxNumber = fromBox;
        popups.Open(Popups.RandomBoxTruck);
        CarPortManager.Instance.AddFoodTruck(grade);
    }

    public override void Init()
    {
        var game = GameManager.Instance;
        Present(game.m_randomGrade, game.m_randombestgrade ? Texts.NewBestTruck : Texts.NewTruck);
        mybesttruck.Node.SetActive(game.m_randombestgrade);
        box.Sprite = boxNumber is { } number ? Sprites.TruckBox(number) : null;
        MyTruck.Node.SetActive(boxNumber is null);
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
        if (boxNumber is { } number)
        {
            box.Sprite = Sprites.TruckBox(number, open: true);
            yield return Wait.Seconds(BoxOpenSeconds);
            box.Sprite = null;
            MyTruck.Node.SetActive(true);
            MyTruck.Bounce(from: new Vector2(0.3f));
        }
        SoundManager.Instance.PlayEffect(Sounds.CarUp);
        Cheer();
        yield return Wait.Seconds(boxNumber is null ? 1 : 1 - BoxOpenSeconds);
        PopIn(okbtn);
    }
}
