using Marzello.Playtest.Driving;

namespace Marzello.Playtest.Playing;

/// <summary>
/// Has bots play whole attempts on the real game, without boosters, continues, easing or truck perks.
/// The game is one to a process, and so is this.
/// </summary>
public sealed class Playtester : IDisposable
{
    private const int FramesUntilStuck = 120 * Clock.FramesPerSecond;

    /// <summary>Ample for the last goal icons to land.</summary>
    private const int FramesToComeToRest = 5 * Clock.FramesPerSecond;

    private readonly GameDriver game = GameDriver.InStage(1);

    /// <summary>Ends an attempt as soon as its goals are met: much faster, but without the final score.</summary>
    public bool SkipsBonusTime { get; set; }

    private MatchManager Match => game.Match;

    private bool HasSkipped => SkipsBonusTime && Match.m_MatchState == MatchState.BonusTime;

    private bool IsOver => game.IsStageOver || HasSkipped;

    /// <summary>The same stage, bot and seed give the same attempt, whatever was played before.</summary>
    /// <param name="stage">Is left as it is; the attempt plays a copy.</param>
    /// <param name="number">The number it is played under.</param>
    public AttemptResult Play(Stage stage, BotKind bot, int seed, int number = 1)
    {
        var attempt = new Attempt(DataManager.Deserialize<Stage>(DataManager.Serialize(stage))!, Clock.Frame);
        var logged = game.CatchErrors(() =>
        {
            try
            {
                Begin(attempt.Stage, number, seed);
                PlayOut(attempt, Bot.Create(bot, seed));
            }
            catch (Exception exception)
            {
                attempt.Faults.Add(exception.ToString());
                attempt.StuckOn = "an exception in a touch or in the set-up";
            }
        });

        var isLost = Match.m_MatchState == MatchState.GameFail;
        var outcome =
            attempt.StuckOn is not null ? Outcome.Stuck
            : isLost ? Outcome.Failed
            : Outcome.Cleared;
        return new AttemptResult
        {
            Outcome = outcome,
            LostBy = isLost ? game.Missions.m_FailType : FailType.None,
            MovesUsed = stage.limit_Move - attempt.Stage.limit_Move,
            Score = Match.GameScore,
            Stars = outcome == Outcome.Cleared ? stage.StarsFor(Match.GameScore) : 0,
            ScoreBeforeBonus = attempt.ScoreBeforeBonus,
            BestCombo = attempt.BestCombo,
            GoalsLeft = game.Missions.List_MsInfo_PC.ConvertAll(goal => goal.count),
            Frames = Clock.Frame - attempt.FirstFrame,
            Errors = [.. logged.Concat(attempt.Faults).Distinct()],
            StuckOn = attempt.StuckOn,
        };
    }

    public void Dispose() => game.Dispose();

    private void Begin(Stage stage, int number, int seed)
    {
        // Failures in a row would ease the stage.
        Match.m_StageIndex = number;
        Match.StageFailCount(false);
        Rng.Reset(seed);
        game.SetUpStage(stage, number);
        game.BeginPlay();
    }

    private void PlayOut(Attempt attempt, Bot bot)
    {
        var turnsLeft = (attempt.Stage.limit_Move + 1) * (Bot.MostJumpsInARow + 1);
        while (RunToRest(attempt) && !IsOver)
        {
            attempt.Faults.AddRange(Invariants.OfBoard(Match));
            if (turnsLeft-- == 0 || bot.Choose(Match) is not { } move)
            {
                attempt.StuckOn = "the player has the turn, but no move that counts";
                return;
            }
            move.Make();
        }
        if (attempt.StuckOn is not null || HasSkipped)
            return;

        game.PopupStack.Init();
        for (var frame = 0; frame < FramesToComeToRest && Invariants.OfStageEnd(Match).Any(); frame++)
            game.Step();
        attempt.Faults.AddRange(Invariants.OfStageEnd(Match));
    }

    private bool RunToRest(Attempt attempt)
    {
        for (var frame = 0; frame < FramesUntilStuck; frame++)
        {
            var wasPlaying = Match.m_MatchState == MatchState.Playing;
            game.Step();
            if (wasPlaying)
                attempt.ScoreBeforeBonus = Match.GameScore;
            if (Match.m_MatchState == MatchState.Playing)
                attempt.BestCombo = Math.Max(attempt.BestCombo, Match.ComboCnt);
            if (Match.AcceptsInput || IsOver)
                return true;
        }
        attempt.StuckOn = Invariants.Describe(Match);
        return false;
    }

    private sealed record Attempt(Stage Stage, long FirstFrame)
    {
        public List<string> Faults { get; } = [];

        public int ScoreBeforeBonus { get; set; }

        public int BestCombo { get; set; }

        public string? StuckOn { get; set; }
    }
}
