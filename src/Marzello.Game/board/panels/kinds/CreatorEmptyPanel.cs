namespace Marzello.Game.Boards;

/// <summary>A hopper outside the playing area: the cell that it feeds spawns as if it were at the top.</summary>
public sealed class CreatorEmptyPanel : Panel
{
    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        board.SetDropRotation(Node);
    }
}
