/*
 * Plays with some purpose: enters stages, makes the bot's moves, follows the tutorial, merges
 * trucks and hurries a stage to its end. Each deed first checks that what it needs is there and
 * otherwise does nothing or falls back on a simpler tap. Moves go through the same taps and drags
 * as the aimless deeds, so they too pass through the input queue; only the flying box and the
 * hurried ending reach into the game directly.
 */
using Marzello.Playtest.Playing;

namespace Marzello.Playtest.Roaming;

// Getting on with the game, which random taps alone would hardly ever do.
public sealed partial class Monkey
{
    /// <summary>
    /// Seeded from whim, so the monkey's own seed settles the bot's choices too.
    /// </summary>
    private readonly Bot bot = Bot.Create(BotKind.Greedy, whim.Range(0, int.MaxValue));

    private static Vector2 PointOf(Board cell) => cell.Node.Require<Collider>().ScreenCenter;

    private void EnterNextStage()
    {
        if (!TapNamed($"Stage {StageItemManager.Instance.MarkerStage}"))
            TapNamed("MoveTo");
    }

    private void MakeMove()
    {
        // With a haste of 0.25, three moves in four wait for the board to settle and be checked
        // first.
        if (!whim.Chance(temper.Haste))
            WaitForTurn();
        if (!Sight.HasTurn || bot.Choose(game.Match) is not { } move)
            return;
        findings.Counts.Raise("moves");
        if (move.Kind == MoveKind.Jump)
        {
            Tap(PointOf(move.From));
            Tap(PointOf(move.To));
        }
        else
            Drag(PointOf(move.From), PointOf(move.To));
    }

    /// <summary>A tap or a swap on any cell, whether or not it is the player's turn.</summary>
    private void TouchBoard()
    {
        if (game.Match.m_ListBoard.Count == 0)
            return;
        var cell = whim.Pick(game.Match.m_ListBoard);
        var way = whim.Pick([SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT]);
        // Without a neighbour on that side the cell is tapped instead.
        if (whim.Chance(0.5f) && cell[way] is { } neighbour)
            Drag(PointOf(cell), PointOf(neighbour));
        else
            Tap(PointOf(cell));
    }

    private void CallFlyingBox()
    {
        Note("call the flying box");
        if (game.Match.RewardBox is { isPaly: false } box)
            box.PlayRewardBox();
    }

    private void FollowFinger()
    {
        // Two points or more ask for a drag between the first two, one for a tap, and none for the
        // button that leads on.
        if (game.Tutorial.FingerPoints.ToArray() is [var from, var to, ..])
            Drag(from, to);
        else if (game.Tutorial.FingerPoints.ToArray() is [var point])
            Tap(point);
        else
            TapNamed(TutorialManager.NextButtonName);
    }

    private void MergeTrucks()
    {
        if (CarPortManager.Instance.FindPair() is var (from, to))
            Drag(from.Node.Require<Collider>().ScreenCenter, to.Node.Require<Collider>().ScreenCenter);
    }

    /// <summary>A cheat, for more endings in an hour: the next move uses up the moves, or finds the goals met.</summary>
    private void BringEndNear()
    {
        var stage = game.Match.m_CSD;
        var wins = whim.Chance(0.65f);
        Note(wins ? "meet the goals" : "leave one move");
        // Min only ever lowers the moves left: to between one and four for a win, or to one.
        stage.limit_Move = Math.Min(stage.limit_Move, wins ? whim.Range(1, 5) : 1);
        if (!wins)
            return;
        foreach (var goal in game.Missions.List_MsInfo_PC.Concat(game.Missions.List_MsInfo_UI))
            goal.count = 0;
        // The added score ranges from nothing to just under three times the three-star mark, so
        // that endings differ in stars.
        game.Match.GameScore += whim.Range(0, 3 * (int)stage.scoreStar3);
    }
}
