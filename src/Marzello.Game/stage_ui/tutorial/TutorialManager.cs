namespace Marzello.Game.StageUi;

/// <summary>Leads through a stage's tutorial page by page, and unlocks the boosters at their stages.</summary>
public sealed partial class TutorialManager : Component
{
    private const float PageEndSeconds = 0.2f;

    /// <summary>Every page of the game.</summary>
    public readonly List<TutorialInfo> List_TutoInfo = [];

    /// <summary>The stage that unlocks each booster, by kind.</summary>
    public readonly IReadOnlyList<int> TutorialItemUnlockStage = GameManager.BoosterUnlockStages;

    private readonly List<TutorialInfo> List_CurrentInfo = [];

    /// <summary>The place in <see cref="List_CurrentInfo"/> of the page that comes next.</summary>
    private int CurrentInfoIndex;

    /// <summary>A page has been built and not yet torn down.</summary>
    private bool isDirty;

    /// <summary>Set from the end of one page until the next shows.</summary>
    private bool isPageEnding;

    public static TutorialManager Instance { get; private set; } = null!;

    /// <summary>A tutorial is running, also while it waits for the board between two pages.</summary>
    public bool isTutorial { get; private set; }

    public TutorialInfo? CurrentInfo { get; private set; }

    /// <summary>A page shows and waits for the player.</summary>
    public bool AwaitsPlayer => isDirty && !isPageEnding;

    private static MatchManager MatchMgr => MatchManager.Instance;

    private static UI_ThreeMatch StageScreen => UI_ThreeMatch.Instance;

    /// <summary>Unlocks the stage's booster and shows the first of its pages in this range. False without any.</summary>
    public bool Tutorial_Start(int stage, int start_page, int end_page)
    {
        var isBoosterOnTrial = UnlocksBoosterInStock(stage);
        SetItemCoverData(stage);
        List_CurrentInfo.Clear();
        if (IsShippedBoard(stage))
            List_CurrentInfo.AddRange(
                List_TutoInfo.Where(page =>
                    page.m_Stage == stage && page.m_Page >= start_page && page.m_Page <= end_page
                )
            );
        // A replay must not cost a booster, and an empty slot would open the shop.
        if (!isBoosterOnTrial)
            List_CurrentInfo.RemoveAll(page => page.AsksForTap);
        if (List_CurrentInfo.Count == 0)
        {
            SetitemCoverEffect(stage);
            return false;
        }
        Tutorial_Set(List_CurrentInfo);
        return true;
    }

    /// <summary>Ends the page. The next one follows when the board has come to rest.</summary>
    public void Tutorial_End()
    {
        if (AwaitsPlayer)
            StartRoutine(Co_Tutorial_End());
    }

    public void OnClick_Next()
    {
        Tutorial_End();
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
    }

    public void OnClick_Skip()
    {
        Tutorial_Init(pageinit: false);
        SoundManager.Instance.PlayEffect(Sounds.PlayClick);
    }

    /// <summary>Tears the page down and, unless <paramref name="pageinit"/>, ends the tutorial.</summary>
    public void Tutorial_Init(bool pageinit)
    {
        var stage = CurrentInfo?.m_Stage ?? -1;
        if (!pageinit)
        {
            StopRoutines();
            List_CurrentInfo.Clear();
            (CurrentInfo, CurrentInfoIndex, isTutorial, isPageEnding) = (null, 0, false, false);
            if (!GravityDisplayer.useDefaultGravity)
                MatchMgr.ShowGravity();
        }
        if (!isDirty)
            return;
        isDirty = false;
        MatchManager.SwitchingApply -= Tutorial_End;
        HidePage();
        if (!isBoosterSpent)
            SetitemCoverEffect(stage);
        (isTapDone, isBoosterSpent) = (null, false);
        Debug.Log("Tutorial page closed");
    }

    public TutorialInfo? GetTutorialInfo(int stage, int page) =>
        List_TutoInfo.Find(info => info.m_Stage == stage && info.m_Page == page);

    /// <summary>Lets the first full jelly monster show its hint once more.</summary>
    public static void Tutorial_Stage_Init() => JellyMon.firstFullJellyMon = true;

    protected override void OnCreate()
    {
        Instance = this;
        List_TutoInfo.AddRange(TutorialFile.Read(Runtime.Host.Resources, out var faults));
        faults.ForEach(fault => Debug.LogError(fault));
        StageScreen.List_Tutorial_Target.AddRange(
            from page in List_TutoInfo
            from target in page.List_MaskTarget
            let node = StageTarget.All[target.index].Find(StageScreen)
            select new TutorialTarget(page.m_Stage, page.m_Page, target.index, node)
        );
    }

    /// <summary>The pages name cells of the shipped board, which an edited one need not have.</summary>
    private static bool IsShippedBoard(int stage) =>
        DataManager.ReadStageText(stage) == DataManager.ReadShippedStage(stage);

    private void Tutorial_Set(List<TutorialInfo> list_lnfo)
    {
        if (CurrentInfoIndex >= list_lnfo.Count)
        {
            Tutorial_Init(pageinit: false);
            return;
        }
        CurrentInfo = list_lnfo[CurrentInfoIndex++];
        (isTutorial, isDirty, isPageEnding) = (true, true, false);
        SoundManager.Instance.PlayEffect(Sounds.Popup);
        ShowPage(CurrentInfo, isLast: CurrentInfoIndex == list_lnfo.Count);
        if (CurrentInfo.List_Seed.Count > 0)
        {
            Board.isTutorialSeed = true;
            Board.List_Seed.Clear();
            Board.List_Seed.AddRange(CurrentInfo.List_Seed);
        }
    }

    private IEnumerator<Wait> Co_Tutorial_End()
    {
        isPageEnding = true;
        DismissTalkBox();
        yield return Wait.Seconds(PageEndSeconds);
        Tutorial_Init(pageinit: true);
        while (!MatchMgr.AcceptsInput && !IsStageDecided())
            yield return Wait.Frame;
        if (IsStageDecided())
            CurrentInfoIndex = List_CurrentInfo.Count;
        Tutorial_Set(List_CurrentInfo);
    }

    private static bool IsStageDecided() =>
        MatchMgr.m_StepType is StepType.Clear or StepType.Fail
        || MatchMgr.m_MatchState is MatchState.BonusTime or MatchState.GameClear or MatchState.GameFail;
}
