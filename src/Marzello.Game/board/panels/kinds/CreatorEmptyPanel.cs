namespace Marzello.Game.Boards;

/// <summary>A hopper outside the playing area: the cell that it feeds spawns as if it were at the top.</summary>
public sealed class CreatorEmptyPanel : Panel
{
    /// <summary>Refuses every hit.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
