namespace Marzello.Game.Boards;

// From cells to closed paths. A path's point (x, y) is the lower right corner of the cell (x, y).
public sealed partial class Border
{
    // A walk looks at the four cells around a corner; each adds its bit when it belongs to the region.
    private const int TopLeft = 1;
    private const int TopRight = 2;
    private const int BottomRight = 4;
    private const int BottomLeft = 8;

    private static readonly Point Left = new(-1, 0);
    private static readonly Point Right = new(1, 0);
    private static readonly Point Up = new(0, -1);
    private static readonly Point Down = new(0, 1);
    private static readonly Point[] Straight = [Left, Right, Up, Down];
    private static readonly Point[] AllAround = [.. Straight, new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>The paths around the islands, and then those around the holes that they enclose.</summary>
    public static List<Point[]> TraceOutlines(List<Point> playable)
    {
        if (playable.Count == 0)
            return [];
        var (maxX, minY, maxY) = (
            playable.Max(cell => cell.x),
            playable.Min(cell => cell.y),
            playable.Max(cell => cell.y)
        );
        var grid = new ListMeshInfo();
        for (var y = minY; y <= maxY; y++)
        for (var x = 0; x <= maxX; x++)
            grid.Add(new MeshInfo(x, y) { Exist = playable.Contains(new Point(x, y)) });

        var islands = Enumerable.Range(1, ConnectedComponentLabeling(grid, dir8: true));
        List<Point[]> paths = [.. Trace(islands, dir8: true)];

        foreach (var cell in grid)
            cell.Exist = !cell.Exist;
        var gaps = Enumerable.Range(1, ConnectedComponentLabeling(grid, dir8: false));
        var outside = grid.Where(cell => cell.x == 0 || cell.x == maxX || cell.y == minY || cell.y == maxY);
        return [.. paths, .. Trace(gaps.Except(outside.Select(cell => cell.Label)), dir8: false)];

        IEnumerable<Point[]> Trace(IEnumerable<int> labels, bool dir8) =>
            labels.Select(label => DetectingMarchingSquares(grid, label, dir8)).OfType<Point[]>();
    }

    /// <summary>Numbers the regions of cells that exist, from 1 in reading order.</summary>
    /// <param name="dir8">Cells that touch only at a corner belong together.</param>
    /// <returns>How many there are.</returns>
    public static int ConnectedComponentLabeling(ListMeshInfo data, bool dir8)
    {
        var label = 0;
        data.ForEach(cell => cell.Label = 0);
        foreach (var cell in data.Where(cell => cell is { Exist: true, Label: 0 }))
        {
            label++;
            Flood(cell);
        }
        return label;

        void Flood(MeshInfo cell)
        {
            cell.Label = label;
            foreach (var step in dir8 ? AllAround : Straight)
                if (data[cell.x + step.x, cell.y + step.y] is { Exist: true, Label: 0 } next)
                    Flood(next);
        }
    }

    /// <summary>Which of the four cells around a corner belong to a region.</summary>
    public static int CheckMarchingSquare(ListMeshInfo data, int x, int y, int label)
    {
        int Bit(int dx, int dy, int bit) => data[x + dx, y + dy]?.Label == label ? bit : 0;
        return Bit(0, 0, TopLeft) | Bit(1, 0, TopRight) | Bit(1, 1, BottomRight) | Bit(0, 1, BottomLeft);
    }

    /// <summary>The clockwise path around a region, ending on its first point; null when no cell has the label.</summary>
    /// <param name="dir8">As the regions were labelled.</param>
    public static Point[]? DetectingMarchingSquares(ListMeshInfo data, int label, bool dir8 = true)
    {
        if (data.Find(cell => cell.Label == label) is not { } first)
            return null;
        List<Point> path = [new(first.x - 1, first.y - 1)];
        var step = default(Point);
        do
        {
            var (x, y) = path[^1];
            step = NextStep(CheckMarchingSquare(data, x, y, label), step, dir8);
            path.Add(new Point(x + step.x, y + step.y));
        } while (path[^1] != path[0]);
        return [.. path];
    }

    /// <summary>The step that keeps the region on the walker's right.</summary>
    /// <param name="crossesCorners">Where two of its cells meet only at a corner, go on round the other one.</param>
    private static Point NextStep(int cells, Point last, bool crossesCorners) =>
        cells switch
        {
            TopLeft | BottomRight => last == (crossesCorners ? Down : Up) ? Right : Left,
            TopRight | BottomLeft => last == (crossesCorners ? Left : Right) ? Down : Up,
            _ when (cells & (TopLeft | BottomLeft)) == TopLeft => Left,
            _ when (cells & (TopRight | TopLeft)) == TopRight => Up,
            _ when (cells & (BottomRight | TopRight)) == BottomRight => Right,
            _ => Down,
        };
}
