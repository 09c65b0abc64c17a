namespace Marzello.Engine;

/// <summary>Shows a long list in a <see cref="ScrollView"/> with a few row objects, moving each to where it is needed.</summary>
public sealed class RecycledRows
{
    private readonly ScrollView view;
    private readonly IReadOnlyList<Node> rows;
    private readonly Action<int, int> fill;
    private readonly int[] shown;

    /// <param name="rows">Enough to span the view and two more. They are put under the view's content.</param>
    /// <param name="pitch">The change in y from one row to the next; row 0 lies at y 0.</param>
    /// <param name="fill">Called with a row object's place in <paramref name="rows"/> and the list index it now stands for.</param>
    public RecycledRows(ScrollView view, IReadOnlyList<Node> rows, float pitch, Action<int, int> fill)
    {
        (this.view, this.rows, Pitch, this.fill, shown) = (view, rows, pitch, fill, new int[rows.Count]);
        Array.Fill(shown, -1);
        view.Content.AddAll(rows);
        view.Moved += Wrap;
    }

    public float Pitch { get; }

    /// <summary>The length of the list. Call <see cref="Refill"/> after changing it.</summary>
    public int Count { get; set; }

    /// <summary>Places and fills every row anew.</summary>
    public void Refill()
    {
        Array.Fill(shown, -1);
        Wrap();
    }

    /// <summary>Moves the rows that have left the view to where they are needed.</summary>
    private void Wrap()
    {
        var middle = -view.Offset / Pitch;
        var first = Math.Clamp(
            (int)MathF.Round(middle - (rows.Count - 1) / 2f),
            0,
            Math.Max(Count - rows.Count, 0)
        );
        for (var index = first; index < first + rows.Count; index++)
        {
            var slot = index % rows.Count;
            if (shown[slot] == index)
                continue;
            shown[slot] = index;
            rows[slot].LocalPosition = rows[slot].LocalPosition with { Y = index * Pitch };
            rows[slot].SetActive(index < Count);
            if (index < Count)
                fill(slot, index);
        }
    }
}
