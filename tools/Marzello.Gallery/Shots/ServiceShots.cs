/*
 * Photographs videos, banners, scores, achievements, sharing and the legal texts as the player
 * meets them. Most tours start on the map and call the manager of the service directly, since the
 * real occasion would take long to reach. Those for the game service go through the menu with
 * `OpenGameCenter`, and `Read` serves the two legal texts.
 */
namespace Marzello.Gallery.Shots;

/// <summary>What stands in for the ad networks, the game service and the social network.</summary>
internal sealed class ServiceShots : Tour
{
    public void Video()
    {
        StartOnMap(clearedStages: 12);
        Run(0.5f);
        AdManager.Instance.Ad_Show(AdLocations.WorldMap);
        Run(2.2f);
        Shot();
    }

    public void Interstitial()
    {
        StartOnMap(clearedStages: 12);
        Run(0.5f);
        AdManager.Instance.Full_Show();
        Run(1);
        Shot();
    }

    /// <summary>
    /// Follows one stage from play to result, to see the banner together with the board, the pause
    /// popup and the result. The achievement is reported by hand halfway, so that its toast appears
    /// over a stage in play.
    /// </summary>
    public void Tips()
    {
        StartOnMap(clearedStages: 33);
        Game.EnterStage(27);
        Click("Play");
        Run(15);
        Shot("banner");
        Game.Manager.GPGS_AchivenmentCompare(AchievementKind.Stages, 1000);
        Run(1);
        Shot("toast");
        Click("Pause");
        Run(1);
        Shot("pause");
        Click("Resume");
        Run(1);
        Game.WinWith(stars: 2);
        Game.WaitFor<GameResultPop>();
        Run(8);
        Shot("result");
    }

    public void GameCenter()
    {
        OpenGameCenter();
        Shot();
        Click("Leaderboard");
        Run(1);
        Shot("no_scores");
        // Escape closes the leaderboard, which has to be gone before the button for signing out
        // can be pressed.
        Press(Key.Escape);
        Click("SignOut");
        Run(0.5f);
        Shot("signed_out");
    }

    public void Achievements()
    {
        OpenGameCenter();
        Game.Manager.GPGS_AchivenmentCompare(AchievementKind.Stages, 33);
        Game.Manager.GPGS_AchivenmentCompare(AchievementKind.Stages, 33);
        Click("Achievements");
        Run(1);
        Shot();
        ScrollToEnd();
        Shot("end");
    }

    public void Leaderboard()
    {
        OpenGameCenter();
        foreach (var score in (int[])[4280, 9140, 15620, 24860, 131040])
        {
            // Moves the date on by three days before each score, so the five entries carry
            // different dates and the last lies 15 days after the start.
            Host.StartDate += TimeSpan.FromDays(3);
            Game.Manager.GPGS_LeaderBoardUpdate(0, score);
        }
        Click("Leaderboard");
        Run(1);
        Shot();
    }

    public void Share()
    {
        StartOnMap(clearedStages: 12);
        Tamsel_Manager.Instance.ShareLink();
        Run(1);
        Shot();
        Click("CopyText");
        Run(1);
        Shot("copied");
    }

    public void Privacy() => Read(Popups.Privacy);

    public void Terms() => Read(Popups.Terms);

    public void AgreementPanel()
    {
        var panel = new Agreement();
        // The panel joins the scene before `Init` is called. Only one of its boxes is then ticked,
        // which shows both states in one picture.
        StartBlank().Add(panel);
        panel.Init(onComplete: null);
        Click("AgreePrivacy");
        Run(0.5f);
        Shot();
    }

    private void Read(int popup)
    {
        StartOnMap();
        Game.PopupStack.Open(popup);
        Run(1);
        Shot();
    }

    private void OpenGameCenter()
    {
        StartOnMap(clearedStages: 33);
        Click("Menu");
        Click("GameCenter");
        Run(1);
    }

    /// <summary>
    /// The wheel acts on what lies under the pointer, so the pointer is first moved to the middle
    /// of the screen. The large turn is meant to pass the end of the list, and two seconds let the
    /// scrolling stop.
    /// </summary>
    private void ScrollToEnd()
    {
        Input.QueueMove(Screen.Pixels / 2);
        Input.QueueWheel(-100);
        Run(2);
    }
}
