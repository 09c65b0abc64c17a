/*
 * Plays the result as a chain of routines and clip events around the counter nowcnt. Init resets
 * everything and starts Co_ResultStar, which shows the first star; each star's clip then calls
 * RewardGoldSetting and starEffect when it lands and ResultStarNext when it rests. The last star
 * leads through laststarsetting to Co_TruckBonus, or straight to RewardFoodTruckPop, which ends in
 * the reward truck's popup or the buttons. The flags resultskipchk and firstskipchk turn away the
 * landing steps of stars that a tap has already accounted for.
 */
namespace Marzello.Game.StageUi;

// The show: the stars with their gold, the truck's bonus, then the reward truck or the buttons.
// Each step is started by an event in the clip of the one before.
public sealed partial class GameResultPop
{
    private const float BeatSeconds = 0.8f;
    private const float CoinFlightSeconds = 0.2f;
    private const float GoldSwellSeconds = 0.5f;
    private const float BestScoreDelay = 0.5f;
    private const float RewardTruckDelay = 0.9f;
    private const float ThumpScale = 1.05f;
    private const float ThumpSeconds = 0.1f;

    /// <summary>The stars shown so far.</summary>
    public int nowcnt;

    /// <summary>The gold rolled up so far, and what the next roll-up adds.</summary>
    public int nowgold;
    public int addgold;

    /// <summary>The roll-ups started.</summary>
    public int StartCount;

    /// <summary>The truck is showing its gold bonus.</summary>
    public bool foodtruckabilitychk;

    /// <summary>The reward truck is being, or has been, handed over.</summary>
    public bool RewardTruckPopchk;

    /// <summary>The sequence is over or was skipped, and late events of its clips change nothing.</summary>
    public bool resultskipchk;

    /// <summary>The routines that a skip cuts short.</summary>
    private readonly List<Routine> skippable = [];

    /// <summary>
    /// A skip during the truck's bonus finds foodtruckabilitychk set and so brings the buttons;
    /// PayFiveFold clears the flag first to keep the popup.
    /// </summary>
    private bool IsTruckDue => isTruckWon && nowcnt == MostStars && !foodtruckabilitychk;

    public void ResultStarNext()
    {
        // Also ends the chain after a skip, since ShowEarnedStars has raised nowcnt to starcnt.
        if (nowcnt >= starcnt)
            return;
        // Read before nowcnt moves on: the first star takes rewardstarlist[0], and nowcnt is 1
        // when it lands, hence the nowcnt - 1 in the landing steps.
        addgold = rewardstarlist[nowcnt];
        m_resultstar[nowcnt++].Node.SetActive(true);
    }

    public void starEffect()
    {
        if (resultskipchk || firstskipchk)
            return;
        effectstar[nowcnt - 1].Play();
        SoundManager.Instance.PlayEffect(Sounds.Star(nowcnt));
        Vib_Start();
        laststarsetting();
    }

    public void RewardGoldSetting()
    {
        // After SkipStars the counter already holds the gold of the stars, so a late landing would
        // add its share twice.
        if (resultskipchk || firstskipchk)
            return;
        if (addgold > 0)
            goldCounter.Collect(from: rewardgoldlist[nowcnt - 1], CoinFlightSeconds);
        StartGoldRollUp();
    }

    public void truckgoldplusani() => truckgoldani.Node.SetActive(!resultskipchk);

    public void goldplussetting()
    {
        if (resultskipchk)
            return;
        addgold = truckBonus;
        StartGoldRollUp();
    }

    public void scoregoldani() => m_scaleani.ScaleAnichk();

    public void RewardFoodTruckPop()
    {
        if (resultskipchk)
            return;
        if (IsTruckDue)
            HandTruckOver();
        else
            playbuttondisplay();
    }

    public void playbuttondisplay() => StartRoutine(ButtonDiaplay());

