namespace Marzello.Game.Boards;

/// <summary>
/// A cell's gravity arrow. It slides the way pieces travel and hands on to the cells downstream, so that a wave
/// runs along each feeding chain.
/// </summary>
public sealed class GravityDisplayer : Component
{
    private const float Seconds = 0.8f;
    private const float PassOnSeconds = 0.12f;
    private const float FadeSeconds = 0.3f;
    private const float SlideLength = 0.52f;

    private static readonly Vector3 offset = new(0, 0, -10);
    private static readonly Curve alphaCurve = new((0, 0), (0.3f, 1), (0.6f, 0.9f), (1, 0));
    private static readonly Curve positionCurve = new((0, 0), (0.5f, 0.35f), (1, 1));

    private readonly Board m_Board;
    private readonly SpriteRenderer target = new(Sprites.GravityArrow(DROP_DIR.U)) { Enabled = false };

    /// <summary>The slide under way, if any. The fade-out's routine is not kept.</summary>
    private Routine? AnimationRoutine;

    public GravityDisplayer(Board board)
    {
        m_Board = board;
        board.With(this).Add(target);
    }

    /// <summary>No arrow of this stage has pointed any way but down, so they need not be shown again.</summary>
    public static bool useDefaultGravity { get; set; } = true;

    /// <summary>How visible the arrow is, from 0 to 1.</summary>
    public float Opacity
    {
        get;
        private set
        {
            field = m_Board.IsPanelFixed ? 0 : Math.Clamp(value, 0, 1);
            (target.Color, target.Enabled) = (Color.White.WithAlpha(field), field > 0);
        }
    }

    public static void ClearData() => useDefaultGravity = true;

    /// <summary>Starts the arrow afresh. A fade-out under way runs on to its end.</summary>
    public void Play()
    {
        AnimationRoutine?.Stop();
        useDefaultGravity &= m_Board.Drop_Dir == DROP_DIR.U;
        target.Sprite = Sprites.GravityArrow(m_Board.Drop_Dir);
        AnimationRoutine = StartRoutine(Co_Slide(m_Board.GetDropVector() * -SlideLength));
    }

    /// <summary>Fades the arrow out, and the wave goes no further.</summary>
    public void Disable()
    {
        AnimationRoutine?.Stop();
        if (Opacity > 0)
            StartRoutine(Co_FadeOut());
    }

    public void Hide()
    {
        StopRoutines();
        Opacity = 0;
    }

    protected override void OnEnable() => Item.OnClickItem += OnPieceTouched;

    protected override void OnDisable() => Item.OnClickItem -= OnPieceTouched;

    private void OnPieceTouched(Item piece) => Disable();

    private IEnumerator<Wait> Co_Slide(Vector3 slide)
    {
        var isPassedOn = false;
        for (var time = 0f; time < Seconds; time += Clock.Delta)
        {
            Opacity = alphaCurve.Evaluate(time / Seconds);
            target.Node.LocalPosition =
                offset + slide * Math.Clamp(positionCurve.Evaluate(time / Seconds), 0, 1);
            if (!isPassedOn && time > PassOnSeconds)
            {
                isPassedOn = true;
                foreach (var next in m_Board.GravityReference())
                    next.m_GravityDisplayer.Play();
            }
            yield return Wait.Frame;
        }
        Opacity = 0;
    }

    private IEnumerator<Wait> Co_FadeOut()
    {
        var start = Opacity;
        for (var time = 0f; time < FadeSeconds; time += Clock.Delta)
        {
            Opacity = start * (1 - time / FadeSeconds);
            yield return Wait.Frame;
        }
        Opacity = 0;
    }
}
