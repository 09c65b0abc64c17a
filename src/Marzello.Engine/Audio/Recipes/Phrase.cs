namespace Marzello.Engine;

/// <summary>Bars of a score. The symbols of a bar share it evenly; times are in bars.</summary>
internal sealed class Phrase
{
    /// <summary>The finest grid that holds both sixteenths and triplets.</summary>
    private const int TicksPerBar = 48;

    private readonly List<Step> steps = [];
    private bool canHold;

    public readonly record struct Step(string Symbol, float Start, float Length);

    public int Bars { get; private set; }

    public void Append(IEnumerable<string> words)
    {
        foreach (string bar in string.Join(' ', words).Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length == 0 || TicksPerBar % symbols.Length != 0)
                throw new FormatException($"the bar '{bar.Trim()}' cannot be split into {symbols.Length}");
            for (int i = 0; i < symbols.Length; i++)
                Add(new Step(symbols[i], Bars + i / (float)symbols.Length, 1f / symbols.Length));
            Bars++;
        }
    }

    /// <summary>The phrase, repeated to fill <paramref name="bars"/>.</summary>
    public IEnumerable<Step> Fill(int bars) =>
        Bars > 0 && bars % Bars == 0
            ? Enumerable
                .Range(0, bars / Bars)
                .SelectMany(round => steps.Select(step => step with { Start = step.Start + round * Bars }))
            : throw new FormatException($"a line of {Bars} bars does not fit a section of {bars}");

    /// <summary>The symbol that began last at or before <paramref name="time"/>.</summary>
    public string SymbolAt(float time) =>
        steps.FindLast(step => step.Start <= time + 0.5f / TicksPerBar).Symbol
        ?? throw new FormatException("the chords begin with a rest");

    private void Add(Step step)
    {
        if (step.Symbol == "-" && canHold)
        {
            steps[^1] = steps[^1] with { Length = steps[^1].Length + step.Length };
            return;
        }
        canHold = step.Symbol is not ("." or "-");
        if (canHold)
            steps.Add(step);
    }
}
