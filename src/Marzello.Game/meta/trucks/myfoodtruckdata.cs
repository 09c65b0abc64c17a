namespace Marzello.Game.Meta;

// The lower-case name is also the record's key in the store.
#pragma warning disable CS8981

/// <summary>The saved truck collection.</summary>
public sealed class myfoodtruckdata
{
    /// <summary>The owned trucks, in the order they were added.</summary>
    public List<Mytruck> gradelist = [];

    /// <summary>The best grade owned.</summary>
    public int m_MyFoodTruckGrade;
}

/// <summary>One owned truck.</summary>
public sealed class Mytruck
{
    /// <summary>Ties the entry to its view in the car port.</summary>
    public int truckindex;
    public int truckgrade;
}
