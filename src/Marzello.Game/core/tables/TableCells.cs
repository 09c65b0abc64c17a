namespace Marzello.Game.Core;

/// <summary>The cells of one table line, handed out from left to right.</summary>
internal sealed class TableCells(string line)
{
    private readonly string[] cells = line.Split('|');
    private int next;

    /// <exception cref="FormatException">The line has no more cells.</exception>
    public string Text() => next < cells.Length ? cells[next++] : throw new FormatException();

    /// <exception cref="FormatException">The cell is missing or holds no integer.</exception>
    public int Int() => int.TryParse(Text(), out var value) ? value : throw new FormatException();
}
