using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Driving;

/// <summary>
/// A small board as text, one word for each cell, from the top left corner; the rest of the grid is holes.
/// A word is a colour (R Y G B P O) and symbols of the <see cref="Legend"/>: "R" is a plain red piece, "B=" a
/// blue row piece, "G@i" a green bomb in ice, "Y2" a yellow piece on two wafers, "%" a rainbow, "b" bread,
/// "Rq" a red cracker, "." an empty cell, "1" a bare wafer and "-" a hole. In a picture
/// written on one line, a lone "/" begins a new row.
/// </summary>
public static class Sketch
{
    /// <summary>In the order of <see cref="ColorType"/>.</summary>
    private const string Colors = "RYGBPO";
    private const char Hole = '-';
    private const int MostSymbols = 4;

    /// <summary>A stage with 20 moves in which nothing spawns.</summary>
    /// <param name="settings">
    /// Settings of the design form, parted by semicolons. By default all colours appear, and the goal is out of reach.
    /// </param>
    public static Stage Compile(string picture, string settings = "")
    {
        var design = Design.ReadAll(
            "sketch",
            "1. Sketch (easy)\n" + string.Join('\n', settings.Split(';', StringSplitOptions.TrimEntries))
        )[0];
        if (!design.Entries("colors").Any())
            design.Settings.Add(("colors", $"{MatchDefine.MaxColor}"));
        if (!design.Entries("goals").Any())
            design.Settings.Add(("goals", $"{MissionKind.Rainbow_Rainbow} 99"));

        var rows = Rows(picture);
        foreach (var (y, words) in rows.Index())
        {
            design.Rows.Add([.. Enumerable.Range(0, MostSymbols).Select(depth => Slice(words, depth))]);
            foreach (var (x, word) in words.Index())
                if (ColorOf(word) is { } color)
                    design.Settings.Add(("paint", $"{color} {(char)('a' + x)}{y + 1}"));
        }

        var stage = StageCompiler.Compile(design);
        foreach (var (y, words) in rows.Index())
        foreach (var (x, word) in words.Index())
            if (ColorOf(word) is null && stage.items[x + y * MatchDefine.MaxX] == ItemType.Normal)
                stage.items[x + y * MatchDefine.MaxX] = ItemType.None;
        Array.Clear(stage.defaultSpawnLine);
        (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (20, 1000, 2000, 3000);
        return stage;
    }

    /// <summary>The board in play, as far as it is not holes. Markers such as belts and warps are left out.</summary>
    public static string Of(MatchManager match)
    {
        var cells = match.m_ListBoard.FindAll(cell => cell.GetPanel(PanelType.Default_Empty) is null);
        var (width, height) = (cells.Max(cell => cell.X) + 1, cells.Max(cell => cell.Y) + 1);
        var rows = match.m_ListBoard.Chunk(MatchDefine.MaxX).Take(height);
        return string.Join('\n', rows.Select(row => string.Join(' ', row.Take(width).Select(WordFor))));
    }

    /// <summary>The picture as <see cref="Of"/> would write it, with single spaces.</summary>
    public static string Tidy(string picture) =>
        string.Join('\n', Rows(picture).Select(words => string.Join(' ', words)));

    private static List<string[]> Rows(string picture) =>
        [
            .. picture
                .ReplaceLineEndings("\n")
                .Split(picture.Contains('\n') ? "\n" : " / ")
                .Select(Words.Of)
                .Where(words => words.Length > 0),
        ];

    private static ColorType? ColorOf(string word) =>
        Colors.IndexOf(word[0]) is >= 0 and var index ? ColorType.RED + index : null;

    /// <summary>One symbol of each word, as a row of a design's picture.</summary>
    private static string Slice(string[] words, int depth) =>
        string.Concat(
                words.Select(word =>
                    word.Skip(ColorOf(word) is null ? 0 : 1).Skip(depth).FirstOrDefault(Legend.Plain)
                )
            )
            .PadRight(MatchDefine.MaxX, depth == 0 ? Hole : Legend.Plain);

    private static string WordFor(Board cell)
    {
        var color = cell.m_Item?.m_Color
            ?? cell.GetPanel<RingPanel>()?.m_Color
            ?? cell.GetPanel<CrackerPanel>()?.m_Color;
        var word =
            (color is null or ColorType.None ? "" : $"{Colors[color.Value - ColorType.RED]}")
            + SymbolFor(cell.m_Item)
            + string.Concat(cell.m_ListPanel.Select(SymbolFor));
        return word == "" ? $"{Legend.Plain}" : word;
    }

    private static char? SymbolFor(Item? piece) =>
        piece switch
        {
            null or NormalItem => null,
            FoodItem => Legend.Food,
            _ => Legend.Pieces.First(entry => entry.Value == piece.m_ItemType).Key,
        };

    private static char SymbolFor(Panel layer)
    {
        var kind = layer is CakePanel ? PanelType.Cake_A : layer.m_PanelType;
        var family = Legend.Layers.Where(entry => entry.Value.Kind == kind).ToList();
        return family.Count == 0
            ? Legend.Creators[0]
            : family.MinBy(entry => Math.Abs(entry.Value.Defence - layer.Defence)).Key;
    }
}
