namespace Marzello.Game.Boards;

/// <summary>A churn from which ice cream spreads for the whole stage.</summary>
public sealed class IceCreamCreatorPanel : Panel
{
    /// <summary>Degrees a second, clockwise.</summary>
    private const float rotate_speed = 150;

    public IceCreamCreatorPanel()
    {
        m_SpriteRender.With(new Spin(-rotate_speed));
        Node.Add(new SpriteRenderer(Sprites.IceCreamCreatorBase).At(0, 0, 0.005f));
    }

    /// <summary>How many are on the board.</summary>
    public static int m_Count { get; private set; }

    protected override void OnEnable() => m_Count++;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Count--;
    }

    /// <summary>Refuses every hit.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);
}
