namespace Marzello.Engine;

/// <summary>A clipped window onto <see cref="Content"/>, which the player moves up and down by dragging or with the wheel.</summary>
public sealed class ScrollView : Component
{
    private const float WheelStep = 130;
    private const float WheelStrength = 14;

    /// <summary>The share of a fling's speed that is left after one second.</summary>
    private const float Glide = 0.03f;
    private const float StillSpeed = 8;

    /// <summary>How far a drag can pull it past the ends of its range.</summary>
    private const float Overpull = 120;
    private const float OverpullResistance = 0.35f;

    private readonly UiPanel panel = new();
    private readonly Collider collider = new();
    private float speed;
    private float offsetLastFrame;

    /// <summary>A view centred on its node.</summary>
    public ScrollView(float width, float height)
    {
        Size = new Vector2(width, height);
        Spring = new PanelSpring(this);
        Node.With(panel, collider, Spring).Add(Content);
    }

    /// <summary>Raised whenever <see cref="Offset"/> changes.</summary>
    public event Action? Moved;

    public Node Content { get; } = new(nameof(Content));

    public PanelSpring Spring { get; }

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            panel.Clip = collider.Area = Rect.Around(Vector2.Zero, value);
        }
    }

    /// <summary>The content's y. A list that hangs down scrolls from 0 upwards; one that climbs, from 0 downwards.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y;
        set
        {
            if (value == Offset)
                return;
            Content.LocalPosition = Content.LocalPosition with { Y = value };
            Moved?.Invoke();
        }
    }

    /// <summary>The offsets that it comes to rest between.</summary>
    public (float Min, float Max) Range { get; set; }

    /// <summary>Asked before the player may move it.</summary>
    public Func<bool>? AcceptsInput { get; set; }

    public bool IsDragged { get; private set; }

    public bool IsAtRest => !IsDragged && speed == 0 && !Spring.IsMoving;

    internal bool Listens => IsLive && (AcceptsInput?.Invoke() ?? true);

    /// <summary>Goes to an offset within the range at once and stays there.</summary>
    public void JumpTo(float offset)
    {
        Halt();
        Offset = Clamp(offset);
    }

    internal float Clamp(float offset, float slack = 0) =>
        Math.Clamp(offset, Range.Min - slack, Math.Max(Range.Min, Range.Max) + slack);

    internal void Halt()
    {
        Spring.Stop();
        speed = 0;
    }

    internal void BeginDrag()
    {
        Halt();
        (IsDragged, offsetLastFrame) = (true, Offset);
    }

    internal void Drag(float distance) =>
        Offset = Clamp(Offset + distance * (Clamp(Offset) == Offset ? 1 : OverpullResistance), Overpull);

    internal void EndDrag() => IsDragged = false;

    internal void Turn(float notches) =>
        Spring.MoveTo((Spring.IsMoving ? Spring.Target : Offset) - notches * WheelStep, WheelStrength);

    protected override void OnDisable() => (IsDragged, speed) = (false, 0);

    protected override void OnFrame()
    {
        if (IsDragged)
        {
            speed = float.Lerp(speed, (Offset - offsetLastFrame) / Clock.FrameSeconds, 0.4f);
            offsetLastFrame = Offset;
        }
        else if (Clamp(Offset) != Offset && !Spring.IsMoving)
            Spring.MoveTo(Offset);
        else if (speed != 0)
        {
            Offset = Clamp(Offset + speed * Clock.FrameSeconds, Overpull);
            speed = Math.Abs(speed) < StillSpeed ? 0 : speed * MathF.Pow(Glide, Clock.FrameSeconds);
        }
    }
}
