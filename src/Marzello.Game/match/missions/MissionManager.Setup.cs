/*
 * Prepares the goals before play. MissionSetting makes the stage current, resets the move counter
 * and the failure state, works out the goal counts that depend on the board, and then copies the
 * goals into two lists. The methods that count targets during play change those copies. The
 * helpers read the board's layers through CSD, so the stage has to be assigned before anything is
 * counted.
 */
namespace Marzello.Game.Match;

// The goals at the start of a stage.
public sealed partial class MissionManager
{
    /// <summary>The cells that could take jam when the stage began.</summary>
    public int Jam_RemainCnt;

    private IEnumerable<PanelData> Layers => CSD.panels.SelectMany(cell => cell.listinfo);

    /// <summary>Also writes the counts that follow from the board into the record's own goals.</summary>
    public void MissionSetting(Stage stage)
    {
        (m_FailType, IsTimeBombOver, TimeBombOver, CSD) = (FailType.None, false, null, stage);
        MoveLimitInit();
        MatchUI.ScoreUIInit();

        foreach (var goal in stage.missionInfo.Where(goal => IsFamilyOn(goal.type)))
            goal.count = CountOnBoard(goal) ?? goal.count;
        FoodSetting();

        if (stage.missionInfo.Count > MaxGoals)
            Debug.LogError("미션갯수가 4개 초과!!!!");
        // Copied only now, so that both lists hold the counts worked out above. A fifth goal is
        // left out, because the flight slots are an array of MaxGoals entries, indexed by the
        // goal's place in these lists.
        CopyGoals(stage.missionInfo.Take(MaxGoals), List_MsInfo_PC);
        CopyGoals(stage.missionInfo.Take(MaxGoals), List_MsInfo_UI);
        MatchUI.MissionInit(List_MsInfo_UI);
        SequenceInit();
    }

    /// <summary>Null for the goals whose count the stage file chooses.</summary>
    private int? CountOnBoard(MissionInfo goal) =>
        (goal.type, goal.kind) switch
        {
            (MissionType.OrderN, MissionKind.Bread) => HitsToClear(PanelType.Bread_Block),
            (MissionType.OrderN, MissionKind.LollyCage) => HitsToClear(PanelType.Lolly_Cage),
            (MissionType.OrderN, MissionKind.IceCage) => HitsToClear(PanelType.Ice_Cage),
            (MissionType.OrderN, MissionKind.Bottle) => HitsToClear(PanelType.Bottle_Cage),
            (MissionType.OrderN, MissionKind.S_Tree) => HitsToClear(PanelType.S_Tree),
            (MissionType.OrderN, MissionKind.Cracker) => Layers.Count(layer =>
                layer.paneltype == PanelType.Cracker
            ),
            (MissionType.OrderS, MissionKind.TimeBomb) => CSD.items.Count(piece =>
                piece == ItemType.TimeBomb
            ),
            (MissionType.Wafer, _) => HitsToClear(PanelType.Wafer_floor),
            (MissionType.IceCream, _) => HitsToClear(PanelType.IceCream_Block),
            (MissionType.Jam, _) => Jam_RemainCnt = CSD.panels.Count(CanTakeJam),
            _ => null,
        };

    /// <summary>
    /// Layers of defence 3, 1 and -1 need 4 hits together, as a negative defence adds nothing.
    /// </summary>
    private int HitsToClear(PanelType kind) =>
        Layers.Where(layer => layer.paneltype == kind).Sum(layer => Math.Max(layer.defence, 0));

    private static bool CanTakeJam(Pannels cell) =>
        cell.listinfo.Count > 0 && !cell.listinfo.Exists(layer => KeepsJamOut(layer.paneltype));

    /// <summary>
    /// An indestructible layer keeps jam out unless it has both ItemExist and TogetherMission. A
    /// cell that already has jam is not counted either.
    /// </summary>
    private static bool KeepsJamOut(PanelType kind) =>
        kind is PanelType.Default_Empty or PanelType.Jam
        || PanelManager.Instance.GetPanelInfo(kind)
            is { PanelDestroy: false }
                and ({ ItemExist: false } or { TogetherMission: false });

    private static void CopyGoals(IEnumerable<MissionInfo> goals, List<MissionInfo> copies)
    {
        copies.Clear();
        foreach (var goal in goals)
        {
            // A new object each time, so a count lowered in one list stays as it was in the other.
            copies.Add(new MissionInfo());
            copies[^1].Copy(goal);
        }
    }
}
