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

    public void StartGame(int stage) => m_StageIndex = stage;

    public void EndGame() => GameManager.Instance.SetGameState(GAMESTATE.WorldMap);

    protected override void OnCreate() => Instance = this;
}
