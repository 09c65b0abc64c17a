namespace Marzello.Engine;

/// <summary>Lays its node's switched-on children out in rows, when it is switched on and on <see cref="Arrange"/>.</summary>
public sealed class Grid(float cellWidth, float cellHeight = 0, int columns = int.MaxValue) : Component
{
    /// <summary>The node is the middle of the first row instead of the middle of all rows.</summary>
    public bool FromTop { get; init; }

    /// <summary>A last row that is not full is centred instead of starting at the left.</summary>
    public bool CentersLastRow { get; init; }

    public int Rows =>
        (Node.Children.Count(child => child.ActiveSelf) is var count and > 0 ? (count - 1) / columns + 1 : 0);

    public void Arrange()
    {
        var cells = Node.Children.Where(child => child.ActiveSelf).ToList();
        var top = FromTop ? 0 : (Rows - 1) * cellHeight / 2;
        foreach (var (index, cell) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var across = Math.Min(columns, cells.Count - (CentersLastRow ? row * columns : 0));
            cell.At((column - (across - 1) / 2f) * cellWidth, top - row * cellHeight, cell.LocalPosition.Z);
        }
    }

    protected override void OnEnable() => Arrange();
}
