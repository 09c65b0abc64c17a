namespace Marzello.Game.Boards;

/// <summary>A hopper outside the playing area: the cell that it feeds spawns as if it were at the top.</summary>
public sealed class CreatorEmptyPanel : Panel;
