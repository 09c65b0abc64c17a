/*
 * Loads the game in a routine that does a share of the work, advances the title's bar and waits a
 * frame. Process reads the world table, then the player's progress through MyDataload, then the
 * other tables. It ends on the title, or in a stage if a trial is set; an editor run with a trial
 * gets there early and skips the remaining steps. IsLoaded turns true at the end of either path.
 */
namespace Marzello.Game.Core;

// The loading sequence: a step a frame behind the title screen's bar.
public sealed partial class GameManager
{
    /// <summary>The loading sequence has run to its end.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Advances the title screen's bar by a tenth.</summary>
    public void TableLoadPlus() => UI_Main.Instance.ProgressState();

    /// <summary>Loads the player's progress, and sets up what a new player or a new day needs.</summary>
    public void MyDataload()
    {
        // The test fill writes its progress to the store, so it has to run before the load that
        // reads it.
        SubmitCheat();
        m_GameData.LoadData_PlayerPrefs(false);
        FreeUseTruckGrade = GameData.Limited(
            SecurityPlayerPrefs.GetInt(StoreKeys.LentTruckGrade, 0),
            Trucks.TopGrade,
            StoreKeys.LentTruckGrade
        );
        FreeUsecnt = SecurityPlayerPrefs.GetInt(StoreKeys.LentTruckUses, 0);
        m_specialPopchk = SecurityPlayerPrefs.GetInt(StoreKeys.MissionNoticeSeen, 0) == 1;

        var time = TimeManager.Instance;
        if (m_GameData.GamePlayFirst)
        {
            GPGS_Manager.Instance.LoginGPGS();
            SecurityPlayerPrefs.SetInt(StoreKeys.FirstPlay, 0);
            time.MissionDaySetting();
        }
        else
        {
            Debug.Log("m_GameData.LoginChk" + m_GameData.LoginChk);
            if (!m_GameData.LoginChk)
                GPGS_Manager.Instance.LoginGPGS();
        }

        Debug.Log("GameManager.MyDataload() ------------- GameResultAddChk();");
        GameResultAddChk();
        Corvel_Manager.Instance.Init_Banner();

        if (time.MissionDayChk())
        {
            time.SetSaleTimer(TimeManager.MissionTimer);
            time.MissionDaySetting();
            m_GameData.SetMissionLevel(0);
        }
        EnsureTrucks();
    }

    private IEnumerator<Wait> Process()
    {
        var tables = TableDataManager.Instance;
        Debug.Log("test ::::::::::::::::: GameManager.Process() isPlayFromEditor: " + isPlayFromEditor);
        // Outside the editor StepDone runs ten times, the call in this branch included, and at a
        // tenth each that fills the bar exactly. Adding or removing a step upsets this count.
        if (!isPlayFromEditor)
        {
            UI_Main.Instance.ProgressLoading();
            yield return StepDone();
        }

        m_WorldData = DataManager.LoadWorld(0) ?? WorldData.Blank(StageItemManager.Instance.LastStage);
        yield return StepDone();

        MyDataload();
        yield return StepDone();

        tables.ChooseLanguage(m_GameData.GamePlayFirst);
        tables.Load_LocalizingTable();
        yield return StepDone();

        tables.Load_GateWay();
        tables.Load_GoldBox();
        yield return StepDone();

        tables.Load_DailyReward();
        tables.Load_FoodTruck();
        tables.Load_MissionGold();
        tables.Load_BuyGold();
        tables.Load_Achivement();
        tables.Load_Cp();
        tables.Load_FreeCoinReward();
        tables.Load_FreeBoxReward();
        tables.Load_DailyGift();
        m_GameData.KeepWithinLimits();
        yield return StepDone();

        if (isPlayFromEditor && MarzelloGame.Trial is { } draft)
        {
            CreateCarPort();
            StartTrial(draft);
            IsLoaded = true;
            yield break;
        }
        // The first frame has already opened the title, so this call just sets the world camera
        // and hides the map again.
        SetGameState(GAMESTATE.Main);
        yield return StepDone();

        if (MarzelloGame.Trial is null)
            yield return Wait.For(GetCurrentTime());
        yield return StepDone();
        yield return StepDone();

        CreateCarPort();
        yield return StepDone();
        yield return Wait.Frame;
        yield return Wait.Frame;

        // With a trial the map doesn't stay on: StartTrial switches to the stage screen, which
        // hides it again.
        m_WorldMap.SetActive(true);
        if (MarzelloGame.Trial is { } trial)
            StartTrial(trial);
        else
            UI_Main.Instance.ProgressLoadingEnd();
        IsLoaded = true;
    }

    /// <summary>
    /// The bar moves as soon as this is called, but the frame passes only when the caller yields
    /// the result.
    /// </summary>
    private Wait StepDone()
    {
        TableLoadPlus();
        return Wait.Frame;
    }

    /// <summary>Runs its creation hooks unseen: a reward may hand it a truck before the player has ever opened it.</summary>
    private void CreateCarPort()
    {
        // The cast works as an index because the screens are listed in the order of GAMESTATE.
        var carPort = m_UIRootInfo[(int)GAMESTATE.CarPort].Node;
        carPort.SetActive(true);
        carPort.SetActive(false);
    }

    private void EnsureTrucks()
    {
        // The pattern catches a null record, a null list and an empty one, on which Max below
        // would fail.
        if (m_GameData.MyFoodTruckData is not { gradelist.Count: > 0 } trucks)
        {
            m_GameData.MyFoodTruckData = trucks = new myfoodtruckdata { gradelist = [new Mytruck()] };
            DataManager.SaveToPlayerPrefs(StoreKeys.Trucks, trucks);
        }
        // Raises the stored grade to that of the best truck owned: 2 becomes 4 with trucks of
        // grades 1 and 4, while a higher stored grade stays. The raised value isn't saved here.
        trucks.m_MyFoodTruckGrade = Math.Max(
            trucks.m_MyFoodTruckGrade,
            trucks.gradelist.Max(truck => truck.truckgrade)
        );
    }

    private void StartTrial(StageTrial trial)
    {
        StageItemManager.Instance.Init();
        m_startCarport = true;
        m_specialmissionchk = trial.IsSpecial;
        // Levels run from 0 to 9 within each ten stages: number 7 gives level 6, 10 gives 9 and 11
        // gives 0 again.
        if (trial.IsSpecial)
            m_GameData.SetMissionLevel((trial.Number - 1) % 10);
        SetGameState(GAMESTATE.ThreeMatch);
        GameStart(trial.Number);
    }
}
