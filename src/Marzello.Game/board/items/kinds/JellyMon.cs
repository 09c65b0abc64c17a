namespace Marzello.Game.Boards;

/// <summary>The jelly monster. It eats the lines it lies in; once it is full the player can send it to any piece.</summary>
public sealed partial class JellyMon : AnimatedItem
{
    public const int MaxEatCnt = 11;

    /// <summary>The stage that introduces the monster, counted from 0 as the map counts the stage in play.</summary>
    public const int TutorialStage = 95;

    /// <summary>The hint to tap a full monster has not been shown in this run of the game.</summary>
    [KeptAcrossScenes]
    public static bool firstFullJellyMon = true;

    public int m_EatCnt;

    public bool m_IsFull => m_EatCnt >= MaxEatCnt;

    public override void Init(Board board, ItemType type, ColorType color, int val = 0, bool copy = false)
    {
        m_EatCnt = 0;
        base.Init(board, type, color, val, copy);
        // A new monster drops any selection, and leaves the touch mode as it was.
        m_BrustJellyMon = null;
        HidePrompts();
    }

    /// <summary>Never reached in play: hits go past the monster to the layers of its cell.</summary>
    public override void Brust(Action Complete) => Complete();

    public override void SetSprite(int index) =>
        base.SetSprite(m_IsFull ? index + MatchDefine.MaxColor : index);

    /// <summary>Chews. A monster that this meal fills shows it only afterwards.</summary>
    public void Animation_play()
    {
        PlayOnce(List_FrameInfo[ColorIndex], then: () =>
        {
            SetSprite(ColorIndex);
            FullCheck();
        });
        Play(Sounds.JellyMonEat);
    }

    public void EatCount() => m_EatCnt++;

    public void FullCheck()
    {
        if (m_IsFull)
            SetFullSprite();
    }

    public void SetFullSprite()
    {
        SetColor(m_Color);
        TouchEffect.SetActive(true);
        if (firstFullJellyMon && StageItemManager.Instance.nowplaystage == TutorialStage)
        {
            firstFullJellyMon = false;
            TutorialEffect.SetActive(true);
        }
    }

    public void CopyJellyMon(int eatcnt)
    {
        m_EatCnt = eatcnt;
        FullCheck();
    }

    internal override void TakeOver(Item original) => CopyJellyMon(((JellyMon)original).m_EatCnt);
}
