/*
 * Catches moments that pass quickly during a turn, on stages of the game itself. `Play` brings a
 * stage to a settled board. From there a tour drags a piece, forces a step, or lets a bot play on
 * through `PlayUntil` until the wanted state comes up by itself.
 */
using Marzello.Playtest.Playing;

namespace Marzello.Gallery.Shots;

/// <summary>The moments of a turn, on shipped stages.</summary>
internal sealed class MatchShots : Tour
{
    private MatchManager Match => Game.Match;

    public void Swap()
    {
        Play(2);
        // Left without input for six seconds, the board gives its hint.
        Run(6);
        Shot("hint");
        var camera = Game.Manager.MatchCamera;
        Drag(
            camera.WorldToScreen(Match.GetBoard(4, 2)!.GetBoardPos()),
            camera.WorldToScreen(Match.GetBoard(4, 3)!.GetBoardPos()),
            0.05f
        );
        Film("four", frames: 6, every: 0.15f);
    }

    public void Reshuffle()
    {
        Play(24);
        Match.SetStep(StepType.Shuffling);
        Run(0.3f);
        Shot();
    }

    public void BearsClimb() => ShowStep(66, StepType.BearJump);

    public void MagicTiles() => ShowStep(226, StepType.MagicColor);

    public void BonusTime()
    {
        Play(1);
        PlayUntil(() => Match.m_MatchState == MatchState.BonusTime);
        Run(1.2f);
        Film("moves", frames: 3, every: 1.5f);
    }

    /// <summary>
    /// Reaches the step by playing, not by setting it, so the board looks as it does when the step
    /// has something to do.
    /// </summary>
    private void ShowStep(int stage, StepType step)
    {
        Play(stage);
        PlayUntil(() => Match.m_StepType == step);
        Run(0.2f);
        Shot();
    }

    private void Play(int stage)
    {
        StartInStage(stage);
        Game.Step(2);
        Game.BeginPlay();
        Game.Settle();
    }

    /// <summary>
    /// The bot moves only while input is accepted, and makes no move if it finds none. The
    /// condition is read after that on every poll. The fixed seed keeps the bot's choices
    /// repeatable, and 300 seconds is the limit for the wait.
    /// </summary>
    private void PlayUntil(Func<bool> isReached)
    {
        var bot = Bot.Create(BotKind.Greedy, seed: 1);
        RunUntil(
            () =>
            {
                if (Match.AcceptsInput)
                    bot.Choose(Match)?.Make();
                return isReached();
            },
            seconds: 300
        );
    }
}
