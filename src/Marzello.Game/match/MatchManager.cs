namespace Marzello.Game.Match;

/// <summary>The stage in play.</summary>
public sealed partial class MatchManager : Component
{
    public StepType m_StepType;
    public MatchState m_MatchState;
    public bool isSwitching;
    public int m_StageIndex;
    public readonly Node GameField = new("GameField");

    public static MatchManager Instance { get; private set; } = null!;

    public static event Action? SwitchingApply;

    public readonly List<Board> m_ListBoard = [];
    public readonly List<ColorType> m_AppearColor = [];
    public TouchState m_TouchState;
    public Stage m_CSD = new();
    public int m_CrazyColorProb;
    public int ComboCnt = 1;
    public bool SpecialEffect;

    public bool AcceptsInput =>
        m_MatchState == MatchState.Playing && m_StepType == StepType.Wait && !isSwitching;

    public Board? GetBoard(int x, int y) => m_ListBoard.Find(cell => cell.X == x && cell.Y == y);

    public List<Board> GetNormalItemBoards(int cnt) => [];

    public void HoldInput() { }

    public void FocusInit() { }

    public bool FocusContainsItem<T>() => false;

    public void ComboPlus(bool sound) => ComboCnt++;

    public void SetStep(StepType step) => m_StepType = step;

    public void SetTouchState(TouchState state) => m_TouchState = state;

    public void Switching(Item A, Item B) => SwitchingApply?.Invoke();

    public void ScoreTextShow(int Score, Board? board, ColorType color) { }

    public void StartGame(int stage) => m_StageIndex = stage;

    public void EndGame() => GameManager.Instance.SetGameState(GAMESTATE.WorldMap);

    protected override void OnCreate() => Instance = this;
}
