namespace Marzello.Game.Boards;

// Everything that destroys a piece goes through its cell: matches, abilities, boosters and neighbours.
public sealed partial class Board
{
    private const float MysteryRevealSeconds = 0.2f;

    private static readonly SQR_DIR[] Around = [SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT];

    /// <summary>Hits the cell: its piece bursts if it can, and the top layer within reach takes the hit too.</summary>
    /// <param name="rangebrust">Leave the cell free during the delay, rather than reserve its piece at once.</param>
    /// <param name="comboscore">A plain piece scores once for each wave of the cascade so far.</param>
    public void Brust(bool rangebrust, float delay, bool sound, bool comboscore)
    {
        if (rangebrust && delay > 0)
            CallLater(delay, () => StartRoutine(Co_Brust(0, sound, comboscore)));
        else
            StartRoutine(Co_Brust(delay, sound, comboscore));
    }

    /// <summary>Bursts the piece as one half of a combination.</summary>
    /// <param name="combinetype">The partner's kind, or <see cref="ItemType.None"/> for the half that is used up.</param>
    public void CombineBrust(ItemType combinetype)
    {
        if (m_ItemBrusting || m_Item is not { } piece)
            return;
        BeginItemBrust(piece);
        piece.CombineBrust(combinetype, BrustCompletion(piece, comboscore: false, hitsLayers: true));
    }

    /// <summary>Collects the piece without a burst: a food at its exit.</summary>
    public void Take()
    {
        if (m_ItemBrusting || m_Item is not { } piece)
            return;
        m_ItemBrusting = true;
        piece.Take(() => StartRoutine(Co_TakeComplete(piece)));
    }

    /// <summary>Hits the pieces and layers next door that break from a neighbour's burst.</summary>
    public void AroundBrust()
    {
        foreach (var dir in Around)
        {
            if (this[dir] is { IsNowItemBrust: true, m_Item: { ArountBrust: true } piece } next)
            {
                next.BeginItemBrust(piece);
                piece.Brust(next.BrustCompletion(piece, comboscore: false, hitsLayers: false));
            }
            else if (this[dir] is { IsPanelArountBrust: true } covered)
                covered.PanelBrust(this);
        }
    }

    private IEnumerator<Wait> Co_Brust(float delay, bool sound, bool comboscore)
    {
        if (!IsNowItemBrust || m_Item is null)
        {
            m_PanelBrusting = true;
            if (delay > 0)
                yield return Wait.Seconds(delay);
            m_PanelBrusting = false;
            PanelBrust(null);
            yield break;
        }

        BeginItemBrust(m_Item);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (m_Item is { m_Brust: true } piece)
        {
            piece.SetBrustSound(sound);
            piece.Brust(BrustCompletion(piece, comboscore, hitsLayers: true));
        }
        else
        {
            m_ItemScoreDelay = false;
            EndItemBrust();
        }
    }

    private void BeginItemBrust(Item piece)
    {
        (m_ItemBrusting, m_ItemScoreDelay) = (true, true);
        ShowSore_Init(this, piece.m_Color);
    }

    /// <summary>What a piece calls when its own part of the burst is over.</summary>
    private Action BrustCompletion(Item piece, bool comboscore, bool hitsLayers)
    {
        var serial = piece.Serial;
        return () =>
        {
            m_BrustScore += piece.GetDestoryScore(comboscore);
            m_ItemScoreDelay = false;
            if (hitsLayers)
                PanelBrust(null);
            StartRoutine(Co_ItemBrustComplete(piece, serial));
        };
    }

    // An ability may put another piece in the cell during any of the waits. That one is left alone.
    private IEnumerator<Wait> Co_ItemBrustComplete(Item piece, int serial)
    {
        if (Holds(piece, serial))
        {
            if (piece is { m_BrustArround: true, ArountBrust: false })
                AroundBrust();
            var isRevealed = piece is MysteryItem && m_NextItemType == ItemType.None;
            piece.SetVisible(isRevealed);
            yield return Wait.Seconds(isRevealed ? MysteryRevealSeconds : piece.ItemDestoryTime);

            if (!Holds(piece, serial))
                m_MatchingCheck = true;
            else if (isRevealed)
                MysteryChange(piece.m_Color);
            else
                ReplaceBurstItem(piece);
        }
        EndItemBrust();
    }

    private void ReplaceBurstItem(Item piece)
    {
        piece.MissionApply();
        switch (m_NextItemType)
        {
            case ItemType.None:
                ItemDestroy();
                break;
            case >= ItemType.Normal and <= ItemType.Bomb:
                GenItem(m_NextItemType, piece.m_Color, score: true);
                m_MatchingCheck = true;
                break;
            case ItemType.Rainbow:
                GenItem(ItemType.Rainbow, ColorType.None, score: true);
                break;
            default:
                // Whoever ordered another kind brings it: the hidden piece keeps the place for a landing monster.
                break;
        }
    }

    private void EndItemBrust()
    {
        m_NextItemType = ItemType.None;
        MatchMgr.ResumeCascade();
        m_ItemBrusting = false;
    }

    private IEnumerator<Wait> Co_TakeComplete(Item piece)
    {
        piece.SetVisible(false);
        piece.MissionApply();
        MatchMgr.ScoreTextShow(piece.GetDestoryScore(combo: false), this, piece.m_Color);
        yield return Wait.Seconds(piece.ItemDestoryTime);
        ItemDestroy();
        m_ItemBrusting = false;
    }
}
