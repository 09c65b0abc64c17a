namespace Marzello.Engine;

/// <summary>Takes the lines under an <c>effect</c> or <c>music</c> heading one by one and makes a recipe of them.</summary>
internal abstract class BlockReader(IReadOnlyDictionary<string, Instrument> instruments)
{
    public abstract void Read(RecipeLine line);

    public abstract Recipe Finish(RecipeLine header);

    protected static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string what) =>
        known.TryGetValue(name, out T? found)
            ? found
            : throw new FormatException($"there is no {what} '{name}'");

    protected Instrument FindInstrument(string name) => Find(instruments, name, "instrument");
}
