namespace Marzello.Game.Boards;

/// <summary>A machine that makes the pieces of the cell it feeds, and mixes in its own kinds when they are due.</summary>
public sealed class CreatorPanel : Panel
{
    private const float TurnSeconds = 0.5f;

    private readonly SpriteRenderer sr_handle = new(Sprites.CreatorHandle);

    public CreatorPanel() => m_SpriteRender.Add(sr_handle.At(0.24f, 0.245f));

    /// <summary>What it makes besides plain pieces, in order of precedence.</summary>
    public Spawn[] Offers { get; init; } = [];

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        sr_handle.Rotated(0);
    }

    public override void AddAction()
    {
        sr_handle.Node.KillTweens();
        sr_handle
            .Rotated(0)
            .Node.RotateTo(-360, TurnSeconds)
            .Eased(Ease.OutQuart)
            .OnComplete(() => sr_handle.Rotated(0));
    }
}
