namespace Marzello.Game.Match;

/// <summary>The goal families. Each is switched on by a flag of the stage.</summary>
public enum MissionType
{
    /// <summary>Colours, donuts, spirals and the layers that are ordered by the hit.</summary>
    OrderN = 0,

    /// <summary>Special pieces, their combinations and time bombs.</summary>
    OrderS = 1,
    Wafer = 2,
    Food = 3,
    Bear = 4,
    IceCream = 5,
    Jam = 6,
}
