namespace Marzello.Game.Boards;

/// <summary>The odds of what a mystery piece reveals.</summary>
public sealed class MysteryData
{
    /// <summary>A row for each <see cref="MysterySettingType"/>, a weight for each <see cref="MysteryItemType"/>.</summary>
    public List<int[]> List_Prob =
    [
        .. Enum.GetValues<MysterySettingType>().Select(_ => new int[(int)MysteryItemType.Last]),
    ];

    public int[] total = [];

    /// <summary>The row sums over the outcomes that are allowed on a belt.</summary>
    public int[] totalonlyItem = [];

    /// <summary>True for the outcomes that lay no layer, the only ones a belt can carry.</summary>
    public static bool IsAllowedOnBelt(MysteryItemType outcome) =>
        outcome
            is <= MysteryItemType.Rainbow
                or MysteryItemType.JellyBear
                or MysteryItemType.Spiral
                or MysteryItemType.TimeBomb
                or MysteryItemType.Chameleon;

    public void InitTotal()
    {
        total = [.. List_Prob.Select(row => row.Sum())];
        totalonlyItem =
        [
            .. List_Prob.Select(row =>
                row.Where((_, column) => IsAllowedOnBelt((MysteryItemType)column)).Sum()
            ),
        ];
    }
}

/// <summary>The rows of the mystery table.</summary>
public enum MysterySettingType
{
    Mystery_Basic,
    Mystery_Easy,
    Mystery_Normal,
    Mystery_Hard,
    Mystery_Candy,
    Mystery_Special,
    Mystery_Icecream,
    Mystery_IceCreamCreator,
    Mystery_Bear,
    Mystery_Last_Test,
}

/// <summary>The columns of the mystery table.</summary>
public enum MysteryItemType
{
    Normal,
    Line,
    Bomb,
    XLine,
    Rainbow,
    Normal_Ice,
    Line_Ice,
    Bomb_Ice,
    XLine_Ice,
    Rainbow_Ice,
    Bread1,
    Bread2,
    Bread3,
    Bread4,
    Bread5,
    IceCream,
    JellyBear,
    Spiral,
    TimeBomb,
    Normal_Lolly,
    Chameleon,

    /// <summary>The number of columns.</summary>
    Last,
}
