namespace Marzello.Game.Match;

/// <summary>The goals of the stage in play.</summary>
public sealed partial class MissionManager : Component
{
    public readonly List<MissionInfo> List_MsInfo_PC = [];

    public static MissionManager Instance { get; private set; } = null!;

    public void MissionApply(Node target, MissionType type, MissionKind kind) { }

    public bool CreatFoodItem(Board bd, bool istop) => false;

    protected override void OnCreate() => Instance = this;
}
