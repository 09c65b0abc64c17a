namespace Marzello.Game.Match;

/// <summary>Plays one stage at a time, from its set-up to its win or loss.</summary>
public sealed partial class MatchManager : Component
{
    public static MatchManager Instance { get; private set; } = null!;

    public GameManager m_GameMgr = null!;
    public ItemManager m_ItemMgr = null!;
    public UI_ThreeMatch m_UIMgr = null!;

    /// <summary>The stage screen's native-ad view, which is only handed on.</summary>
    public readonly Corvel_NativeAdUI m_nativeAdUI = new();

    /// <summary>The stage screen's flying box, which enters itself here when it is created.</summary>
    public RewardBox? RewardBox;

    /// <summary>The parent of the cells, pieces and board effects. It shows only during a stage.</summary>
    public readonly Node GameField;
    public readonly Border m_Border = new();
    public readonly Template Board_Prefab = Board.Template;

    /// <summary>The cells in index order. They are made once and serve every stage.</summary>
    public readonly List<Board> m_ListBoard = [];

    public int m_StageIndex;

    /// <summary>The record in play. Play changes its move limit and its goal counts.</summary>
    public Stage m_CSD = new();

    public MatchManager() => Node.Add(GameField = Node.Group(nameof(GameField), m_Border).Hidden());

    private static MissionManager Missions => MissionManager.Instance;

    public void BoardCreate()
    {
        for (var i = 0; i < MatchDefine.CellCount; i++)
            m_ListBoard.Add(ObjectPool.Instance.GetObject<Board>(Board_Prefab, GameField));
    }

    public void GoToEditor() => Scene.Load(Scenes.Editor);

    protected override void OnCreate() => Instance ??= this;

    protected override void OnFirstFrame()
    {
        CreateSteps();
        m_GameMgr = GameManager.Instance;
        m_ItemMgr = ItemManager.Instance;
        m_UIMgr = UI_ThreeMatch.Instance;
        Corvel_Manager.Instance.InitNativeAd(m_nativeAdUI);
        BoardCreate();
    }

    protected override void OnFrame() => m_Step?.Step_Process();

    private static void Play(string sound) => SoundManager.Instance.PlayEffect(sound);
}
