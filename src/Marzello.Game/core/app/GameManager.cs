namespace Marzello.Game.Core;

/// <summary>
/// The controller of the game scene. It loads the game, switches screens, starts stages, and holds the
/// player's progress and the input lock.
/// </summary>
public sealed partial class GameManager : Component
{
    private const int FirstRewardTruckStage = 20;
    private const float SecondsBeforeInterstitials = 120;

    public required Camera WorldCamera;
    public required Camera UICamera;
    public required Camera MatchCamera;

    /// <summary>The root of the world map.</summary>
    public required Node m_WorldMap;

    /// <summary>The screens, in the order of <see cref="GAMESTATE"/>.</summary>
    public List<UI_Base> m_UIRootInfo = [];

    /// <summary>The current screen. It is set on the first frame, before any other component's.</summary>
    public UI_Base m_CrruntUI = null!;
    public WorldData m_WorldData = new();
    public GameData m_GameData = new();

    /// <summary>The one input lock: false while a popup opens or a reward plays. Whoever clears it sets it again.</summary>
    public bool m_isTouch = true;

    /// <summary>The stage from which a clear can award a truck.</summary>
    public int m_rewardtrucklevel = FirstRewardTruckStage;

    /// <summary>The game has run for two minutes; see <see cref="Popup_Manager.addisplaychk"/>.</summary>
    public bool m_gameresult_add_displaychk;

    /// <summary>The level editor started the scene: loading ends early, in the stage being edited.</summary>
    public bool isPlayFromEditor;

    public static GameManager Instance { get; private set; } = null!;

    public static bool EqualCurrentGameState(GAMESTATE state)
    {
        if (Instance is not null)
            return Instance.GetGameState() == state;
        Debug.LogError("GameManager Instance is NOT Created. CANNOT fount GameState");
        return false;
    }

    public GAMESTATE GetGameState() => m_CrruntUI?.m_GameState ?? GAMESTATE.Main;

    /// <summary>Switches screens. Asking for the current one only sets the world camera and the map again.</summary>
    public void SetGameState(GAMESTATE gamestate)
    {
        // The editor's made-up player has no business on the map, which has no way back.
        if (isPlayFromEditor && gamestate == GAMESTATE.WorldMap)
            Scene.Load(Scenes.Editor);

        WorldCamera.Enabled = gamestate is GAMESTATE.Main or GAMESTATE.WorldMap;
        m_WorldMap.SetActive(gamestate == GAMESTATE.WorldMap);
        if (m_CrruntUI?.m_GameState == gamestate)
            return;

        m_CrruntUI?.EndUI();
        foreach (var screen in m_UIRootInfo)
        {
            var isWanted = screen.m_GameState == gamestate;
            screen.Node.SetActive(isWanted);
            if (isWanted)
                m_CrruntUI = screen;
        }
        Popup_Manager.INSTANCE.FollowScreen(gamestate);
        m_CrruntUI!.StartUI();
    }

    /// <summary>Starts a stage on the next frame. Switch to the stage screen first.</summary>
    public void GameStart(int stage) => StartRoutine(Co_GameStart(stage));

    /// <summary>Starts the wait that ends in <see cref="m_gameresult_add_displaychk"/>.</summary>
    public void GameResultAddChk()
    {
        Debug.Log("GameManager.GameResultAddChk()");
        CallLater(SecondsBeforeInterstitials, () =>
        {
            m_gameresult_add_displaychk = true;
            Debug.Log("GameManager.GameResultAddChk() -----------------  m_gameresult_add_displaychk = true");
        });
    }

    public void Init()
    {
        m_gameresult_add_displaychk = false;
        m_rewardtrucklevel = FirstRewardTruckStage;
        gameresultchk = false;
        m_isTouch = true;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame()
    {
        Debug.Log("GameManager.Start()");
        SetGameState(GAMESTATE.Main);
        StartRoutine(Process());
    }

    private static IEnumerator<Wait> Co_GameStart(int stage)
    {
        yield return Wait.Frame;
        StageItemManager.Instance.nowplaystage = stage - 1;
        MatchManager.Instance.StartGame(stage);
    }
}
