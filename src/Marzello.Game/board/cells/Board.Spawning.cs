namespace Marzello.Game.Boards;

// New pieces, from the spawn lines and from creator layers.
public sealed partial class Board
{
    /// <summary>The colours that a tutorial forces on the next pieces from the spawn lines.</summary>
    public static readonly List<ColorType> List_Seed = [];
    public static bool isTutorialSeed;

    /// <summary>What a spawn line offers, in order of precedence.</summary>
    private static readonly Spawn[] FromSpawnLine =
    [
        Spawn.Food,
        Spawn.Spiral,
        Spawn.Donut,
        Spawn.TimeBomb,
        Spawn.Mystery,
        Spawn.Chameleon,
        Spawn.Key,
    ];

    private CreatorPanel? creator;

    /// <summary>The cell that this one feeds spawns as if it were at the top of the board.</summary>
    public bool m_IsCreatorEmpty { get; private set; }

    /// <returns>False when the stage lets no piece enter here.</returns>
    public bool TopSpawnItem()
    {
        if (!m_CSD.AllowsSpawn(m_CSD.defaultSpawnLine, m_CSD.defaultSpawnLineY, this))
            return false;
        if (isTutorialSeed && List_Seed.Count > 0)
        {
            GenItem(ItemType.Normal, List_Seed[0], falling: true);
            List_Seed.RemoveAt(0);
            isTutorialSeed = List_Seed.Count > 0;
        }
        else
            SpawnFirstDue(FromSpawnLine, istop: true);
        ItemDropAnim(create: true, side: false);
        return true;
    }

    /// <summary>Brings a piece in when the cell's source is a warp entrance or a creator.</summary>
    public bool CreatorSpawnItem(Board top)
    {
        if (m_IsWarpOutBoard)
            return TakeThroughWarp(top);
        if (top.m_IsCreatorEmpty)
            return TopSpawnItem();
        if (top.creator is not { } machine)
            return false;
        SpawnFirstDue(machine.Offers, istop: false);
        machine.AddAction();
        ItemDropAnim(create: true, side: false);
        return true;
    }

    public bool CreatorSpawnItem_Side(Board? side) => side is { m_IsCreatorEmpty: true } && TopSpawnItem();

    private void SpawnFirstDue(ReadOnlySpan<Spawn> offers, bool istop)
    {
        foreach (var offer in offers)
            if (TrySpawn(offer, istop))
                return;
        GenItem(ItemType.Normal, ColorType.Rnd, falling: true);
    }

    private bool TrySpawn(Spawn offer, bool istop)
    {
        if (offer == Spawn.Food)
            return MissionManager.Instance.CreatFoodItem(this, istop);
        var (isDue, type, color) = offer switch
        {
            Spawn.Spiral => (ItemMgr.IsCreateSpiral(this, istop), ItemType.Spiral, ColorType.None),
            Spawn.Donut => (ItemMgr.IsCreateDonut(this), ItemType.Donut, ColorType.None),
            Spawn.TimeBomb => (ItemMgr.IsCreateTimeBomb(this, istop), ItemType.TimeBomb, ColorType.Rnd),
            Spawn.Mystery => (ItemMgr.IsCreateMystery(this), ItemType.Mystery, ColorType.Rnd),
            Spawn.Chameleon => (ItemMgr.IsCreateChameleon(this), ItemType.Chameleon, ColorType.Rnd),
            _ => (ItemMgr.IsCreateKey(this, istop), ItemType.Key, ColorType.Rnd),
        };
        if (isDue)
            GenItem(type, color, falling: true);
        return isDue;
    }
}
