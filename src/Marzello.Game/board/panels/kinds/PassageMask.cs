namespace Marzello.Game.Boards;

/// <summary>
/// Hides the pieces that slide through a neighbouring cell on their way onto or off a belt's end.
/// They travel at a depth of their own, so whatever really lies on that cell stays in view.
/// </summary>
internal static class PassageMask
{
    private const float Slack = 0.003f;

    /// <summary>A mask of one cell's size, for pieces at its node's depth.</summary>
    public static Mask Create() =>
        new(Rect.Around(Vector2.Zero, new Vector2(MatchDefine.BoardWidth, MatchDefine.BoardHeight)))
        {
            Z = -Slack,
            Reach = 2 * Slack,
        };
}
