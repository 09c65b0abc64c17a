/*
 * Presents the best grade on record, so a merge must have recorded its result before this popup
 * opens; the reveal then brings back the OK button that Present hid, and Okclick sends the truck
 * to the podium.
 */
namespace Marzello.Game.Meta;

/// <summary>Celebrates the truck that a merge has made the best.</summary>
[Popup(Popups.MyBestTruck)]
public sealed class MyBestTruckPop : TruckRevealPop
{
    public MyBestTruckPop()
        : base(height: 700) => Showcase.Add(BestTruckCrown());

    public override void Init()
    {
        Present(Trucks.BestGrade);
        StartRoutine(Co_Reveal());
    }

    public override void Okclick()
    {
        // Closes first, so that the tutorial's next popup opens after this one has gone.
        CloseNow();
        CarPortManager.Instance.PresentBestTruck();
        if (TruckTutorial.IsRunning)
            Popup_Manager.INSTANCE.Open(Popups.TruckTutorial4);
    }

    private IEnumerator<Wait> Co_Reveal()
    {
        yield return Wait.Seconds(0.5f);
        Cheer();
        yield return Wait.Seconds(1);
        if (TruckTutorial.IsRunning)
        {
            Popup_Manager.INSTANCE.Open(Popups.TruckTutorial3);
            yield return Wait.Seconds(0.2f);
        }
        PopIn(okbtn);
    }
}
