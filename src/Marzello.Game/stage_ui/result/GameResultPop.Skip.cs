namespace Marzello.Game.StageUi;

// Cutting the show short.
public sealed partial class GameResultPop
{
    /// <summary>How far the two-tap skip has come: 1 once the stars are done, 2 once all is.</summary>
    public int bgclickcnt;
    public bool firstskipchk;
    public bool secondskipchk;

    /// <summary>Jumps to the end of the sequence.</summary>
    public void BgClickEvent()
    {
        if (resultskipchk)
            return;
        resultskipchk = true;
        if (nowcnt < starcnt)
            Vib_Start();
        ShowEarnedStars();
        if (starcnt == MostStars)
            truckOffer.SetActive(false);

        skippable.ForEach(routine => routine.Stop());
        truckAbility.IsActing = false;
        goldplus.SetActive(false);
        truckgoldani.truckgoldplusaniend();

        if (IsTruckDue)
            HandTruckOver();
        else
            ShowButtons(true);
        if (BestScorechk())
            StampNewBest();
        goldCounter.Show(totalrewardgold, swollen: false);
        if (totalrewardgold <= 0)
            AdCoverObj.SetActive(true);
        ReportScore();
    }

    /// <summary>A gentler handler for the background: one tap ends the stars, the next the truck's bonus.</summary>
    public void BgClickEventback()
    {
        if (bgclickcnt == 0)
            SkipStars();
        else if (bgclickcnt == 1 && !resultskipchk)
            SkipTruckBonus();
    }

    private void SkipStars()
    {
        firstskipchk = true;
        ShowEarnedStars();
        nowgold = totalrewardgold - truckBonus;
        goldCounter.Show(nowgold, swollen: false);
        laststarsetting();
        Vib_Start();
    }

    private void SkipTruckBonus()
    {
        (secondskipchk, bgclickcnt) = (true, 2);
        skippable.ForEach(routine => routine.Stop());
        truckAbility.AbilityEnd();
        truckAbility.GoldPlusenEnd();
        nowgold = totalrewardgold - truckBonus;
        truckgoldani.truckgoldplusaniend();
        if (BestScorechk())
            StampNewBest();
    }

    private void ShowEarnedStars()
    {
        for (; nowcnt < starcnt; nowcnt++)
            m_resultstar[nowcnt].Node.SetActive(true);
        foreach (var burst in effectstar.Concat(m_newscoreeffect))
            burst.Stop();
    }
}
