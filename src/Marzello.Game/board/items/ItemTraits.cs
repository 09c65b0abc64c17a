namespace Marzello.Game.Boards;

/// <summary>What the rules may do with a kind of piece.</summary>
[Flags]
public enum ItemTraits
{
    None = 0,

    /// <summary>It takes part in lines of three.</summary>
    Match = 1 << 0,
    Switch = 1 << 1,
    Drop = 1 << 2,

    /// <summary>It can be hit.</summary>
    Brust = 1 << 3,

    /// <summary>It breaks when a neighbour bursts.</summary>
    ArountBrust = 1 << 4,

    /// <summary>It leaves something behind when it bursts.</summary>
    HaveNextItem = 1 << 5,
}
