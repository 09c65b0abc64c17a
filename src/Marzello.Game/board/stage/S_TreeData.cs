namespace Marzello.Game.Boards;

/// <summary>The odds of the piece that a felled tree leaves behind.</summary>
public sealed class S_TreeData
{
    /// <summary>A row for each <see cref="S_TreeSettingType"/>, a weight for each <see cref="S_TreeItemType"/>.</summary>
    public List<int[]> List_Prob =
    [
        .. Enum.GetValues<S_TreeSettingType>().Select(_ => new int[(int)S_TreeItemType.Last]),
    ];

    public int[] total = [];

    public void InitTotal() => total = [.. List_Prob.Select(row => row.Sum())];
}

/// <summary>The rows of the tree table.</summary>
public enum S_TreeSettingType
{
    Basic,
    Easy,
    Normal,
    Hard,
    Last_Test,
}

/// <summary>The columns of the tree table.</summary>
public enum S_TreeItemType
{
    Normal,
    Line_X,
    Line_Y,
    Line_C,
    Bomb,
    Rainbow,
    Donut,
    Spiral,
    JellyBear,
    TimeBomb,
    Mystery,
    Chameleon,
    JellyMon,
    Ghost,
    Key,

    /// <summary>The number of columns.</summary>
    Last,
}
