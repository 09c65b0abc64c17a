/*
 * Keeps drop odds as short texts and turns them into the integer tables that the game's data
 * classes hold. Mystery and Trees each create an empty table, let Fill parse one text per row into
 * List_Prob, and call InitTotal last, once the weights are in place. The enumeration members serve
 * as indexes, the row's setting choosing the array and the outcome's name the column. The texts
 * are parsed on each call, so a misspelt outcome surfaces there as a FormatException from
 * Words.Named.
 */
namespace Marzello.Playtest.Authoring;

/// <summary>What mystery pieces reveal and felled trees leave, in per cent, a line for each row of the table.</summary>
public static class WeightTables
{
    /// <summary>
    /// Each row written out here adds up to 100, so a weight reads directly as a per cent; raising
    /// one means lowering another. The test row is the exception, with a weight of 1 per outcome.
    /// Last is left out of it because it stands for the column count.
    /// </summary>
    private static readonly Dictionary<MysterySettingType, string> MysteryRows = new()
    {
        [MysterySettingType.Mystery_Basic] =
            "Normal 25, Line 30, Bomb 15, Rainbow 3, Normal_Ice 10, Bread1 10, Normal_Lolly 7",
        [MysterySettingType.Mystery_Easy] = "Normal 15, Line 45, Bomb 25, XLine 8, Rainbow 7",
        [MysterySettingType.Mystery_Normal] =
            "Normal 20, Line 22, Bomb 12, Rainbow 3, Normal_Ice 8, Line_Ice 8, Bomb_Ice 5, Bread1 8, Bread2 4, Spiral 5, Normal_Lolly 5",
        [MysterySettingType.Mystery_Hard] =
            "Normal 15, Line 12, Bomb 8, Rainbow 2, Normal_Ice 10, XLine_Ice 5, Rainbow_Ice 2, Bread2 10, Bread3 6, Bread4 3, Bread5 2, Spiral 12, TimeBomb 5, Normal_Lolly 8",
        [MysterySettingType.Mystery_Candy] = "Normal 40, Line 25, Bomb 10, Normal_Lolly 10, Chameleon 15",
        [MysterySettingType.Mystery_Special] = "Line 40, Bomb 35, XLine 10, Rainbow 15",
        [MysterySettingType.Mystery_Icecream] = "Normal 25, Line 30, Bomb 20, Rainbow 5, IceCream 20",
        [MysterySettingType.Mystery_IceCreamCreator] = "Normal 20, Line 25, Bomb 15, Rainbow 5, IceCream 35",
        [MysterySettingType.Mystery_Bear] = "Normal 15, Line 20, Bomb 10, JellyBear 55",
        [MysterySettingType.Mystery_Last_Test] = EvenOdds(MysteryItemType.Last),
    };

    private static readonly Dictionary<S_TreeSettingType, string> TreeRows = new()
    {
        [S_TreeSettingType.Basic] = "Normal 40, Line_X 20, Line_Y 20, Line_C 8, Bomb 12",
        [S_TreeSettingType.Easy] = "Line_X 25, Line_Y 25, Line_C 15, Bomb 28, Rainbow 7",
        [S_TreeSettingType.Normal] =
            "Normal 35, Line_X 12, Line_Y 12, Line_C 6, Bomb 10, Rainbow 2, Donut 8, Mystery 8, Chameleon 7",
        [S_TreeSettingType.Hard] =
            "Normal 35, Line_X 6, Line_Y 6, Bomb 6, Donut 17, Spiral 17, TimeBomb 5, Chameleon 8",
        [S_TreeSettingType.Last_Test] = EvenOdds(S_TreeItemType.Last),
    };

    public static MysteryData Mystery()
    {
        var table = new MysteryData();
        foreach (var (row, odds) in MysteryRows)
            Fill<MysteryItemType>(table.List_Prob[(int)row], odds);
        table.InitTotal();
        return table;
    }

    public static S_TreeData Trees()
    {
        var table = new S_TreeData();
        foreach (var (row, odds) in TreeRows)
            Fill<S_TreeItemType>(table.List_Prob[(int)row], odds);
        table.InitTotal();
        return table;
    }

    /// <summary>The test rows give every outcome the same weight.</summary>
    private static string EvenOdds<T>(T columnCount)
        where T : struct, Enum =>
        string.Join(',', Enum.GetValues<T>().Except([columnCount]).Select(outcome => $"{outcome} 1"));

    private static void Fill<T>(int[] row, string odds)
        where T : struct, Enum
    {
        foreach (var words in odds.Split(',').Select(Words.Of))
            row[Convert.ToInt32(Words.Named<T>(words[0]))] = int.Parse(words[1]);
    }
}
