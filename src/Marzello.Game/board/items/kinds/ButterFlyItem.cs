/*
 * Picks the butterfly's frames by colour and passes its burst or pairing to the ability manager.
 * Neither ability takes a callback, so completion is reported as soon as the call returns.
 */
namespace Marzello.Game.Boards;

/// <summary>Flies to a cell that serves an open goal, and carries a special partner along.</summary>
public sealed class ButterFlyItem : AnimatedItem
{
    private static readonly int[] Flap = [1, 2, 3, 2, 1];
    /// <summary>
    /// The spread gives 1, 2, 3, 2, 1, 0 twice, twelve frames for each colour.
    /// </summary>
    private static readonly string[][] List_IdleFrameInfo = Sprites.PieceFrames(
        "butterfly",
        [.. Flap, 0, .. Flap, 0]
    );
    private static readonly string[][] List_FlyFrameInfo = Sprites.PieceFrames("butterfly", [0, .. Flap]);

    protected override IReadOnlyList<string> IdleFrames =>
        m_Color == ColorType.None ? [] : List_IdleFrameInfo[ColorIndex];

    protected override bool CanIdle()
    {
        // IdleFrames is empty without a colour, so idling is refused here and logged.
        if (m_Color != ColorType.None)
            return true;
        Debug.LogError("ButterFlySprite Color is NONE");
        return false;
    }

    public void Animation_Fly() => PlayLooping(List_FlyFrameInfo[ColorIndex]);

    public override void Brust(Action Complete)
    {
        // ItemType.None says that this flight has no partner to carry.
        m_AbilityMgr.Ability_Butterfly(m_Board, m_Color, ItemType.None);
        Complete();
    }

    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Butterfly;

    protected override void Combine(ItemType partner, Action complete)
    {
        m_AbilityMgr.Ability_ButterflyButterfly(m_Board, m_Color);
        complete();
    }
}
