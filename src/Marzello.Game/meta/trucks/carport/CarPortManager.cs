namespace Marzello.Game.Meta;

/// <summary>Keeps the saved trucks and their views in the car port in step. Every truck the player gets comes through here.</summary>
public sealed partial class CarPortManager : Component
{
    private const int TruckLeaderboard = 1;
    private const int TruckAchievements = 1;

    /// <summary>The views of the owned trucks, in the order of the saved list.</summary>
    public readonly List<CarPortTruck> m_MyFoodTruckList = [];

    /// <summary>The next view's index. It only rises.</summary>
    public int m_nowTruckIndex;

    public static CarPortManager Instance { get; private set; } = null!;

    /// <summary>Gives the player a truck and saves it, whether or not the car port is showing.</summary>
    public void AddFoodTruck(int Grade)
    {
        BuildViewsIfDue();
        var view = AddView(Grade);
        MyFoodTruckChange(Trucks.Row(Grade));
        Trucks.Owned.gradelist.Add(new Mytruck { truckindex = view.index, truckgrade = Grade });
        Trucks.Save();
        Restack();
    }

    public void TestAddFoodTruck() => AddFoodTruck(Trucks.BestGrade);

    /// <summary>Builds every view anew from the saved list.</summary>
    public void MyFoodTruckSetting()
    {
        LetGo();
        Init();
        foreach (var view in m_MyFoodTruckList)
            view.Node.Destroy();
        m_MyFoodTruckList.Clear();
        foreach (var entry in Trucks.Owned.gradelist)
            entry.truckindex = AddView(entry.truckgrade).index;
        // A cloud save reads the list back from the store, so the store must have the new numbers too.
        Trucks.Save();
        Restack();
    }

    /// <summary>Shows the best truck.</summary>
    public void Init()
    {
        m_myBestFoodTruck.SetInfo(Trucks.Row(Trucks.BestGrade));
        MyfoodTruckNameChange();
    }

    /// <summary>Makes a truck the best one if it beats the best so far. The caller saves.</summary>
    public bool MyFoodTruckChange(FoodTruckinfo iteminfo)
    {
        if (Trucks.BestGrade >= iteminfo.grade)
            return false;
        m_myBestFoodTruck.SetInfo(iteminfo);
        Trucks.Owned.m_MyFoodTruckGrade = iteminfo.grade;
        GameManager.Instance.GPGS_LeaderBoardUpdate(TruckLeaderboard, iteminfo.grade + 1);
        GameManager.Instance.GPGS_AchivenmentCompare(TruckAchievements, iteminfo.grade + 1);
        return true;
    }

    public void MyfoodTruckNameChange() => m_mytruckname.Text = Trucks.Name(Trucks.BestGrade);

    /// <summary>The new best truck takes the podium, once the popup that presented it has closed.</summary>
    public void PresentBestTruck()
    {
        m_myBestFoodTruck.Node.SetActive(true);
        m_myBestFoodTruck.ShowOff();
        MyfoodTruckNameChange();
    }

    public void MoveToAlbum() => OpenPopup(Popups.TruckAlbum);

    public void truckshopClick()
    {
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
        OpenPopup(Popups.TruckShop);
    }

    /// <summary>Two trucks that can be merged, if there are any. The highest such grade is chosen.</summary>
    public (CarPortTruck From, CarPortTruck To)? FindPair() =>
        m_MyFoodTruckList.Where(HasTwin).MaxBy(view => view.m_Item!.grade) is { } first
            ? (first, m_MyFoodTruckList.First(other => other != first && other.MergesWith(first.m_Item)))
            : null;

    /// <summary>The views are first built when they are first needed after start-up.</summary>
    internal void BuildViewsIfDue()
    {
        var game = GameManager.Instance;
        if (game.m_startCarport)
            MyFoodTruckSetting();
        game.m_startCarport = false;
    }

    protected override void OnCreate() => Instance = this;

    private bool HasTwin(CarPortTruck view) =>
        m_MyFoodTruckList.Exists(other => other != view && other.MergesWith(view.m_Item));

    private CarPortTruck AddView(int grade)
    {
        var view = Park(FoodTruck.Create()).Require<CarPortTruck>();
        view.index = m_nowTruckIndex++;
        view.SetInfo(Trucks.Row(grade));
        view.StopTruck();
        m_MyFoodTruckList.Add(view);
        return view;
    }

    private void OpenPopup(int number)
    {
        if (IsFree)
            Popup_Manager.INSTANCE.Open(number);
    }
}
