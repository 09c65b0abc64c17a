namespace Marzello.Game.Boards;

/// <summary>A block that spreads after moves in which none was hit.</summary>
public sealed class IceCreamPanel() : CountingPanel(MissionType.IceCream, MissionKind.IceCream)
{
    /// <summary>An ice cream has been hit since the last chance to spread.</summary>
    public static bool m_IceCreamBrust;

    /// <summary>How many are on the board.</summary>
    public static int m_Count { get; private set; }

    protected override void OnHit()
    {
        Effects.IceCreamEffect(CellPosition, Defence);
        Play(Sounds.IceCreamRemoved);
        m_IceCreamBrust = true;
    }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }
}
