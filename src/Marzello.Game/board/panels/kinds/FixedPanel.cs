namespace Marzello.Game.Boards;

/// <summary>A block that nothing breaks.</summary>
public sealed class FixedPanel : Panel;
