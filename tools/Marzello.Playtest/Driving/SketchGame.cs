using Marzello.Playtest.Authoring;

namespace Marzello.Playtest.Driving;

/// <summary>
/// The real game in play on a <see cref="Sketch"/>. Cells are named as in designs: "a1" is the top left.
/// </summary>
public sealed class SketchGame : IDisposable
{
    /// <summary>Sets the sketch up and runs until the player has the turn.</summary>
    /// <param name="settings">As for <see cref="Sketch.Compile"/>, such as "goals: Red 3; flow: up".</param>
    /// <param name="refills">New pieces, of random colours, come in from the top.</param>
    /// <param name="reshuffles">A board without a move is reshuffled. Otherwise it stays as it is, to be compared.</param>
    /// <param name="adjust">Changes the record before it is set up.</param>
    public SketchGame(
        string picture,
        string settings = "",
        bool refills = false,
        bool reshuffles = false,
        Action<Stage>? adjust = null,
        HeadlessHost? host = null
    )
    {
        var stage = Sketch.Compile(picture, settings);
        Array.Fill(stage.defaultSpawnLine, refills);
        adjust?.Invoke(stage);

        Driver = GameDriver.InStage(Number, host);
        Driver.SetUpStage(stage, Number);
        if (!reshuffles)
            KeepAsDrawn(stage);
        Driver.BeginPlay();
        Driver.Host.SoundPlayed += Heard.Add;
        Settle();
    }

    /// <summary>The stage number that sketches are played under: every booster is open there.</summary>
    public static int Number => 300;

    public GameDriver Driver { get; }

    public MatchManager Match => Driver.Match;

    public MissionManager Missions => Driver.Missions;

    /// <summary>The board as it stands.</summary>
    public string Picture => Sketch.Of(Match);

    public int MovesLeft => Match.m_CSD.limit_Move;

    /// <summary>Every sound since play began.</summary>
    public List<string> Heard { get; } = [];

    public Board this[string cell] => Match.m_ListBoard[Words.Cell(cell)];

    public int Left(MissionKind goal) => Missions.GetMissionLeftCnt(GoalSupply.FamilyOf(goal), goal);

    /// <summary>Drags one piece onto another, and runs until the board has settled.</summary>
    public void Swap(string from, string to)
    {
        StartSwap(from, to);
        Settle();
    }

    /// <summary>Only the drag: no frame passes.</summary>
    public void StartSwap(string from, string to) => GameDriver.DragPiece(this[from], this[to]);

    /// <summary>Only the tap: no frame passes.</summary>
    public void Tap(string cell) => GameDriver.TapPiece(this[cell]);

    /// <summary>Hits a cell as a blast would, and runs until the board has settled.</summary>
    public void Hit(string cell)
    {
        this[cell].Brust(rangebrust: false, 0, sound: true, comboscore: false);
        Match.SetStep(StepType.Matching);
        Settle();
    }

    /// <summary>Runs until the player has the turn or the stage is over, and checks that the board is sound.</summary>
    public void Settle()
    {
        Driver.Settle();
        if (Match.AcceptsInput && Playing.Invariants.OfBoard(Match).ToList() is [_, ..] faults)
            throw new GameFaultException(string.Join('\n', faults));
    }

    public void Dispose() => Driver.Dispose();

    private void KeepAsDrawn(Stage stage)
    {
        Match.m_DicStep[StepType.Shuffling] = new NoReshuffle();
        foreach (var cell in Match.m_ListBoard)
            if (cell.m_Item is NormalItem piece && stage.colors[cell.Index] != ColorType.Rnd)
                piece.SetColor(stage.colors[cell.Index]);
    }

    private sealed class NoReshuffle : BaseStep
    {
        public override void Step_Play() =>
            (MatchMgr.m_StepType, MatchMgr.m_Step) = (StepType.Wait, MatchMgr.m_DicStep[StepType.Wait]);
    }
}
