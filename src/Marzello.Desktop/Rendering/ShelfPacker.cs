namespace Marzello.Desktop.Rendering;

/// <summary>Finds room for rectangles on a square page, in rows of like height, in whatever order they come.</summary>
internal sealed class ShelfPacker(int pageSize)
{
    /// <summary>How much taller than a rectangle its row may be while there is room for a new row.</summary>
    private const float Slack = 1.25f;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var best = LowestShelfFor(width, height);
        var canOpen = width <= pageSize && bottom + height <= pageSize;
        if (canOpen && (best < 0 || shelves[best].Height > height * Slack))
        {
            best = shelves.Count;
            shelves.Add((bottom, height, 0));
            bottom += height;
        }
        if (best < 0)
        {
            x = y = 0;
            return false;
        }
        var shelf = shelves[best];
        (x, y) = (shelf.Used, shelf.Top);
        shelves[best] = shelf with { Used = shelf.Used + width };
        return true;
    }

    private int LowestShelfFor(int width, int height)
    {
        var best = -1;
        for (var index = 0; index < shelves.Count; index++)
        {
            var shelf = shelves[index];
            var fits = shelf.Height >= height && shelf.Used + width <= pageSize;
            if (fits && (best < 0 || shelf.Height < shelves[best].Height))
                best = index;
        }
        return best;
    }
}
