namespace Marzello.Game.Boards;

/// <summary>Draws from a row of a weight table.</summary>
internal static class WeightedDraw
{
    /// <summary>One of the allowed columns, with odds in proportion to their weights; 0 when none has any.</summary>
    public static int Column(int[] weights, Func<int, bool>? isAllowed = null)
    {
        int WeightOf(int column) => isAllowed?.Invoke(column) == false ? 0 : weights[column];

        var roll = Rng.Rules.Range(0, Enumerable.Range(0, weights.Length).Sum(WeightOf));
        for (var column = 0; column < weights.Length; column++)
        {
            roll -= WeightOf(column);
            if (roll < 0)
                return column;
        }
        return 0;
    }
}
