namespace Marzello.Game.StageUi;

/// <summary>
/// The stage screen: everything around the board. It holds no rule of the game; it shows what the match tells
/// it and forwards the player's presses.
/// </summary>
public sealed partial class UI_ThreeMatch : UI_Base
{
    private const int GoalIconsInStock = 50;
    private const int ScoreTextsInStock = 90;

    /// <summary>What the pages of a tutorial can point at.</summary>
    public readonly List<TutorialTarget> List_Tutorial_Target = [];

    private Action? skipAction;

    public static UI_ThreeMatch Instance { get; private set; } = null!;

    private static GameManager GameMgr => GameManager.Instance;

    private static MatchManager MatchMgr => MatchManager.Instance;

    /// <summary>What the player knows a stage as. Special stages count within their mission.</summary>
    public static string StageName(int stage) =>
        stage > GameData.SpecialStageBase ? "Lv " + stage % 10 : "level " + stage;

    /// <summary>The point of the interface's world that shows where a point of the board does.</summary>
    public static Vector3 InterfacePoint(Vector3 onBoard) =>
        GameMgr.UICamera.From(GameMgr.MatchCamera, onBoard);

    public override void StartUI() => ThreeMatch_Obj.SetActive(true);

    public override void EndUI() => ThreeMatch_Obj.SetActive(false);

    /// <summary>Readies the screen for a stage. The moves, the score and the goals are set after it.</summary>
    public void UI_Init()
    {
        EndStageEffects();
        backdrop.Theme = StreetBackdrop.ThemeOf(MatchMgr.m_StageIndex);
        editorButton.SetActive(GameMgr.isPlayFromEditor);
        FreecoinObj.SetActive(AdManager.Instance.IsAdReady);
        ChooseTruck();
        CashItemInit();
        for (var kind = 0; kind < GameData.BoosterKinds; kind++)
            CashItemUpdate(kind);
        Array.Clear(CashUseCnt);
        JellyMon_Select(false);
        CashItemSelect(CashItem.None);
        FreeCoinSetting();
        MovesAnimationSetting(useFast: false);
    }

    public void ShowSkipButton(Action onClick)
    {
        (skipButton.default_ani, skipButton.button_pop) = (false, true);
        skipButton.Node.SetActive(true);
        slotRow.SetActive(false);
        skipAction = onClick;
    }

    public void HideSkipButton()
    {
        skipButton.Node.SetActive(false);
        slotRow.SetActive(true);
        skipAction = null;
    }

    public void SkipButtonClick()
    {
        skipAction?.Invoke();
        HideSkipButton();
    }

    /// <summary>Acts on a press of the button that has <paramref name="obj"/>'s name.</summary>
    public void ButtonClick(Node obj)
    {
        if (!GameMgr.m_isTouch)
            return;
        switch (obj.Name)
        {
            case ButtonNames.Pause when MatchMgr.AcceptsInput || IsClearedAndUncovered():
                Popup_Manager.INSTANCE.Open(Popups.Pause);
                break;
            case ButtonNames.Restart when MatchMgr.AcceptsInput:
                MatchMgr.StartGame();
                SoundManager.Instance.PlayEffect(Sounds.PlayClick);
                break;
            case ButtonNames.Fail when MatchMgr.AcceptsInput:
                MissionManager.Instance.m_FailType = FailType.Limit_Move;
                MatchMgr.SetMatchState(MatchState.GameFail);
                break;
            case var name when Array.IndexOf(ButtonNames.Boosters, name) is >= 0 and var slot:
                PressSlot((CashItem)slot);
                break;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_StartButton.SetActive(false);
        m_EndButton.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        ObjectPool.Instance.CreatePool(PF_GetMissionItem, GoalIconsInStock);
        ObjectPool.Instance.CreatePool(PF_ScoreText, ScoreTextsInStock);
    }

    protected override void OnEnable()
    {
        if (StageItemManager.Instance.TotalnowStage != 0)
            Corvel_Manager.Instance.Corvel_Banner_Show();
    }

    protected override void OnDisable()
    {
        EndStageEffects();
        Corvel_Manager.Instance.Corvel_Banner_Hide();
    }

    private static bool IsClearedAndUncovered() =>
        MatchMgr.m_MatchState == MatchState.GameClear && Popup_Manager.INSTANCE.popup_stack.Count == 0;

    /// <summary>Whatever is still under way would otherwise act on the next stage, or on none.</summary>
    private void EndStageEffects()
    {
        StopRoutines();
        CancelCalls();
        effects.KillAllTweens();
        ParkTruck();
        HideSkipButton();
        ClearMissionItemAnim();
    }

    /// <summary>A pooled effect in the middle of the screen, over everything else on it.</summary>
    private Node Show(Template template) =>
        ObjectPool.Instance.GetObject(template, effects).At(0, 0).Scaled(1);

    private Node ShowAt(Template template, Vector3 point)
    {
        var effect = Show(template);
        effect.Position = point;
        return effect;
    }

    /// <summary>Swells a node and lets it snap back.</summary>
    private static Sequence Pulse(Node node, float peak, float rise = 0.07f, float fall = 0.03f) =>
        new Sequence(node).Append(node.ScaleTo(peak, rise)).Append(node.ScaleTo(1, fall));

    /// <summary>The names of the screen's buttons.</summary>
    public static class ButtonNames
    {
        public const string Pause = "Pause";
        public const string Restart = "Button_Start";
        public const string Fail = "Button_End";
        public const string Editor = "Button_Editor";
        public const string Skip = "SkipBonusTime";
        public const string FreeBooster = "FreeBooster";
        public const string FreeCoin = "StageFreeCoin";

        /// <summary>By booster kind.</summary>
        public static readonly string[] Boosters = ["C_Item1", "C_Item2", "C_Item3"];
    }
}
