namespace Marzello.Game.Match;

/// <summary>Keeps the goals and the moves of the stage in play, and says when it is won or lost.</summary>
public sealed partial class MissionManager : Component
{
    public const int MaxGoals = 4;

    /// <summary>Flights to one goal are staggered in this many slots.</summary>
    private const int FlightSlots = 6;

    public static MissionManager Instance { get; private set; } = null!;

    public MatchManager Matchmgr = null!;
    public UI_ThreeMatch MatchUI = null!;
    public Stage CSD = new();

    /// <summary>The goals that decide the win. They fall at the moment a target is destroyed.</summary>
    public readonly List<MissionInfo> List_MsInfo_PC = [];

    /// <summary>The goals as shown. They fall when the target's icon has flown to its widget.</summary>
    public readonly List<MissionInfo> List_MsInfo_UI = [];

    /// <summary>For each goal, the slot of its next flight in this wave.</summary>
    private readonly int[] oder_speed = new int[MaxGoals];

    /// <summary>Counts a destroyed, collected or laid target for the first open goal of its kind.</summary>
    /// <param name="target">Where the icon's flight starts.</param>
    public void MissionApply(Node target, MissionType type, MissionKind kind)
    {
        var index = IsFamilyOn(type) ? IndexOfOpenGoal(kind) : -1;
        if (index < 0)
            return;
        List_MsInfo_PC[index].count--;
        if (kind == MissionKind.Jam)
            ChangeShownCount(index, -1);
        else
            FlyToGoal(target, index, kind, isFood: type == MissionType.Food);
    }

    public void MissionPlusCount(MissionType type, MissionKind kind, int cnt)
    {
        var index = IsFamilyOn(type) ? List_MsInfo_PC.FindIndex(goal => goal.kind == kind) : -1;
        if (index < 0)
            return;
        List_MsInfo_PC[index].count += cnt;
        ChangeShownCount(index, cnt);
    }

    /// <summary>What the first goal of a kind still wants; 0 when the stage has none. The kind alone decides.</summary>
    public int GetMissionLeftCnt(MissionType type, MissionKind kind) =>
        List_MsInfo_PC.Find(goal => goal.kind == kind)?.count ?? 0;

    public bool CheckMissionClear() => List_MsInfo_PC.TrueForAll(static goal => goal.count <= 0);

    public void SequenceInit() => Array.Clear(oder_speed);

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() =>
        (Matchmgr, MatchUI) = (MatchManager.Instance, UI_ThreeMatch.Instance);

    private bool IsFamilyOn(MissionType type) =>
        type switch
        {
            MissionType.OrderN => CSD.isOrderNMission,
            MissionType.OrderS => CSD.isOrderSMission,
            MissionType.Wafer => CSD.isWaferMission,
            MissionType.Food => CSD.isFoodMission,
            MissionType.Bear => CSD.isBearMission,
            MissionType.IceCream => CSD.isIceCreamMission,
            _ => CSD.isJamMission,
        };

    private int IndexOfOpenGoal(MissionKind kind)
    {
        for (var i = 0; i < List_MsInfo_PC.Count; i++)
            if (List_MsInfo_PC[i].kind == kind && List_MsInfo_PC[i].count > 0)
                return i;
        return -1;
    }

    private void FlyToGoal(Node target, int index, MissionKind kind, bool isFood)
    {
        StartRoutine(
            MatchUI.GetMissionItemAnim(target, index, kind, oder_speed[index], isFood, () =>
                ChangeShownCount(index, -1)
            )
        );
        oder_speed[index] = (oder_speed[index] + 1) % FlightSlots;
    }

    private void ChangeShownCount(int index, int change)
    {
        List_MsInfo_UI[index].count += change;
        MatchUI.MissionUpdate(index, List_MsInfo_UI[index]);
    }
}
