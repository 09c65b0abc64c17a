namespace Marzello.Game.Boards;

/// <summary>A floor that gives its piece another colour after each move.</summary>
public sealed class MagicColorPanel : Panel
{
    /// <summary>Refuses every hit.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
