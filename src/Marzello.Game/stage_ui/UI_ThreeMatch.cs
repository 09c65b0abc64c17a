/*
 * Gives the stage screen a single point of access through Instance, two anchor nodes and the calls
 * that a running stage makes on it. Many of the methods here do nothing when called; the two
 * coroutines still run to their end, so a routine that waits for them goes on.
 */
namespace Marzello.Game.StageUi;

/// <summary>The stage screen.</summary>
public sealed partial class UI_ThreeMatch() : UI_Base(GAMESTATE.ThreeMatch)
{
    public static UI_ThreeMatch Instance { get; private set; } = null!;

    /// <summary>
    /// Indexed by the value of a CashItem, so None, being -1, must be ruled out before it is used
    /// as an index.
    /// </summary>
    public readonly int[] CashUseCnt = new int[GameData.BoosterKinds];
    public readonly Node Top_Point = new();
    public readonly Node Bottom_Point = new();

    public enum CashItem
    {
        None = -1,
        Hammer = 0,
        Bomb = 1,
        Lightning = 2,
    }

    public void UI_Init() { }

    public void MoveLimitSetting(int cnt) { }

    public void MoveWarning() { }

    public IEnumerator<Wait> FoodTruck_CutScene(TruckAbilityType type)
    {
        yield break;
    }

    public void MissionInit(IReadOnlyList<MissionInfo> listInfo) { }

    public void MissionUpdate(int index, MissionInfo info) { }

    /// <summary>
    /// Waits half a second and then runs the action once; the other arguments do not affect the
    /// timing.
    /// </summary>
    public IEnumerator<Wait> GetMissionItemAnim(
        Node target,
        int index,
        MissionKind kind,
        int sequence,
        bool scale,
        Action action
    )
    {
        yield return Wait.Seconds(0.5f);
        action();
    }

    public void ScoreUIInit() { }

    public void ScoreText(int Score, Vector3 pos, ColorType type) { }

    public void ScoreUpdate(int score) { }

    public void ComboText(int combo) { }

    public void ShufflingText() { }

    public void BonusTime() { }

    public void ShowSkipButton(Action onClick) { }

    public void HideSkipButton() { }

    public override void StartUI() { }

    public override void EndUI() { }

    public void CashItemUse(Board board) { }

    public void JellyMon_Select(bool var) { }

    public void freecoindisplay() { }

    public void freecointimedisplay(string time) { }

    protected override void OnCreate() => Instance = this;
}
