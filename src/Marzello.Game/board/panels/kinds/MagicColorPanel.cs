namespace Marzello.Game.Boards;

/// <summary>A floor that gives its piece another colour after each move.</summary>
public sealed class MagicColorPanel : Panel;
