namespace Marzello.Game.Meta;

// Coming back from a stage. Its node shows the result if it can; the progress and the chest never depend on that.
public sealed partial class StageItemManager
{
    /// <summary>The stage whose stars and chest are being shown.</summary>
    private StageData? shownResult;

    public bool IsShowingResult => shownResult is not null;

    /// <summary>The map's nodes and buttons may act. A popup that opens lifts the input lock even during a result.</summary>
    public bool AcceptsTaps => GameManager.Instance.m_isTouch && !IsShowingResult;

    private StageData? PlayedRecord => m_StageDatas.ElementAtOrDefault(nowplaystage);

    /// <summary>
    /// Stores that the chest of the stage just cleared is owed. Loading counts the chests of all cleared stages as
    /// open, so without this a game closed on its result would lose the gold.
    /// </summary>
    public void NoteClear()
    {
        if (PlayedRecord is { HasClosedChest: true } record)
            SecurityPlayerPrefs.SetInt(StoreKeys.OwedChest, record.StageNum);
    }

    /// <summary>Shows <paramref name="cnt"/> stars on the stage just played if it had fewer, and what follows from them.</summary>
    public void StageSartSetting(int cnt)
    {
        rewardstar = 0;
        if (IsShowingResult || PlayedRecord is not { } record)
            return;
        if (record.StarCount >= cnt)
        {
            NextStageMove();
            return;
        }

        shownResult = record;
        if (Node.IsActive && FindStageToStageIndex(record.StageNum) is { } node)
            node.StarDisplay(cnt);
        else
        {
            record.StarCount = cnt;
            StageItem.isNextPlayButtonClick = false;
            FinishResult();
        }
    }

    /// <summary>Does at once whatever of the shown result is still to come. A chest that is still closed pays without its popup.</summary>
    public void FinishResult()
    {
        if (shownResult is not { } record)
            return;
        shownResult = null;
        if (record.HasClosedChest)
        {
            record.isGoldBoxOpen = true;
            PayChest(record.Gold);
        }
        NextStageMove();
        MyPostionSetting();
    }

    /// <summary>Adds a chest's gold and strikes the debt off.</summary>
    internal static void PayChest(int gold)
    {
        GameManager.Instance.m_GameData.AddGold(gold);
        SecurityPlayerPrefs.SetInt(StoreKeys.OwedChest, 0);
    }

    private void PayOwedChest()
    {
        var stage = SecurityPlayerPrefs.GetInt(StoreKeys.OwedChest, 0);
        if (m_StageDatas.ElementAtOrDefault(stage - 1) is { isGoldBoxOpen: true } record)
            PayChest(record.Gold);
    }
}
