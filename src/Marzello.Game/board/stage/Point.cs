namespace Marzello.Game.Boards;

/// <summary>A cell's column and row.</summary>
public readonly record struct Point(int x, int y);
