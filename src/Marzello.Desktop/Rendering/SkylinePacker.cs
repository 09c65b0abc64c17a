namespace Marzello.Desktop.Rendering;

/// <summary>Finds room for rectangles on a page, in whatever order they come: each goes as near the top as it can.</summary>
internal sealed class SkylinePacker(int pageWidth, int pageHeight)
{
    /// <summary>The lower edge of what is taken, as steps from left to right. Each runs as far as the next.</summary>
    private readonly List<(int Left, int Bottom)> steps = [(0, 0)];

    /// <summary>The rows at the foot of the page that are still wholly free.</summary>
    public int FreeRows => pageHeight - steps.Max(step => step.Bottom);

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, int.MaxValue);
        for (var first = 0; first < steps.Count && steps[first].Left + width <= pageWidth; first++)
        {
            var top = 0;
            for (var i = first; i < steps.Count && steps[i].Left < steps[first].Left + width; i++)
                top = Math.Max(top, steps[i].Bottom);
            if (top < y)
                (x, y) = (steps[first].Left, top);
        }
        if (y > pageHeight - height)
            return false;
        Take(x, x + width, y + height);
        return true;
    }

    private void Take(int left, int right, int bottom)
    {
        var first = steps.FindIndex(step => step.Left == left);
        var last = steps.FindLastIndex(step => step.Left <= right);
        var rest = steps[last] with { Left = right };
        steps.RemoveRange(first, last - first + 1);
        steps.InsertRange(first, right < pageWidth ? [(left, bottom), rest] : [(left, bottom)]);
    }
}
