/*
 * Runs one ability for both a burst and a swap, with the last argument telling them apart: false
 * from Brust, true from Combine. Completion is left to that ability.
 */
namespace Marzello.Game.Boards;

/// <summary>Wakes when it is hit or swapped with anything, and turns three plain pieces into bombs.</summary>
public sealed class GhostItem : AnimatedItem
{
    private static readonly string[] List_IdleAnimSprite = [.. Sprites.GhostIdle, Sprites.Ghost];
    /// <summary>
    /// Each picture is listed twice in a row, so it is held for two steps of the loop.
    /// </summary>
    private static readonly string[] List_PlayAnimSprite = Sprites.Frames(
        Sprites.GhostAct,
        [0, 0, 1, 1, 0, 0, 2, 2]
    );

    protected override IReadOnlyList<string> IdleFrames => List_IdleAnimSprite;

    public void Animation_play() => PlayLooping(List_PlayAnimSprite);

    public void SetBrustSprite()
    {
        // The loop has to stop first, or its next frame would replace the sprite set below.
        Animation_Stop();
        m_SpriteRender.Node.KillTweens();
        m_SpriteRender.Sprite = Sprites.GhostAct;
    }

    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Ghost(m_Board, Complete, false);

    public override bool CheckCombine(ItemType combinetype) => true;

    protected override void Combine(ItemType partner, Action complete) =>
        m_AbilityMgr.Ability_Ghost(m_Board, complete, true);
}
