namespace Marzello.Game.Match;

/// <summary>
/// One step of a turn. A step with nothing to do passes on within <see cref="Step_Play"/>; one that animates
/// passes on from <see cref="Step_Process"/> when its animations are over.
/// </summary>
public abstract class BaseStep
{
    /// <summary>A player's move started this cascade, so the board's own mechanics follow it.</summary>
    public static bool isItemStep;

    protected MatchManager MatchMgr { get; } = MatchManager.Instance;

    protected MissionManager MissionMgr { get; } = MissionManager.Instance;

    /// <summary>The stage has no bear goal, or has met it.</summary>
    protected bool WantsNoBears => MissionMgr.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) <= 0;

    /// <summary>Before each stage.</summary>
    public virtual void Step_Init() { }

    /// <summary>Once, when the step becomes current.</summary>
    public virtual void Step_Play() { }

    /// <summary>Each frame while it is current.</summary>
    public virtual void Step_Process() { }

    /// <summary>The way into the mechanics.</summary>
    /// <returns>True when they are skipped, because no player's move started the cascade.</returns>
    protected bool SpecialItmeStep_Before()
    {
        if (isItemStep)
            return false;
        if (WantsNoBears && JellyBearItem.m_Count > 0)
            BearJumpStep.ReplaceBear();
        SpecialItemStep_After();
        return true;
    }

    /// <summary>The way out of the mechanics.</summary>
    protected void SpecialItemStep_After() => MatchMgr.SetStep(StepType.Mission);

    /// <summary>Collects the foods that rest on an exit.</summary>
    protected static void CheckFood()
    {
        foreach (var exit in Board.m_ListFoodArvPanel)
            if (exit.m_Board is { m_Item: FoodItem, m_DropAnim: false, m_ItemBrusting: false } cell)
                cell.Take();
    }

    /// <summary>Lets each ring take in a plain piece of its colour from a cell that feeds it.</summary>
    protected static void CheckRing()
    {
        for (var i = Board.m_ListRingPanel.Count - 1; i >= 0; i--)
            Feed(Board.m_ListRingPanel[i]);
    }

    protected static void Play(string sound) => SoundManager.Instance.PlayEffect(sound);

    /// <summary>A timeline that ends with the stage.</summary>
    protected Sequence NewSequence() => new(MatchMgr.GameField);

    private static void Feed(RingPanel ring)
    {
        var cell = ring.m_Board;
        for (var side = 0; side < cell.PossibleDrop_Dirs.Count; side++)
        {
            if (
                cell[cell.PossibleDrop_Dirs[side]]
                    is { m_Item: NormalItem piece, m_ItemBrusting: false, m_DropAnim: false } feeder
                && piece.m_Color == ring.m_Color
            )
            {
                cell.SeleteDropIndex = side;
                ring.Brust(feeder, static (_, fed) => Retire((RingPanel)fed));
                return;
            }
        }
    }

    private static void Retire(RingPanel ring)
    {
        ring.m_Board.m_IsRingBoard = false;
        Board.m_ListRingPanel.Remove(ring);
    }
}
