namespace Marzello.Game.Boards;

/// <summary>
/// A piece: a pooled object that belongs to at most one cell. Its cell drives it; each kind says how it bursts,
/// what it combines with and which goal it counts for.
/// </summary>
public abstract partial class Item : Component
{
    private const float DefaultDestroySeconds = 0.25f;

    public Board m_Board = null!;
    public ColorType m_Color;

    /// <summary>A time bomb's count. Other kinds only carry it.</summary>
    public int m_Value;

    // Options for the next burst, which a caller clears beforehand to leave that part out.
    public bool m_BrustEffect;
    public bool m_BrustScore;
    public bool m_BrustArround;
    public bool m_BrustSound;

    /// <summary>Seconds from the burst until the cell is free.</summary>
    public float ItemDestoryTime;

    protected Item() => Node.Add(m_SpriteRender);

    public SpriteRenderer m_SpriteRender { get; } = new();

    /// <summary>The kind's sprites, in the order of the colours.</summary>
    public IReadOnlyList<string> List_KindSprite { get; init; } = [];

    public int CreateScore { get; init; }

    public int DestoryScore { get; init; }

    public ItemTraits Traits { get; init; }

    public bool Match => Traits.HasFlag(ItemTraits.Match);
    public bool Switch => Traits.HasFlag(ItemTraits.Switch);
    public bool Drop => Traits.HasFlag(ItemTraits.Drop);
    public bool m_Brust => Traits.HasFlag(ItemTraits.Brust);
    public bool ArountBrust => Traits.HasFlag(ItemTraits.ArountBrust);
    public bool HaveNextItem => Traits.HasFlag(ItemTraits.HaveNextItem);

    public ItemType m_ItemType { get; private set; }

    /// <summary>The partner's kind, when this piece leads a combination.</summary>
    public ItemType m_Conbinetype { get; private set; } = ItemType.None;

    public bool m_MissionApplied { get; private set; }

    /// <summary>Changes each time the pooled object becomes a new piece.</summary>
    public int Serial { get; private set; }

    protected static MatchManager m_MatchMgr => MatchManager.Instance;

    protected static UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;

    protected static EffectManager m_EffectMgr => EffectManager.Instance;

    protected static AbilityManager m_AbilityMgr => AbilityManager.Instance;

    /// <summary>Makes the pooled object a new piece. Nothing of its last use goes on.</summary>
    /// <param name="color"><see cref="ColorType.Rnd"/> draws one of the stage's colours.</param>
    /// <param name="copy">It stands for a piece that left through a warp or a belt's end.</param>
    public virtual void Init(Board board, ItemType type, ColorType color, int val = 0, bool copy = false)
    {
        Serial++;
        StopRoutines();
        Node.KillAllTweens();
        (m_Board, m_ItemType, m_Value) = (board, type, val);
        (m_Conbinetype, m_MissionApplied, ItemDestoryTime) = (ItemType.None, false, DefaultDestroySeconds);
        (m_BrustEffect, m_BrustScore, m_BrustArround, m_BrustSound) = (true, true, true, true);
        ResetFall();
        ResetLook();
        SetColor(color == ColorType.Rnd ? GetColorRandom(includecrazycolor: true) : color);
    }

    /// <summary>The piece is hit.</summary>
    /// <param name="Complete">To be called exactly once, when the cell may go on.</param>
    public abstract void Brust(Action Complete);

    /// <summary>The piece leaves the board without a burst. Only a food is ever taken; other kinds do nothing.</summary>
    /// <inheritdoc cref="Brust" path="/param"/>
    public virtual void Take(Action Complete) { }

    /// <summary>Whether this piece leads a combination when it is swapped with that kind.</summary>
    public virtual bool CheckCombine(ItemType combinetype) => false;

    /// <summary>
    /// Runs the combination with a partner. A plain piece, a mystery piece and a special piece complete at once
    /// with one that they do not accept, as a swapped piece that a combination uses up does; the other kinds
    /// are never part of a combination and do nothing.
    /// </summary>
    /// <inheritdoc cref="Brust" path="/param"/>
    public void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        if (CheckCombine(combinetype))
            Combine(combinetype, Complete);
        else if (m_ItemType is (>= ItemType.Normal and < ItemType.CondItem_Last) or ItemType.Mystery)
            Complete();
    }

    /// <param name="combo">The burst is part of a match in a cascade.</param>
    public virtual int GetDestoryScore(bool combo) => DestoryScore;

    /// <summary>Counts the piece for the goals, at most once however often it is asked.</summary>
    public void MissionApply()
    {
        if (m_MissionApplied)
            return;
        m_MissionApplied = true;
        ReportGoals();
    }

    public void SetBrustSound(bool snd) => m_BrustSound = snd;

    /// <summary>Gives the object back to its pool.</summary>
    public void Destroy() => ObjectPool.Instance.Restore(Node);

    /// <summary>Carries over what a piece has gathered, when this one is its twin.</summary>
    internal virtual void TakeOver(Item original) { }

    protected static void Play(string sound) => SoundManager.Instance.PlayEffect(sound);

    /// <summary>Starts the ability for a partner that <see cref="CheckCombine"/> accepts.</summary>
    protected virtual void Combine(ItemType partner, Action complete) => complete();

    protected virtual void ReportGoals() { }

    protected void Report(MissionType type, MissionKind kind) =>
        MissionManager.Instance.MissionApply(Node, type, kind);

    /// <summary>
    /// Completes after a wait; 0 is the next frame. The cell keeps the time, because it must be told
    /// whatever becomes of the piece.
    /// </summary>
    protected void CompleteAfter(float seconds, Action complete) =>
        m_Board.CallLater(Math.Max(seconds, Clock.FrameSeconds), complete);

    protected void ShowDefaultBurst() =>
        m_EffectMgr.GetDefaultEffect().DefaultBrustEffect(m_Board.GetBoardPos(), m_Color);

    /// <summary>The default burst and its sound, as far as the burst options ask for them.</summary>
    protected void PopAsAsked()
    {
        if (m_BrustEffect)
            ShowDefaultBurst();
        if (m_BrustSound)
            Play(Sounds.Combo1);
    }

    protected override void OnDisable()
    {
        StopDropAnimCheck();
        Node.KillAllTweens();
    }
}
