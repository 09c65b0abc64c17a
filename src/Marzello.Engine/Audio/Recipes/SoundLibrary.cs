/*
 * Splits recipe texts into blocks, each a header line with the lines under it, and turns them into
 * instruments and recipes by name. All reading happens in the constructor: instrument blocks fill
 * a dictionary that the effect and music readers are then given. Format errors at any level end up
 * in one list of faults instead of stopping the load, so a caller has to look there to learn what
 * was dropped.
 */
namespace Marzello.Engine;

/// <summary>Every recipe of the game, read and checked but not yet rendered. The format is in docs/sound.md.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Recipe> recipes = [];
    private readonly List<string> faults = [];

    public SoundLibrary(IEnumerable<(string File, string Text)> files)
    {
        // Instruments come first, so that any file may use those of any other.
        var blocks = files.SelectMany(file => Blocks(file.File, file.Text));
        // False sorts before true and the sort is stable, so instruments move to the front and
        // blocks otherwise keep their file order.
        foreach (List<RecipeLine> block in blocks.OrderBy(block => block[0].Keyword != "instrument"))
            Check(block[0], () => ReadBlock(block[0], block[1..]));
    }

    /// <summary>The effects and music tracks that can be rendered.</summary>
    public IReadOnlyCollection<string> Names => recipes.Keys;

    /// <summary>One <c>file:line: what is wrong</c> for each faulty line. The rest of its recipe still plays.</summary>
    public IReadOnlyList<string> Faults => faults;

    internal Recipe this[string name] => recipes[name];

    /// <summary>Reads every <c>.txt</c> file in and below a folder.</summary>
    public static SoundLibrary Load(string folder) =>
        new(
            from file in Directory.Exists(folder)
                ? Directory.GetFiles(folder, "*.txt", SearchOption.AllDirectories)
                : []
            orderby file
            select (Path.GetRelativePath(Path.Combine(folder, ".."), file), File.ReadAllText(file))
        );

    public bool Contains(string name) => recipes.ContainsKey(name);

    /// <summary>
    /// Throws for an unknown name, as the indexer does.
    /// </summary>
    public bool IsMusic(string name) => recipes[name].LoopSeconds is not null;

    private static List<List<RecipeLine>> Blocks(string file, string text)
    {
        List<List<RecipeLine>> blocks = [];
        foreach (RecipeLine line in RecipeLine.Split(file, text))
        {
            // A file's first line opens a block whatever its keyword, so there is a block to add
            // to and ReadBlock can report a bad opening.
            if (blocks.Count == 0 || line.Keyword is "instrument" or "effect" or "music")
                blocks.Add([]);
            blocks[^1].Add(line);
        }
        return blocks;
    }

    private static void AddOnce<T>(Dictionary<string, T> known, RecipeLine header, T value)
    {
        string name = string.Join(' ', header.Words.Skip(1).Prepend(header.Subject));
        // The first definition stays; the later one is dropped and becomes a fault at its own
        // header.
        if (!known.TryAdd(name, value))
            throw new FormatException($"'{name}' is defined twice");
    }

    private void ReadBlock(RecipeLine header, List<RecipeLine> body)
    {
        if (header.Keyword == "instrument")
        {
            AddOnce(instruments, header, ReadInstrument(body));
            return;
        }
        BlockReader reader = header.Keyword switch
        {
            "effect" => new EffectReader(instruments),
            "music" => new ScoreReader(instruments),
            _ => throw new FormatException("a file begins with 'instrument', 'effect' or 'music'"),
        };
        // Each line has its own check, so a bad one is skipped alone, whereas a FormatException
        // from Finish loses the whole recipe.
        foreach (RecipeLine line in body)
            Check(line, () => reader.Read(line));
        AddOnce(recipes, header, reader.Finish(header));
    }

    private Instrument ReadInstrument(List<RecipeLine> body)
    {
        List<Layer> layers = [];
        foreach (RecipeLine line in body)
            Check(line, () =>
                layers.Add(line.Keyword is "tone" or "noise" ? Layer.Read(line) : throw line.Misplaced())
            );
        return layers.Count > 0
            ? new Instrument([.. layers])
            : throw new FormatException("it has no tone or noise");
    }

    private void Check(RecipeLine line, Action read)
    {
        try
        {
            read();
            // Runs after the read, which is what uses up the options. For a header the block is
            // already stored by then, so a leftover option is reported but the recipe stays.
            line.RequireAllOptionsRead();
        }
        catch (FormatException fault)
        {
            faults.Add($"{line.Place}: {fault.Message}");
        }
    }
}
