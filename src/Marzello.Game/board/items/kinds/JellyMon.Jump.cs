namespace Marzello.Game.Boards;

// A tap selects a full monster, and a tap on another piece sends it there.
public sealed partial class JellyMon
{
    private const float JumpSeconds = 1;
    private const float JumpScale = 2;
    private const int LandingRange = 1;

    /// <summary>The monster that the player has selected.</summary>
    public static JellyMon? m_BrustJellyMon { get; private set; }

    public static bool JellyMon_Fly { get; private set; }

    /// <summary>Sends the selected monster to a cell, unless a monster is there.</summary>
    public static void JellyMonDrop(Board bd)
    {
        if (SwitchingTouch || JellyMon_Fly || bd.m_Item is JellyMon)
            return;
        // Something else may have replaced the monster since it was selected.
        if (m_BrustJellyMon is { m_IsFull: true } monster && monster.m_Board.m_Item == monster)
            monster.JumpTo(bd);
        else
            Select(null);
    }

    public static void ResetJump() => (m_BrustJellyMon, JellyMon_Fly) = (null, false);

    protected override void OnTap()
    {
        if (m_IsFull && m_MatchMgr.m_TouchState is TouchState.Switching or TouchState.JellyMonDrop)
            Select(m_MatchMgr.m_TouchState == TouchState.Switching ? this : null);
    }

    private static void Select(JellyMon? monster)
    {
        m_BrustJellyMon = monster;
        m_UIMgr.JellyMon_Select(monster is not null);
        m_MatchMgr.SetTouchState(monster is null ? TouchState.Switching : TouchState.JellyMonDrop);
    }

    private void JumpTo(Board target)
    {
        JellyMon_Fly = true;
        m_MatchMgr.HoldInput();
        Animation_Stop();
        HidePrompts();
        Play(Sounds.JellyMonJump);
        m_UIMgr.JellyMon_Select(false);
        Node.KillTweens();
        Node.Position -= Vector3.UnitZ;
        // The leap belongs to the cell, because the end of a hint kills the tweens of the pieces that it pulsed.
        LeapTo(target, JumpSeconds, JumpScale, endScale: 1).Owned(m_Board).OnComplete(() => Land(target));
    }

    private void Land(Board target)
    {
        var (home, color) = (m_Board, GetColorRandom(includecrazycolor: false));
        ResetJump();
        m_MatchMgr.SetTouchState(TouchState.Switching);
        if (home.m_IsJamBoard)
            target.JamPanelCreate();
        m_EatCnt = 0;
        SetColor(color);
        m_AbilityMgr.Ability_JellyMon(target, LandingRange, SettleIn);

        void SettleIn()
        {
            home.ItemDestroy();
            target.GenItem(ItemType.JellyMon, color, copy: true);
            (target.m_NextItemType, target.m_MatchingCheck) = (ItemType.None, true);
        }
    }
}
