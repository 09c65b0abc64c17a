namespace Marzello.Game.Boards;

/// <summary>A hole. Its mask lets the backdrop show, and hides the pieces that fall across it.</summary>
public sealed class EmptyPanel : Panel
{
    /// <summary>Shallow, so that a piece lifted for a swap is not cut off beside a hole.</summary>
    private const float MaskDepth = 0.2f;

    private readonly UIMask m_Mask = new()
    {
        size = new Vector2(MatchDefine.BoardWidth, MatchDefine.BoardHeight),
        depth = MaskDepth,
        createBoxCollider = false,
    };

    public EmptyPanel() => Node.Add(m_Mask);

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Mask.Node.LocalPosition = (-m_Mask.size / 2).WithZ(m_Mask.depth / 2 - Node.LocalPosition.Z);
    }

    /// <summary>Refuses every hit.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
