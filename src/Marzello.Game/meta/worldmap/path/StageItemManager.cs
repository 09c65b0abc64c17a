namespace Marzello.Game.Meta;

/// <summary>The path of stages on the world map, and the player's place on it.</summary>
public sealed partial class StageItemManager : Component
{
    public const int CampaignLength = 300;

    public readonly List<StageData> m_StageDatas = [];

    public int LastStage = CampaignLength;

    /// <summary>The stages cleared in order, as stored.</summary>
    public int CurrentStage;

    /// <summary>Stages 1 to this one are cleared; the marker stands on the next.</summary>
    public int TotalnowStage;
    public int CurrentPart;

    /// <summary>The stage being played or played last, counted from 0.</summary>
    public int nowplaystage;

    /// <summary>The best stars of the stage just cleared, until the map has shown them.</summary>
    public int rewardstar;

    public static StageItemManager Instance { get; private set; } = null!;

    public bool isLastStage => TotalnowStage == LastStage;

    /// <summary>The stage just played is the one under the marker.</summary>
    public bool isNewStage => TotalnowStage == nowplaystage;

    /// <summary>The first stage not yet cleared, or the last once all are.</summary>
    public int MarkerStage => Math.Min(TotalnowStage + 1, LastStage);

    /// <summary>Builds the path from the saved progress.</summary>
    public void Init()
    {
        var data = GameManager.Instance.m_GameData;
        TotalnowStage = CurrentStage = data.CurrentStage;
        CurrentPart = data.CurrentPart;
        // The last stage's clear leaves the mark set, and it must not move the marker of a game loaded from the cloud.
        GameManager.Instance.newstageclear = false;
        m_StageDatas.Clear();
        m_StageDatas.AddRange(Enumerable.Range(1, LastStage).Select(ReadRecord));
        PayOwedChest();

        LayOutRoad();
        ItemAllUpdata();
        PlaceMarker();
    }

    public void OpneStage(int index)
    {
        var record = m_StageDatas[index - 1];
        record.StageOpen = true;
        FindStageToStageIndex(index)?.Init(record);
    }

    /// <summary>Moves the marker on if the stage under it has just been cleared.</summary>
    public void NextStageMove()
    {
        if (m_StageDatas.Count > 0 && isNewStage && GameManager.Instance.newstageclear)
            CharactermoveStart();
    }

    /// <summary>Opens the next stage and moves the marker onto it. On the last stage it stays.</summary>
    public void CharactermoveStart()
    {
        if (TotalnowStage + 1 >= LastStage)
            return;

        var game = GameManager.Instance;
        TotalnowStage++;
        game.m_GameData.CurrentStage = ++CurrentStage;
        game.newstageclear = false;
        SecurityPlayerPrefs.SetInt(StoreKeys.CurrentStage, CurrentStage);
        OpneStage(CurrentStage + 1);
        ItemAllUpdata();
        WalkMarker();
    }

    protected override void OnCreate() => Instance = this;

    private StageData ReadRecord(int stage)
    {
        var chest = TableDataManager.Instance.m_GoldBoxStage.Find(row => row.stage == stage);
        var isCleared = stage <= TotalnowStage;
        return new StageData
        {
            StageNum = stage,
            StageOpen = stage <= CurrentStage + 1,
            isGoldBox = chest is not null,
            isGoldBoxOpen = chest is not null && isCleared,
            Gold = chest?.gold ?? 0,
            StarCount = isCleared ? GameManager.Instance.m_GameData.GetBestStarCount(stage) : 0,
        };
    }
}
