namespace Marzello.Playtest.Driving;

// Playing on the board. Touches go straight to the pieces' handlers, so nothing on screen can be in their way.
public sealed partial class GameDriver
{
    public MatchManager Match => MatchManager.Instance;

    public MissionManager Missions => MissionManager.Instance;

    public bool IsStageOver => Match.m_MatchState is MatchState.GameClear or MatchState.GameFail;

    /// <summary>Sets a record up as the stage of that number, and lets the opening fill finish.</summary>
    public void SetUpStage(Stage stage, int number)
    {
        PopupStack.Init();
        Manager.SetGameState(GAMESTATE.ThreeMatch);
        Match.m_StageIndex = number;
        Match.StartGame(stage);
        PopupStack.Init();
        Step(2);
    }

    /// <summary>Begins play in a stage that is set up: without its goal popup, its tutorial and the truck's perks.</summary>
    public void BeginPlay()
    {
        PopupStack.Init();
        Missions.TruckStat_Used = true;
        Match.SetMatchState(MatchState.Playing);
    }

    /// <summary>Runs until the player may act or the stage is over.</summary>
    public void Settle(float seconds = 120) => RunUntil(() => Match.AcceptsInput || IsStageOver, seconds);

    /// <summary>Presses one cell's piece, drags onto the other's and lets go. No frame passes.</summary>
    public static void DragPiece(Board from, Board to)
    {
        var pressed = from.m_Item!;
        var entered = to.m_Item!;
        pressed.OnPress();
        entered.OnDragOver();
        pressed.OnRelease();
    }

    /// <summary>Presses a cell's piece and lets go. No frame passes.</summary>
    public static void TapPiece(Board cell)
    {
        var piece = cell.m_Item!;
        piece.OnPress();
        piece.OnRelease();
    }
}
