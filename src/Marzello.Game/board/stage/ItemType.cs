namespace Marzello.Game.Boards;

/// <summary>The kinds of piece.</summary>
public enum ItemType
{
    None = -1,
    Normal = 0,

    /// <summary>Clears its row.</summary>
    Line_X = 1,

    /// <summary>Clears its column.</summary>
    Line_Y = 2,

    /// <summary>Clears its diagonals.</summary>
    Line_C = 3,
    Bomb = 4,
    Rainbow = 5,
    Butterfly = 6,

    /// <summary>Ends the range of the kinds that combine with each other. No piece has it.</summary>
    CondItem_Last = 7,
    Donut = 20,
    Spiral = 21,
    JellyBear = 22,
    TimeBomb = 23,
    Mystery = 30,
    Chameleon = 31,
    JellyMon = 35,
    Ghost = 36,
    Key = 40,
    BonusCross = 90,
    BonusBomb = 91,
    Misson_Food1 = 100,
    Misson_Food2 = 101,
    Misson_Food3 = 102,
    Misson_Food4 = 103,
    Misson_Food5 = 104,
    Misson_Food6 = 105,
}
