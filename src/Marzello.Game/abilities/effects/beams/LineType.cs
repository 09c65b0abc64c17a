namespace Marzello.Game.Abilities;

/// <summary>Which way a beam's shots fly. Both cross kinds mean all four diagonals.</summary>
public enum LineType
{
    LineX,
    LineY,
    CrossLT,
    CrossRT,
}
