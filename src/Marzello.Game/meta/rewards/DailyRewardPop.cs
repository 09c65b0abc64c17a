namespace Marzello.Game.Meta;

/// <summary>
/// Draws and shows the daily reward, which is paid when it closes. After a free-coin video it shows that
/// video's prize instead.
/// </summary>
[Popup(Popups.DailyReward)]
public sealed partial class DailyRewardPop : FullPop
{
    private const int TruckLoan = 2;
    private const int DrawnRows = 11;

    /// <summary>Past so many cleared stages, gold comes from the table's second column.</summary>
    private const int EarlyStages = 20;

    private const int LoanFromPart = 2;
    private const int LoanChancesInEleven = 3;
    private const int BestGradeForLoan = 25;
    private const int LowestLentGrade = 6;
    private const int LentGradeLead = 3;
    private const int LoanStages = 3;

    /// <summary><see cref="Prizes.Gold"/>, <see cref="Prizes.Booster"/>, or 2 for the loan of a truck.</summary>
    public int DailyRewardtype;

    /// <summary>The amount of gold.</summary>
    public int DailyRewardcnt;

    /// <summary>The kind of booster.</summary>
    public int itemtype;

    private static GameManager Game => GameManager.Instance;

    public override void Init()
    {
        title.Localized(Game.m_adsRewardchk ? Texts.Reward : Texts.DailyRewardTitle);
        if (Game.m_adsRewardchk)
            AdsReward();
        else
            DailyRewardSetting();
    }

    public void DailyRewardSetting()
    {
        if (DrawsTruckLoan())
        {
            LendTruck();
            return;
        }
        var row = TableDataManager.Instance.m_DailyReward[Rng.Rules.Range(0, DrawnRows)];
        DailyRewardtype = row.type;
        if (row.type == Prizes.Booster)
            ShowBooster(itemtype = row.reward1);
        else if (row.type == Prizes.Gold)
        {
            DailyRewardcnt =
                StageItemManager.Instance.TotalnowStage > EarlyStages ? row.reward2 : row.reward1;
            ShowPrize(UiSprites.GoldPile(2), DailyRewardcnt.ToString());
        }
        else
            ShowPrize(null, "");
    }

    /// <summary>Shows the current free-coin step. A booster is paid here; gold has been paid by the caller.</summary>
    public void AdsReward()
    {
        const int boosters = GameData.BoosterKinds;
        var step = TableDataManager.Instance.m_FreeRewardlist[Game.m_GameData.FreeRewardnowindex];
        switch (step.kind)
        {
            case >= 1 and <= boosters:
                Prizes.GiveBooster(step.kind - 1);
                ShowBooster(step.kind - 1);
                break;
            case > boosters and <= boosters + 6:
                ShowPrize(UiSprites.GoldPile(step.kind - boosters), "Gold " + step.reward);
                break;
            default:
                ShowPrize(DailyRewardSpr.Sprite, "");
                break;
        }
    }

    /// <summary>The usual way out leads to the world map, so a stage has ways of its own.</summary>
    public override void BackButtonClick()
    {
        var stage = UI_ThreeMatch.Instance;
        if (!GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch))
            Motion.MoveToBottom();
        else if (!stage.InGameAdsClick)
            Motion.ComeBackGame();
        else if (BeginClosing())
        {
            stage.InGameAdsClick = false;
            SlideAway(then: CloseNow);
        }
    }

    private static bool DrawsTruckLoan() =>
        StageItemManager.Instance.CurrentPart >= LoanFromPart
        && Game.FreeUsecnt <= 0
        && Trucks.BestGrade <= BestGradeForLoan
        && Rng.Rules.Range(0, 11) < LoanChancesInEleven;

    private void LendTruck()
    {
        var grade = Trucks.BestGrade < LowestLentGrade ? LowestLentGrade : Trucks.BestGrade + LentGradeLead;
        DailyRewardtype = TruckLoan;
        SecurityPlayerPrefs.SetInt(StoreKeys.LentTruckUses, Game.FreeUsecnt = LoanStages);
        SecurityPlayerPrefs.SetInt(StoreKeys.LentTruckGrade, Game.FreeUseTruckGrade = grade);
        ShowTruck(grade);
    }
}
