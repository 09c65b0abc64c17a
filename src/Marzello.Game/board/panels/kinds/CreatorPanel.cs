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

    /// <summary>A full turn of the handle. A spawn in the middle of one turns it on from where it is.</summary>
    public override void AddAction() =>
        sr_handle
            .Node.RotateTo(-360, TurnSeconds)
            .Eased(Ease.OutQuart)
            .OnComplete(() => sr_handle.Rotated(0));

    /// <summary>Refuses every hit.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
