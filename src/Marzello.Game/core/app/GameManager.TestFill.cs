namespace Marzello.Game.Core;

// The test fill behind --open-stages.
public sealed partial class GameManager
{
    private const int FillScore = 9999;
    private const int FillStars = 3;
    private const int FillGold = 100000;

    /// <summary>The stage at which each booster's slot opens.</summary>
    public static readonly IReadOnlyList<int> BoosterUnlockStages = [6, 11, 22];

    public bool isTest;

    /// <summary>The last stage that the test fill clears.</summary>
    public int openStage;

    /// <summary>With <see cref="isTest"/>, stores the progress of a rich player who cleared every stage up to <see cref="openStage"/>.</summary>
    public void SubmitCheat()
    {
        if (!isTest)
            return;
        // The fill ends the first play, which is when the language would be taken from the system.
        TableDataManager.Instance.ChooseLanguage(!GameData.HasPlayedBefore);
        SecurityPlayerPrefs.SetInt(StoreKeys.FirstPlay, 0);
        var last = Math.Min(openStage, StageItemManager.Instance.LastStage);
        for (var stage = 1; stage <= last; stage++)
        {
            var record = m_GameData.SSD_GetData(stage);
            record.BestScore = FillScore;
            record.BestStartCnt = FillStars;
            m_GameData.SetBestStarCount(stage, FillStars, false);
            m_GameData.SSD_Save(stage, record);
        }
        SecurityPlayerPrefs.SetInt(StoreKeys.CurrentPart, 0);
        SecurityPlayerPrefs.SetInt(StoreKeys.CurrentStage, last);
        SecurityPlayerPrefs.SetInt(StoreKeys.Stars, FillStars * last);
        SecurityPlayerPrefs.SetInt(StoreKeys.Gold, FillGold);
        UncoverBoosters(last);
    }

    /// <summary>Stores as open the booster slots that a player has met after clearing so many stages.</summary>
    public static void UncoverBoosters(int clearedStages)
    {
        for (var kind = 0; kind < BoosterUnlockStages.Count; kind++)
        {
            if (clearedStages >= BoosterUnlockStages[kind])
                SecurityPlayerPrefs.SetBool(StoreKeys.BoosterCover(kind), false);
        }
    }
}