    public void Vib_Start()
    {
        body.SetScale(ThumpScale);
        CallLater(ThumpSeconds, Vib_End);
    }

    public void Vib_End() => body.SetScale(1);

    private void ResetSequence()
    {
        // Stopped before the flags are cleared, or a routine of the last showing could run on with
        // resultskipchk false again.
        StopRoutines();
        skippable.Clear();
        nowcnt = nowgold = addgold = StartCount = bgclickcnt = 0;
        foodtruckabilitychk = RewardTruckPopchk = resultskipchk = firstskipchk = secondskipchk = false;
    }

    /// <summary>
    /// Reached from starEffect and from SkipStars; with starcnt 2 the first landing returns here
    /// and the second goes on.
    /// </summary>
    private void laststarsetting()
    {
        if (nowcnt != starcnt)
            return;
        bgclickcnt = 1;
        if (resultskipchk)
            return;
        if (truckBonus > 0)
            skippable.Add(StartRoutine(Co_TruckBonus()));
        else
            RewardFoodTruckPop();
        if (BestScorechk())
            skippable.Add(StartRoutine(Co_BestScore()));
        ReportScore();
    }

    private void StartGoldRollUp() => skippable.Add(StartRoutine(Co_GoldRollUp()));

    /// <summary>
    /// The routine stays out of skippable, so a skip leaves it running, and the flag keeps that
    /// skip from starting a second one.
    /// </summary>
    private void HandTruckOver()
    {
        if (RewardTruckPopchk)
            return;
        RewardTruckPopchk = true;
        truckOffer.SetActive(false);
        StartRoutine(Co_RewardTruck());
    }

    private IEnumerator<Wait> Co_ResultStar()
    {
        yield return Wait.Seconds(BeatSeconds);
        if (!resultskipchk)
            ResultStarNext();
    }

    private IEnumerator<Wait> Co_GoldRollUp()
    {
        // Kept in a local because the next star overwrites addgold. Star gold of 10, 20 and 30
        // takes nowgold to 10, 30 and 60; PayFiveFold sets nowgold itself and passes 0, so its
        // total shows without swelling.
        var added = addgold;
        StartCount++;
        nowgold += added;
        yield return Wait.Seconds(CoinFlightSeconds);
        goldCounter.Show(nowgold, swollen: added > 0);
        SoundManager.Instance.PlayEffect(Sounds.Coin);
        yield return Wait.Seconds(GoldSwellSeconds);
        goldCounter.Relax();
        if (StartCount >= MostStars && nowgold <= 0)
            AdCoverObj.SetActive(true);
    }

    private IEnumerator<Wait> Co_TruckBonus()
    {
        foodtruckabilitychk = true;
        if (starcnt == MostStars)
            truckOffer.SetActive(false);
        yield return Wait.Seconds(BeatSeconds);
        SoundManager.Instance.PlayEffect(Sounds.Plus);
        truckAbility.IsActing = true;
    }

    private IEnumerator<Wait> Co_BestScore()
    {
        yield return Wait.Seconds(BestScoreDelay);
        SoundManager.Instance.PlayEffect(Sounds.HighScore);
        StampNewBest();
        m_newscoreeffect[0].Play();
    }

    private IEnumerator<Wait> Co_RewardTruck()
    {
        yield return Wait.Seconds(RewardTruckDelay);
        // The result may have begun to close during the wait, and then no popup may open.
        if (IsClosing)
            yield break;
        foreach (var burst in effectstar.Concat(m_newscoreeffect))
            burst.Stop();
        resultskipchk = true;
        Popup_Manager.INSTANCE.Open(Popups.RewardTruck);
        MyFoodTruckChange();
    }

    private IEnumerator<Wait> ButtonDiaplay()
    {
        yield return Wait.Seconds(BeatSeconds);
        ShowButtons(true);
        // From here on BgClickEvent returns at once, as there is nothing left to skip.
        resultskipchk = true;
    }
}
