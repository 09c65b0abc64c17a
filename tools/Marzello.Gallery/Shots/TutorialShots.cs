/*
 * Pictures the tutorials by entering them directly from the map, either page by page or as a film
 * of the first one's moving finger.
 */
namespace Marzello.Gallery.Shots;

internal sealed class TutorialShots : Tour
{
    /// <summary>Every page of every stage's tutorial.</summary>
    public void Page()
    {
        StartOnMap();
        foreach (var stage in Game.Tutorial.List_TutoInfo.Select(page => page.m_Stage).Distinct().Order())
        {
            Game.EnterTutorial(stage);
            // Ends when no page is current, so it relies on FollowPage to move on. Page 2 of stage
            // 7 is saved with the suffix 007_2.
            while (Game.Tutorial.CurrentInfo is { } page)
            {
                Run(0.55f);
                Shot($"{stage:000}_{page.m_Page}");
                Game.FollowPage();
            }
        }
    }

    public void Finger()
    {
        StartOnMap();
        Game.EnterTutorial(1);
        Film("swap", frames: 8, every: 0.25f);
    }
}
