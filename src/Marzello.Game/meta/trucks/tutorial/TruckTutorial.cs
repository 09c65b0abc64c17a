namespace Marzello.Game.Meta;

/// <summary>
/// When the truck tutorial starts and ends. Its four pages lead from a reward truck into the car port, through
/// a merge and the new best truck, and out again.
/// </summary>
public static class TruckTutorial
{
    public static bool IsRunning => !GameManager.Instance.m_GameData.TruckTutorialChk;

    /// <summary>
    /// A reward truck always beats the best one owned, so rewards alone would never make a pair to learn with.
    /// The first one therefore brings its twin along.
    /// </summary>
    /// <returns>Whether a twin was given.</returns>
    public static bool GiveTwin(int grade)
    {
        var isDue =
            IsRunning && Trucks.CountWithTwin == 0 && grade == Trucks.BestGrade && grade < Trucks.TopGrade;
        if (isDue)
            CarPortManager.Instance.AddFoodTruck(grade);
        return isDue;
    }

    /// <summary>Over the reward truck: invites the player to the car port if there is something to merge.</summary>
    public static void OfferVisit() => OpenIfPaired(Popups.TruckTutorial1);

    /// <summary>In the car port: shows how to merge if there is something to merge.</summary>
    public static void OfferMerge() => OpenIfPaired(Popups.TruckTutorial2);

    /// <summary>The pages that remain still follow in this run, but the next start goes without them.</summary>
    public static void StoreAsDone() => SecurityPlayerPrefs.SetInt(StoreKeys.TruckTutorialDone, 1);

    public static void Finish()
    {
        GameManager.Instance.m_GameData.TruckTutorialChk = true;
        StoreAsDone();
    }

    private static void OpenIfPaired(int page)
    {
        if (IsRunning && CarPortManager.Instance.FindPair() is not null)
            Popup_Manager.INSTANCE.Open(page);
    }
}
