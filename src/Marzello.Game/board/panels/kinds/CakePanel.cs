namespace Marzello.Game.Boards;

/// <summary>A quarter of a 2×2 cake. The eighth hit on the cake sets off a blast over the whole board.</summary>
public sealed class CakePanel : Panel
{
    /// <summary>The <see cref="Panel.Defence"/> of a quarter whose candles are out.</summary>
    public const int Spent = -1;
    private const int HitsToFinish = 8;

    /// <summary>A cake's blast is running, whose bursts do not hit the cakes next to them.</summary>
    public static bool IsCakeAbility;

    /// <summary>The top-left quarter, which counts for the whole cake.</summary>
    public CakePanel CakePanel_A { get; private set; } = null!;

    public int CakeBrustCnt { get; private set; }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        (CakeBrustCnt, IsCakeAbility) = (0, false);
        CakePanel_A =
            board.BlockCorner(type - PanelType.Cake_A)?.GetPanel(PanelType.Cake_A) as CakePanel ?? this;
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (IsCakeAbility && arroundRoot is not null)
        {
            Complete(false, this);
            return;
        }
        SetSprite(--Defence);
        Effects.CakeEffect(CellPosition, 0);
        Play(Sounds.DefenseDestroy);
        Complete(true, this);
        if (Defence == 1)
            Defence = Spent;
        if (++CakePanel_A.CakeBrustCnt >= HitsToFinish)
            AbilityManager.Instance.Ability_CakePanel(CakePanel_A.m_Board, RemoveCake);
    }

    private void RemoveCake()
    {
        foreach (var (part, cell) in CakePanel_A.m_Board.GetBoardAround2X2(0, onlyboundary: false).Index())
        {
            cell.PanelDestroy(PanelType.Cake_A + part);
            cell.m_IsCakeBoard = false;
        }
    }
}
