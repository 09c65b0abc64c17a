/*
 * Adds a truck's entry to the player's record, raises the best grade if the new one exceeds it,
 * and saves at once.
 */
namespace Marzello.Game.Meta;

/// <summary>The player's trucks.</summary>
public sealed partial class CarPortManager : Singleton<CarPortManager>
{
    public void AddFoodTruck(int Grade)
    {
        var owned = GameManager.Instance.m_GameData.MyFoodTruckData;
        owned.gradelist.Add(new Mytruck { truckindex = owned.gradelist.Count, truckgrade = Grade });
        owned.m_MyFoodTruckGrade = Math.Max(owned.m_MyFoodTruckGrade, Grade);
        DataManager.SaveToPlayerPrefs(StoreKeys.Trucks, owned);
    }
}
