using Marzello.Playtest.Driving;

namespace Marzello.Tests.Meta;

/// <summary>What the tests of the truck collection share.</summary>
public abstract class TruckTest
{
    protected static CarPortManager Port => CarPortManager.Instance;

    protected static myfoodtruckdata Stored =>
        DataManager.LoadFromPlayerPrefs<myfoodtruckdata>(StoreKeys.Trucks)!;

    protected static GameDriver InCarPort(
        int[] grades,
        int cleared = 120,
        int gold = 0,
        bool tutorialDone = true
    )
    {
        var game = GameDriver.OnMap(cleared, gold, () => PreparedSave.WriteTrucks(grades, tutorialDone));
        game.Tap("CarPort");
        game.Run(0.3f);
        return game;
    }

    /// <summary>The store and the yard hold these trucks under the same numbers, and none is hidden or in the air.</summary>
    protected static void AssertOwns(params int[] grades)
    {
        Assert.Equal(grades, Stored.gradelist.Select(entry => entry.truckgrade));
        Assert.Equal(
            Stored.gradelist.Select(entry => (entry.truckindex, entry.truckgrade)),
            Port.m_MyFoodTruckList.Select(view => (view.index, view.m_Item!.grade))
        );
        Assert.All(Port.m_MyFoodTruckList, view =>
            Assert.True(view.Node.ActiveSelf && !view.m_isFoodTruckMove)
        );
        Assert.False(CursorManager.instance.IsCarrying);
    }
}
