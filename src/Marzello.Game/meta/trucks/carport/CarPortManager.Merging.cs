namespace Marzello.Game.Meta;

// Carrying a truck, putting it down and merging it into its twin.
public sealed partial class CarPortManager
{
    /// <summary>Lets the tutorial's page leave before the trucks merge.</summary>
    private const float TutorialMergeDelay = 0.5f;

    /// <summary>Lets the merge be seen before the new best truck's popup covers it.</summary>
    private const float NewBestDelay = 0.7f;

    private static readonly Vector2 LandingSquash = new(1.15f, 0.8f);
    private static readonly Vector2 MergeSquash = new(0.5f, 0.3f);

    /// <summary>A merge, or the popup that follows it, is about to happen.</summary>
    private bool isMergePending;

    public event Action? TruckPutDown;

    /// <summary>The one truck that is carried, or waits to be merged.</summary>
    public CarPortTruck? Carried { get; private set; }

    private bool IsFree => GameManager.Instance.m_isTouch && Carried is null && !isMergePending;

    /// <summary>Puts the carried truck down where the cursor is.</summary>
    public void CursorTruckDrop()
    {
        if (TakeCarried() is not { } truck)
            return;
        truck.Node.LocalPosition = cursor.Node.LocalPosition;
        truck.Node.SetActive(true);
        truck.StopTruck();
        truck.Bounce(LandingSquash);
        effects.Land(truck.Node.Position);
        Restack();
        TruckPutDown?.Invoke();
    }

    /// <summary>Removes the carried truck and its entry. The caller saves.</summary>
    public void FoodTruckDestroy()
    {
        if (TakeCarried() is not { } truck)
            return;
        m_MyFoodTruckList.Remove(truck);
        Trucks.Owned.gradelist.Remove(EntryOf(truck));
        truck.Node.Destroy();
    }

    public void truckcombineeffect(Vector3 pos) => effects.Flash(pos);

    internal void PickUp(CarPortTruck truck)
    {
        if (!IsFree)
            return;
        SoundManager.Instance.PlayEffect(Sounds.ButtonClick);
        Carried = truck;
        truck.m_isFoodTruckMove = true;
        truck.Node.SetActive(false);
        cursor.Carry(truck.m_Item!);
    }

    internal void BeginMerge(CarPortTruck target)
    {
        CursorManager.Clear();
        if (!TruckTutorial.IsRunning)
        {
            target.FoodTruckCombine();
            return;
        }
        Popup_Manager.INSTANCE.Get<FoodTruckTutorial2>(Popups.TruckTutorial2).FingerEnd();
        effects.Gather(
            target.m_sprIcon.Sprite,
            cursor.Node.Position,
            target.Node.Position,
            TutorialMergeDelay
        );
        AfterPause(TutorialMergeDelay, target.FoodTruckCombine);
    }

    internal void Merge(CarPortTruck target)
    {
        if (Carried == target || !target.MergesWith(Carried?.m_Item))
            return;
        var better = Trucks.Row(target.m_Item!.grade + 1);
        var isNewBest = MyFoodTruckChange(better);
        EntryOf(target).truckgrade = better.grade;
        FoodTruckDestroy();
        Trucks.Save();

        SoundManager.Instance.PlayEffect(Sounds.CarUp);
        truckcombineeffect(target.Node.Position);
        target.StopTruck();
        target.SetInfo(better);
        target.Bounce(MergeSquash);

        if (isNewBest)
            AfterPause(NewBestDelay, () => Popup_Manager.INSTANCE.Open(Popups.MyBestTruck));
        // The tutorial's last pages hang on the new best truck; without one, the merge is its end.
        else if (TruckTutorial.IsRunning)
            TruckTutorial.Finish();
    }

    /// <summary>Calls off a merge that has not happened yet and puts the carried truck down.</summary>
    internal void LetGo()
    {
        CancelCalls();
        isMergePending = false;
        effects.Clear();
        CursorTruckDrop();
    }

    private static Mytruck EntryOf(CarPortTruck view) =>
        Trucks.Owned.gradelist.First(entry => entry.truckindex == view.index);

    private CarPortTruck? TakeCarried()
    {
        var truck = Carried;
        truck?.m_isFoodTruckMove = false;
        Carried = null;
        CursorManager.Clear();
        return truck;
    }

    private void AfterPause(float seconds, Action action)
    {
        isMergePending = true;
        CallLater(seconds, () =>
        {
            isMergePending = false;
            action();
        });
    }
}
