namespace Marzello.Game.Boards;

/// <summary>A block that nothing breaks.</summary>
public sealed class FixedPanel : Panel
{
    /// <summary>Refuses every hit.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
