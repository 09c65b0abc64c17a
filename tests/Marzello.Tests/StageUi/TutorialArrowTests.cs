/*
 * Plays the tutorials of several stages and records when waves of gravity arrows begin on the
 * board. The test samples each page for two seconds before turning it, then watches twenty seconds
 * of play after the lesson. WaveStarts steps the game itself, so measuring also spends game time.
 */
using Marzello.Playtest.Driving;

namespace Marzello.Tests.StageUi;

public sealed class TutorialArrowTests
{
    private const float PageSeconds = 2;
    /// <summary>
    /// Long enough for the waves at 0, 8 and 16 seconds and too short for one at 24.
    /// </summary>
    private const float WatchedSeconds = 20;

    [Theory]
    [InlineData(116, new[] { 0, 8, 16 })]
    [InlineData(156, new[] { 0, 8, 16 })]
    [InlineData(246, new[] { 0, 8, 16 })]
    [InlineData(1, new int[0])]
    [InlineData(56, new int[0])]
    public void TheLessonShowsTheArrowsAndThoseThatPointElsewhereShowAgainAtItsEndAndThenEveryEightSeconds(
        int stage,
        int[] wavesAfter
    )
    {
        using var game = GameDriver.OnMap(clearedStages: stage - 1);
        game.EnterTutorial(stage);
        var lessonHadArrows = false;
        while (game.Tutorial.isTutorial)
        {
            game.RunUntil(() => game.Match.AcceptsInput);
            lessonHadArrows |= WaveStarts(game, PageSeconds).Count > 0;
            game.FollowPage();
        }

        Assert.True(lessonHadArrows);
        Assert.Equal(wavesAfter, WaveStarts(game, WatchedSeconds));
    }

    private static bool ArrowShows(GameDriver game) =>
        game.Match.m_ListBoard.Exists(cell => cell.m_GravityDisplayer.Opacity > 0);

    /// <summary>The whole seconds, from now, at which a wave of arrows begins in the next <paramref name="seconds"/>.</summary>
    private static List<int> WaveStarts(GameDriver game, float seconds)
    {
        // Starting from false makes arrows that already show in the first frame count as a wave at
        // 0. After that only a change from hidden to shown counts.
        var (starts, wasShowing) = (new List<int>(), false);
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            var isShowing = ArrowShows(game);
            if (isShowing && !wasShowing)
                starts.Add((int)MathF.Round(frame / Clock.FramesPerSecond));
            wasShowing = isShowing;
        }
        return starts;
    }
}
