namespace Marzello.Game.Match;

// Starting a stage and leaving it.
public sealed partial class MatchManager
{
    private const int LastOpeningTutorialPage = 10;

    /// <summary>The set of stage files that a restart loads. Only set 0 has tutorials.</summary>
    public int m_DataSet;
    public float bgmVolume = 1;

    /// <summary>The colours that new pieces may have. While easing makes one rare, it is the last.</summary>
    public readonly List<ColorType> m_AppearColor = [];

    public void StartGame(int stage)
    {
        if (Popup_Manager.INSTANCE.popup_stack.Count > 0)
            Popup_Manager.INSTANCE.Popup_Pop();
        m_StageIndex = stage;
        StartGame(DataManager.LoadStage(stage, 0));
    }

    /// <summary>Starts the stage in play afresh from its file.</summary>
    public void StartGame() => StartGame(DataManager.LoadStage(m_StageIndex, m_DataSet));

    /// <summary>Sets a stage up. Play begins when the goal popup closes.</summary>
    /// <param name="stage">Null for a file that was refused: the player is told, and is back on the map.</param>
    public void StartGame(Stage? stage)
    {
        if (stage is null)
        {
            EndGame();
            NoticePop.Open(Texts.Get(Texts.StageRefused));
            return;
        }

        Debug.Log("게임 시작 버튼 클릭");
        AbandonPlay();
        var music = Rng.Looks.Range(0, 2) == 0 ? Sounds.PlayBgm1 : Sounds.PlayBgm2;
        SoundManager.Instance.PlayBGM(music, volume: bgmVolume);
        m_CSD = stage;
        if (!stage.isUseGravity)
            stage.CreateGravity();

        StepInit();
        VariableInit();
        m_ItemMgr.Init();
        m_UIMgr.UI_Init();
        Missions.MissionSetting(stage);
        MissionPopupSetting(stage);
        StageSetting(stage);
        CrazyLevelSetting();

        // Cells, layers and pieces run their hooks and routines only on a field that shows.
        GameField.SetActive(true);
        BoardSetting(stage);
        PanelSetting(stage);
        ItemSetting(stage);
        BoardPosionSetting();

        RewardBox?.ReStart();
        GravityDisplayer.ClearData();
        SetMatchState(MatchState.PrepareGame);
        Corvel_Manager.Instance.RequestNativeAd();
        (IsPlaytimeChk, GameStartTime) = (true, (float)Clock.RealTime);
    }

    public void VariableInit()
    {
        (ComboCnt, CountineFail, GameScore, IsShowComboText) = (1, 0, 0, false);
        m_UIMgr.ScoreUpdate(0);
        EndPulses();
    }

    public void MissionPopupSetting(Stage stage)
    {
        Popup_Manager.INSTANCE.Open(Popups.Mission);
        Popup_Manager.INSTANCE.Get<MissionPop>(Popups.Mission).MissioninfoSetting(stage);
    }

    public void StageSetting(Stage stage)
    {
        m_AppearColor.Clear();
        for (var k = 0; k < MatchDefine.MaxColor; k++)
            if (stage.appearColor[k])
                m_AppearColor.Add(ColorType.RED + k);
    }

    /// <summary>Starts the stage's tutorial, if it has one.</summary>
    public bool TutorialCheck() =>
        m_DataSet == 0 && TutorialManager.Instance.Tutorial_Start(m_StageIndex, 0, LastOpeningTutorialPage);

    public void StartFoodCarAbility() =>
        StartRoutine(m_UIMgr.FoodTruck_CutScene(TruckAbilityType.ButterFlyPlus));

    /// <summary>Leaves the stage for the world map.</summary>
    public void EndGame()
    {
        AbandonPlay();
        SetMatchState(MatchState.PrepareGame);
        m_GameMgr.SetGameState(GAMESTATE.WorldMap);
    }

    public void ObjectPool_ItemInit() => m_ItemMgr.Init_ObjectPool_Item();

    /// <summary>A stage can be left at any moment, and nothing that was under way may reach the next one.</summary>
    private void AbandonPlay()
    {
        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_Init(pageinit: false);
        EndPulses();
        StopRoutines();
        Missions.StopRoutines();
        AbilityManager.Instance.Reset();
        // A cell that is switched off drops all that it had under way.
        GameField.SetActive(false);
        GameField.KillAllTweens();
        ObjectPool.Instance.Restore_All();
        Board.ClearClassState();

        (m_StepType, m_Step, m_TouchState) = (StepType.Wait, null, TouchState.Switching);
        SpecialEffect = isSwitching = isInputHeld = BaseStep.isItemStep = false;
        (CreateCnt, showSkipButtonRouine, Clock.Scale) = (0, null, 1);
        m_UIMgr.HideSkipButton();
    }
}
