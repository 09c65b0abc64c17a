namespace Marzello.Game.Boards;

/// <summary>A layer, floor tile or marker of a cell. On its own it only shows a sprite and refuses every hit.</summary>
public abstract class Panel : Component
{
    /// <summary>Hit points; the colour for a ring or a cracker. A layer at 0 or less takes no hits.</summary>
    public int Defence = 1;

    protected Panel() => Node.Add(m_SpriteRender);

    public SpriteRenderer m_SpriteRender { get; } = new();

    /// <summary>Entry n − 1 shows n hit points, or colour n.</summary>
    public IReadOnlyList<string> List_Sprite { get; init; } = [];

    /// <summary>The points for each hit.</summary>
    public int DestoryScore { get; init; }

    public PanelTraits Traits { get; init; }

    public bool ItemExist => Traits.HasFlag(PanelTraits.ItemExist);
    public bool ItemDrop => Traits.HasFlag(PanelTraits.ItemDrop);
    public bool ItemMatch => Traits.HasFlag(PanelTraits.ItemMatch);
    public bool ItemSwitch => Traits.HasFlag(PanelTraits.ItemSwitch);
    public bool ItemBrust => Traits.HasFlag(PanelTraits.ItemBrust);
    public bool PanelBrust => Traits.HasFlag(PanelTraits.PanelBrust);
    public bool PanelDestroy => Traits.HasFlag(PanelTraits.PanelDestroy);
    public bool ArountBrust => Traits.HasFlag(PanelTraits.ArountBrust);
    public bool TogetherMission => Traits.HasFlag(PanelTraits.TogetherMission);

    public Board m_Board { get; private set; } = null!;

    public PanelType m_PanelType { get; private set; }

    /// <summary>The pair number of a warp end.</summary>
    public int Value { get; private set; }

    /// <summary>Seconds from a hit until it counts and a spent layer leaves.</summary>
    public float PanelDestoryTime => 0.25f;

    protected static MatchManager MatchMgr => MatchManager.Instance;

    protected static EffectManager Effects => EffectManager.Instance;

    protected Vector3 CellPosition => m_Board.GetBoardPos();

    /// <summary>A kind's number is also its depth: the positive ones lie behind the piece, the others in front.</summary>
    public static float DepthOf(PanelType type) => (int)type / 100f - (type > 0 ? 0 : 0.5f);

    /// <summary>Makes the pooled object a new layer of a cell.</summary>
    /// <param name="addInfo">Only a belt reads it.</param>
    public virtual void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        (m_Board, m_PanelType, Defence, Value) = (board, type, def, val);
        Node.Scale = Vector2.One;
        SetVisible(true);
        // With more hit points than pictures it starts with the strongest one.
        SetSprite(Math.Clamp(def, 1, Math.Max(List_Sprite.Count, 1)));
    }

    /// <summary>The layer is hit.</summary>
    /// <param name="arroundRoot">The neighbour whose burst this is; null for a direct hit.</param>
    /// <param name="Complete">
    /// To be called exactly once, at once or later: true takes the hit, false refuses it. A kind that nothing
    /// hits (jam, a bottle, the floor and the markers) keeps this one, which never answers.
    /// </param>
    public virtual void Brust(Board? arroundRoot, Action<bool, Panel> Complete) { }

    /// <summary>The layer has spread onto its cell during play.</summary>
    public virtual void Create() { }

    /// <summary>Reports one unit of the kind's goal.</summary>
    public virtual void MissionApply() { }

    /// <summary>The layer has just produced a piece.</summary>
    public virtual void AddAction() { }

    /// <summary>Shows so many hit points; the sprite stays as it is when there is none for them.</summary>
    public virtual void SetSprite(int def)
    {
        if (def > 0 && def <= List_Sprite.Count)
            m_SpriteRender.Sprite = List_Sprite[def - 1];
    }

    public void SetVisible(bool visible) => m_SpriteRender.Node.SetActive(visible);

    /// <summary>A touch goes down on the layer, which only a booster can be aimed at.</summary>
    public void OnPress()
    {
        if (MatchMgr.AcceptsInput && MatchMgr.m_TouchState == TouchState.CashItemUse)
            UI_ThreeMatch.Instance.CashItemUse(m_Board);
    }

    protected static void Play(string sound, float volume = 1) =>
        SoundManager.Instance.PlayEffect(sound, volume: volume);

    protected void Report(MissionType type, MissionKind kind) =>
        MissionManager.Instance.MissionApply(Node, type, kind);

    protected override void OnDisable() => Node.KillAllTweens();
}
