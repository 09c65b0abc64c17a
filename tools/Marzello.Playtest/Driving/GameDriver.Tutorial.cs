namespace Marzello.Playtest.Driving;

// Getting through a stage's tutorial, with real pointer events.
public sealed partial class GameDriver
{
    public TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>Enters a stage from the map and closes its goal popup, so that its tutorial begins if it has one.</summary>
    public void EnterTutorial(int stage)
    {
        EnterStage(stage);
        Tap("Play");
        RunUntil(() => Match.m_MatchState == MatchState.Playing);
    }

    /// <summary>Does what the page shows, and runs until the next page is there or the tutorial is over.</summary>
    public void FollowPage()
    {
        var page = Tutorial.CurrentInfo;
        RunUntil(() => Match.AcceptsInput);
        switch (Tutorial.FingerPoints.ToArray())
        {
            case [var from, var to, ..]:
                Drag(from, to);
                break;
            case [var point]:
                TapAt(point);
                break;
            default:
                Tap(TutorialManager.NextButtonName);
                break;
        }
        RunUntil(() => Tutorial.CurrentInfo != page);
    }

    public void FollowTutorial()
    {
        while (Tutorial.isTutorial)
            FollowPage();
    }

    /// <summary>Waits for play to begin, and skips the tutorial if the stage has one.</summary>
    public void SkipTutorial()
    {
        RunUntil(() => Match.m_MatchState != MatchState.PrepareGame);
        if (Tutorial.isTutorial)
            Tap(TutorialManager.SkipButtonName);
    }
}
