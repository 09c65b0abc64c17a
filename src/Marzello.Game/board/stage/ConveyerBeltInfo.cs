namespace Marzello.Game.Boards;

/// <summary>One cell of a conveyor belt. A closed loop consists of Mid cells only.</summary>
public sealed class ConveyerBeltInfo
{
    public ConveyerBeltType Type;

    /// <summary>The side the cell takes its piece from.</summary>
    public ConveyerBeltDir Dir_In;

    /// <summary>The side the cell passes its piece to.</summary>
    public ConveyerBeltDir Dir_Out;

    /// <summary>The index of the chain's first cell, by which its Start finds its End.</summary>
    public int WaropIndex;
}

public enum ConveyerBeltType
{
    Start = 0,
    Mid = 1,
    End = 2,
}

public enum ConveyerBeltDir
{
    Left = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
}
