namespace Marzello.Game.Boards;

/// <summary>The layers of one cell in placing order: floor first, cage last.</summary>
public sealed class Pannels
{
    public List<PanelData> listinfo = [];
}
