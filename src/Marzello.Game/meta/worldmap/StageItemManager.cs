/*
 * Holds the player's stage numbers for other screens to read through Instance, which OnCreate
 * sets. Init copies them from the game data, so it has to run before they are relied on.
 */
namespace Marzello.Game.Meta;

/// <summary>The path of stages on the world map, and the player's place on it.</summary>
public sealed partial class StageItemManager : Component
{
    public int LastStage = 300;
    public int CurrentStage;
    public int TotalnowStage;
    public int CurrentPart;
    public int nowplaystage;
    public int rewardstar;

    public static StageItemManager Instance { get; private set; } = null!;

    public void Init()
    {
        var data = GameManager.Instance.m_GameData;
        TotalnowStage = CurrentStage = data.CurrentStage;
        CurrentPart = data.CurrentPart;
    }

    public void StageSartSetting(int cnt) { }

    public void CharactermoveStart() { }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// With TotalnowStage at 12, playing 12 counts as new and replaying 5 does not.
    /// </summary>
    public bool isNewStage => TotalnowStage == nowplaystage;

    public bool isLastStage => TotalnowStage == LastStage;

    public void NoteClear() { }
}
